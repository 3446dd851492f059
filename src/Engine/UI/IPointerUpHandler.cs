namespace Engine;

/// <summary>Receives pointer up events of the interface element it sits on or on any of its child elements.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
