using Engine;

namespace Game;

/// <summary>
/// The glow of a carry: the carried copy and the place it heads for are outlined over whatever covers them, the
/// place warm, the copy paler, both pulsing gently while a release would snap.
/// </summary>
public sealed class CarryOutline
{
    static readonly Rgba PlaceColour = new(1f, 0.82f, 0.35f, 0.95f);
    static readonly Rgba CopyColour = new(1f, 0.98f, 0.9f, 0.9f);
    const float PlaceWidth = 0.009f, CopyWidth = 0.007f;
    /// <summary>Pulses a second, and how much of the glow a pulse takes away at its lowest.</summary>
    const float PulseRate = 1.6f, PulseDepth = 0.35f;

    public readonly Outline copy = new() { color = CopyColour, width = CopyWidth };
    public readonly Outline place = new() { color = PlaceColour, width = PlaceWidth };
    /// <summary>The pieces whose renderers each outline holds: refilled only when the piece changes, so a carry allocates nothing.</summary>
    Furniture? copyPiece, placePiece;

    /// <summary>Outlines <paramref name="carried"/> and <paramref name="target"/> for this frame.</summary>
    public void Show(Furniture carried, Furniture? target, bool inReach)
    {
        float strength = inReach ? 1f - PulseDepth * 0.5f * (1f + MathF.Sin(Time.time * PulseRate * 2f * MathF.PI)) : 1f;
        Fill(copy, carried, ref copyPiece, CopyColour, CopyWidth, strength);
        Fill(place, target, ref placePiece, PlaceColour, PlaceWidth, strength);
    }

    public void Hide()
    {
        Outlines.Hide(copy);
        Outlines.Hide(place);
        copyPiece = placePiece = null;
    }

    static void Fill(Outline outline, Furniture? piece, ref Furniture? filledWith, Rgba colour, float width, float strength)
    {
        if (!EngineObject.Alive(piece))
        {
            Outlines.Hide(outline);
            filledWith = null;
            return;
        }
        if (piece != filledWith)
        {
            outline.renderers.Clear();
            foreach (var r in piece.LookRenderers()) outline.renderers.Add(r);
            filledWith = piece;
        }
        outline.color = colour with { a = colour.a * strength };
        outline.width = width * (0.8f + 0.2f * strength);
        Outlines.Show(outline);
    }
}
