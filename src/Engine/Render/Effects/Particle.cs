namespace Engine;

/// <summary>One live particle of a burst.</summary>
internal struct Particle
{
    internal Vec3 position, velocity;
    internal float age, lifetime, size, spin;
    internal Rgba color;

    /// <summary>0 at birth, 1 at the end of its life.</summary>
    internal readonly float progress => lifetime <= 0f ? 1f : Math.Clamp(age / lifetime, 0f, 1f);
}
