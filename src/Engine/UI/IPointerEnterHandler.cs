namespace Engine;

/// <summary>Receives pointer enter events of the interface element it sits on or on any of its child elements.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
