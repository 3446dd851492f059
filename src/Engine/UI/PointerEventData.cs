namespace Engine;

/// <summary>The pointer as an interface event sees it. Positions are screen pixels, origin bottom-left.</summary>
public sealed class PointerEventData
{
    public Vec2 position;
    /// <summary>Where the current press began.</summary>
    public Vec2 pressPosition;
    /// <summary>Movement since the previous frame.</summary>
    public Vec2 delta;
    /// <summary>The object that received the current press, if any.</summary>
    public SceneObject? pointerPress;
    /// <summary>The object under the pointer (the topmost raycast target), if any.</summary>
    public SceneObject? pointerCurrentRaycast;
}
