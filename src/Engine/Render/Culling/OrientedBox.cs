using System.Numerics;

namespace Engine;

/// <summary>A box of local bounds carried into the world by a transform: its centre and its three half-axes.</summary>
internal readonly struct OrientedBox
{
    internal readonly Vec3 center, x, y, z;

    internal OrientedBox(in Bounds local, in Matrix4x4 toWorld)
    {
        center = Vec3.Transform(local.center, toWorld);
        x = new Vec3(toWorld.M11, toWorld.M12, toWorld.M13) * local.extents.X;
        y = new Vec3(toWorld.M21, toWorld.M22, toWorld.M23) * local.extents.Y;
        z = new Vec3(toWorld.M31, toWorld.M32, toWorld.M33) * local.extents.Z;
    }

    /// <summary>
    /// The direction, in the surface's coordinates, of the box's first side lying along the surface: of its three
    /// axes, the one nearest the surface's normal stands up, and the first of the other two is laid onto the surface.
    /// </summary>
    internal Vec2 SideAlong(in SurfaceFrame surface)
    {
        Span<Vec3> axes = [x, y, z];
        int up = 0;
        for (int i = 1; i < 3; i++)
            if (Upness(axes[i], surface.normal) > Upness(axes[up], surface.normal)) up = i;
        var flat = axes[up == 0 ? 1 : 0];
        var side = new Vec2(Vec3.Dot(flat, surface.across), Vec3.Dot(flat, surface.along));
        return side.LengthSquared() > 1e-10f ? Vec2.Normalize(side) : Vec2.UnitX;
    }

    static float Upness(Vec3 axis, Vec3 normal) => axis.LengthSquared() > 0f ? MathF.Abs(Vec3.Dot(Vec3.Normalize(axis), normal)) : 0f;

    /// <summary>How far the box reaches from its centre along the unit direction <paramref name="d"/>.</summary>
    internal float Reach(Vec3 d) => MathF.Abs(Vec3.Dot(x, d)) + MathF.Abs(Vec3.Dot(y, d)) + MathF.Abs(Vec3.Dot(z, d));
}
