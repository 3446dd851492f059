namespace Game;

/// <summary>The hand-written part of the Vec3 helpers; angles in degrees unless a name says radians.</summary>
public static partial class V3
{
    /// <summary>Every component of v between the same components of a and b, ends included, either order.</summary>
    public static bool IsBet(Vec3 v, Vec3 a, Vec3 b) =>
        M.IsBet(v.X, a.X, b.X) && M.IsBet(v.Y, a.Y, b.Y) && M.IsBet(v.Z, a.Z, b.Z);

    public static Vec3 Clamp(Vec3 v, Vec3 a, Vec3 b) =>
        new(M.Clamp(v.X, a.X, b.X), M.Clamp(v.Y, a.Y, b.Y), M.Clamp(v.Z, a.Z, b.Z));

    /// <summary>The unsigned angle between two directions, 0 to 180; 0 when either is the zero vector.</summary>
    public static float Ang(Vec3 a, Vec3 b)
    {
        float denominator = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denominator < 1e-15f) return 0;
        return MathF.Acos(M.Clamp(Dot(a, b) / denominator, -1, 1)) * M.RadDeg;
    }

    /// <summary>The angle from a to b, negative when it turns the other way round axis.</summary>
    public static float SignAng(Vec3 a, Vec3 b, Vec3 axis) => Dot(axis, Cross(a, b)) < 0 ? -Ang(a, b) : Ang(a, b);

    public static Vec3 ClampMag(Vec3 v, float d) => v.LengthSquared() > d * d ? Nor(v) * d : v;
    public static Vec3 Cross(Vec3 a, Vec3 b) => Vec3.Cross(a, b);
    public static float Dis(Vec3 a, Vec3 b) => Mag(a - b);
    public static float Dot(Vec3 lhs, Vec3 rhs) => lhs.Z * rhs.Z + (lhs.X * rhs.X + lhs.Y * rhs.Y);
    public static float Mag(Vec3 v) => MathF.Sqrt(v.X * v.X + v.Y * v.Y + v.Z * v.Z);

    /// <summary>v at unit length; the zero vector when v is too short to have a direction.</summary>
    public static Vec3 Nor(Vec3 v)
    {
        float mag = Mag(v);
        return mag > 1e-5f ? v / mag : O;
    }

    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => UnLerp(a, b, M.Clamp01(t));
    public static Vec3 UnLerp(Vec3 a, Vec3 b, float t) => a + (b - a) * t;

    public static Vec3 Slerp(Vec3 a, Vec3 b, float t) => UnSlerp(a, b, M.Clamp01(t));

    /// <summary>The direction turned from a toward b on the great circle, the length interpolated linearly.</summary>
    public static Vec3 UnSlerp(Vec3 a, Vec3 b, float t)
    {
        float magA = Mag(a), magB = Mag(b);
        if (magA < 1e-5f || magB < 1e-5f) return UnLerp(a, b, t);
        return TurnDir(a / magA, b / magB, t) * M.UncLerp(magA, magB, t);
    }

    /// <summary>The point at most d from a on the straight line toward b.</summary>
    public static Vec3 Move(Vec3 a, Vec3 b, float d)
    {
        var delta = b - a;
        float dis = Mag(delta);
        return dis <= d || dis == 0 ? b : a + delta / dis * d;
    }

    /// <summary>a turned toward b by at most maxRadD radians, its length moved toward b's by at most maxMagD.</summary>
    public static Vec3 Rot(Vec3 a, Vec3 b, float maxRadD, float maxMagD)
    {
        float magA = Mag(a), magB = Mag(b);
        if (magA < 1e-5f || magB < 1e-5f) return Move(a, b, maxMagD);
        Vec3 dirA = a / magA, dirB = b / magB;
        float angle = MathF.Acos(M.Clamp(Dot(dirA, dirB), -1, 1));
        float t = angle <= maxRadD || angle == 0 ? 1 : maxRadD / angle;
        return TurnDir(dirA, dirB, t) * M.Move(magA, magB, maxMagD);
    }

    public static Vec3 Max(Vec3 a, Vec3 b) => new(M.Max(a.X, b.X), M.Max(a.Y, b.Y), M.Max(a.Z, b.Z));
    public static Vec3 Min(Vec3 a, Vec3 b) => new(M.Min(a.X, b.X), M.Min(a.Y, b.Y), M.Min(a.Z, b.Z));

    public static Vec3 Project(Vec3 v, Vec3 onNor)
    {
        float sqrMag = Dot(onNor, onNor);
        return sqrMag < float.Epsilon ? O : onNor * (Dot(v, onNor) / sqrMag);
    }

    public static Vec3 ProjectOnPlane(Vec3 v, Vec3 plnNor) => v - Project(v, plnNor);
    public static Vec3 Reflect(Vec3 inDir, Vec3 inNor) => inDir - 2 * Dot(inNor, inDir) * inNor;

    /// <summary>In place: nor normalised, tangent made perpendicular to it and normalised.</summary>
    public static void OrthoNor(ref Vec3 nor, ref Vec3 tangent)
    {
        nor = Nor(nor);
        tangent = Nor(tangent - Project(tangent, nor));
    }

    /// <summary>In place: as the two-vector form, then binor made perpendicular to both and normalised.</summary>
    public static void OrthoNor(ref Vec3 nor, ref Vec3 tangent, ref Vec3 binor)
    {
        OrthoNor(ref nor, ref tangent);
        binor = Nor(binor - Project(binor, nor) - Project(binor, tangent));
    }

    /// <summary>The Bézier curve of the control points at t (clamped), per component.</summary>
    public static Vec3 DegLerp(float t, Vec3[] arr) =>
        new(M.DegLerp(t, arr.Select(v => v.X).ToArray()),
            M.DegLerp(t, arr.Select(v => v.Y).ToArray()),
            M.DegLerp(t, arr.Select(v => v.Z).ToArray()));

    /// <summary>The component-wise minimum and maximum over the list; both left as passed when it is empty.</summary>
    public static void LisMinMax(IReadOnlyList<Vec3> lis, ref Vec3 min, ref Vec3 max)
    {
        if (lis.Count == 0) return;
        min = posInf;
        max = negInf;
        foreach (var v in lis)
        {
            min = Min(min, v);
            max = Max(max, v);
        }
    }

    /// <summary>The component-wise product of all vectors; O for none.</summary>
    public static Vec3 Mul(Vec3[] arr)
    {
        if (arr.Length == 0) return O;
        var product = I;
        foreach (var v in arr) product = Mul(product, v);
        return product;
    }

    /// <summary>Turns unit direction from toward unit direction to by the fraction t of the angle between them.</summary>
    static Vec3 TurnDir(Vec3 from, Vec3 to, float t)
    {
        float cos = M.Clamp(Dot(from, to), -1, 1);
        float angle = MathF.Acos(cos);
        if (angle < 1e-4f) return Nor(UnLerp(from, to, t));
        // Opposite directions span no plane: turn about any axis perpendicular to from.
        var axis = angle > M.PI - 1e-4f ? AnyPerpendicular(from) : Nor(Cross(from, to));
        return Vec3.Transform(from, Quat.CreateFromAxisAngle(axis, angle * t));
    }

    static Vec3 AnyPerpendicular(Vec3 v)
    {
        var axis = Cross(v, r);
        return Nor(axis.LengthSquared() > 1e-6f ? axis : Cross(v, u));
    }
}
