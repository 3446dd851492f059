namespace Engine;

/// <summary>Receives pointer click events of the interface element it sits on or on any of its child elements.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
