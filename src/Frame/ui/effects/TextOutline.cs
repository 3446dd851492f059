using Engine;

namespace Game;

/// <summary>
/// A dark outline around a graphic: four copies moved by <see cref="Shadow.effectDistance"/>'s size to the left,
/// right, up and down, drawn beneath the original, so light text reads over any colour.
/// </summary>
public class TextOutline : Shadow
{
    static readonly Vec2[] Sides = { new(-1f, 0f), new(1f, 0f), new(0f, 1f), new(0f, -1f) };

    public override void ModifyMesh(VertexStream vs)
    {
        if (!isActiveAndEnabled) return;
        var verts = scratch;
        vs.GetUIVertexStream(verts);
        int count = verts.Count;
        float reach = MathF.Max(MathF.Abs(effectDistance.X), MathF.Abs(effectDistance.Y));
        // Each pass turns the last copy into one side and appends the original again after it.
        for (int side = 0; side < Sides.Length; side++)
            ApplyShadow(verts, effectColor, side * count, (side + 1) * count, Sides[side].X * reach, Sides[side].Y * reach);
        vs.SetUIVertexStream(verts);
    }
}
