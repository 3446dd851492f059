namespace Engine;

/// <summary>Receives pointer exit events of the interface element it sits on or on any of its child elements.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
