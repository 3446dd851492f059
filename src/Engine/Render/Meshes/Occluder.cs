namespace Engine;

/// <summary>
/// A box that shades the surfaces near it, as a floor darkens the feet of what stands on it: full
/// <paramref name="strength"/> (0..1) on a surface that touches it and faces into it, nothing from
/// <paramref name="reach"/> away. Given in the space the bake measures in.
/// </summary>
public readonly record struct Occluder(Bounds box, float reach, float strength)
{
    const float Far = 1e4f;

    /// <summary>Everything below the height <paramref name="y"/>: a floor without edges.</summary>
    public static Occluder Below(float y, float reach, float strength) =>
        new(new Bounds(new Vec3(0f, y - Far / 2f, 0f), new Vec3(2f * Far, Far, 2f * Far)), reach, strength);
}
