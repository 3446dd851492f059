using Engine;

namespace Game;

/// <summary>
/// A plain placement record: position <see cref="t"/>, Euler rotation <see cref="r"/> in degrees and scale
/// <see cref="s"/>. Carries placements into the creation helpers and mesh builders.
/// </summary>
[Serializable]
public class Tf
{
    public Vec3 t;
    public Vec3 r;
    public Vec3 s;

    /// <summary>The rotation of the Euler angles <see cref="r"/>.</summary>
    public Quat q => Euler.ToRotation(r);

    public Tf(Vec3 t, Quat r, Vec3 s) : this(t, Euler.FromRotation(r), s) { }

    public Tf(Vec3 t, Vec3 r, Vec3 s) => Set(t, r, s);

    public Tf(Vec3 t, Quat r) : this(t, r, Vec3.One) { }

    public Tf(Vec3 t, Vec3 r) : this(t, r, Vec3.One) { }

    public Tf(Vec3 t) : this(t, Vec3.Zero, Vec3.One) { }

    public Tf() : this(Vec3.Zero, Vec3.Zero, Vec3.One) { }

    public void Set(Vec3 t, Vec3 r, Vec3 s)
    {
        this.t = t;
        this.r = r;
        this.s = s;
    }

    /// <summary><paramref name="pos"/> through translate(t) · rotate(q) · scale(s).</summary>
    public static Vec3 Pnt(Tf tf, Vec3 pos) => tf.t + Vec3.Transform(pos * tf.s, tf.q);

    /// <summary><paramref name="pos"/> through the inverse of <see cref="Pnt"/>'s matrix.</summary>
    public static Vec3 InvPnt(Tf tf, Vec3 pos) => Vec3.Transform(pos - tf.t, Quat.Inverse(tf.q)) / tf.s;

    public static Vec3 Dir(Quat rot, Vec3 dir) => Vec3.Transform(dir, rot);

    public static Vec3 Dir(Vec3 rot, Vec3 dir) => Dir(Euler.ToRotation(rot), dir);

    public static Vec3 Rot(Quat rot, Vec3 pos) => Dir(rot, pos);

    public static Vec3 Rot(Vec3 rot, Vec3 pos) => Dir(rot, pos);

    /// <summary>tf.t turned about <paramref name="pnt"/> by <paramref name="ang"/> degrees around <paramref name="axis"/>.</summary>
    public static Vec3 RotAround(Tf tf, Vec3 pnt, Vec3 axis, float ang) => pnt + Vec3.Transform(tf.t - pnt, Q.AngAxis(ang, axis));

    public static Quat LookAt(Vec3 pos, Vec3 tar) => Q.LookRot(tar - pos);
}
