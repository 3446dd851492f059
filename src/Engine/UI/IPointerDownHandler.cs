namespace Engine;

/// <summary>Receives pointer down events of the interface element it sits on or on any of its child elements.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
