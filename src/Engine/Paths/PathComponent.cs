namespace Engine;

/// <summary>The path a <see cref="PathGenerator"/> built for this object, and the point-at-distance query on it.</summary>
public sealed class PathComponent : Component
{
    /// <summary>None until a generator builds one; a copy of the object builds its own.</summary>
    public SmoothPath? path { get; set; }

    /// <summary>The point <paramref name="distance"/> along the path, stopping at its end; the object's own position without a path.</summary>
    public Vec3 GetPointAtDistance(float distance) => path?.PointAtDistance(distance) ?? transform.position;
}
