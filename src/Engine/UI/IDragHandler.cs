namespace Engine;

/// <summary>Receives the pointer's movement each frame while a press that began on its element is held.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
