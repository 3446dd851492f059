namespace Engine;

/// <summary>A half-line; the direction is kept normalised (a zero direction stays zero and hits nothing).</summary>
public struct Ray
{
    public Vec3 origin;
    Vec3 dir;

    public Ray(Vec3 origin, Vec3 direction) { this.origin = origin; dir = Normalised(direction); }

    public Vec3 direction { readonly get => dir; set => dir = Normalised(value); }

    public readonly Vec3 GetPoint(float distance) => origin + dir * distance;

    static Vec3 Normalised(Vec3 v) => v.LengthSquared() > 0f ? Vec3.Normalize(v) : Vec3.Zero;

    public override readonly string ToString() => $"Origin: {origin}, Dir: {dir}";
}
