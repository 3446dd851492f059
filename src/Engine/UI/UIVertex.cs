namespace Engine;

/// <summary>One vertex of an interface graphic: position in the element's local units, colour, texture coordinate.</summary>
public struct UIVertex
{
    public Vec3 position;
    public Rgba32 color;
    public Vec2 uv0;

    public UIVertex(Vec3 position, Rgba32 color, Vec2 uv0) { this.position = position; this.color = color; this.uv0 = uv0; }
}
