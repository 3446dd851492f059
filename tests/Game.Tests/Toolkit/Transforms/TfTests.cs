/*
 * Checks Tf, a record of position, Euler angles and scale, and its static point and direction
 * functions. Pnt takes a local point out to the outer space, and InvPnt brings it back. The first
 * class works on plain values with no engine. The second applies the same records to parented
 * scene objects and expects nested Pnt calls to agree with the engine's own TransformPoint.
 */
using Engine;
using static Furnish.Tests.Support.Tolerance;

namespace Game.Tests.Toolkit.Transforms;

public class TfTests
{
    /// <summary>
    /// The rows cover identity, uneven scale with mixed angles, and negative scale with a 90°
    /// pitch. No scale component is zero, since that would flatten the point and leave nothing to
    /// invert.
    /// </summary>
    public static TheoryData<Vec3, Vec3, Vec3, Vec3> Placements => new()
    {
        { Vec3.Zero, Vec3.Zero, Vec3.One, new Vec3(1, 2, 3) },
        { new Vec3(1, -2, 3), new Vec3(10, 200, -30), new Vec3(2, 0.5f, 3), new Vec3(-4, 5, 0.25f) },
        { new Vec3(0, 5, 0), new Vec3(90, 0, 0), new Vec3(-1, 2, -0.1f), new Vec3(7, 0, -7) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void InvPnt_undoes_Pnt(Vec3 t, Vec3 r, Vec3 s, Vec3 p)
    {
        var tf = new Tf(t, r, s);
        Near(p, Tf.InvPnt(tf, Tf.Pnt(tf, p)));
    }

    [Fact]
    public void Pnt_scales_then_rotates_then_translates()
    {
        var tf = new Tf(new Vec3(1, 2, 3), new Vec3(0, 90, 0), new Vec3(2, 1, 1));
        // (1,0,0) scaled to (2,0,0), turned a quarter about y to (0,0,-2), then moved by t.
        Near(new Vec3(1, 2, 1), Tf.Pnt(tf, Vec3.UnitX));
    }

    [Fact]
    public void Rotation_constructor_stores_euler_angles_in_0_to_360()
    {
        // Negative angles wrap by a full turn: -90 becomes 270 and -45 becomes 315. The rotation
        // itself must stay the same, which the last assertion checks.
        var tf = new Tf(Vec3.One, Euler.ToRotation(-90, -45, 0));
        Near(new Vec3(270, 315, 0), tf.r, 1e-3f);
        Assert.Equal(Vec3.One, tf.s);
        Assert.True(Q.Ang(Euler.ToRotation(-90, -45, 0), tf.q) < 1e-2f);
    }

    [Fact]
    public void Dir_and_Rot_turn_about_the_origin()
    {
        Near(Vec3.UnitX, Tf.Dir(new Vec3(0, 90, 0), Vec3.UnitZ));
        Near(Vec3.UnitX, Tf.Rot(Euler.ToRotation(0, 90, 0), Vec3.UnitZ));
        Near(new Vec3(0, -1, 0), Tf.Dir(new Vec3(90, 0, 0), Vec3.UnitZ));
    }

    [Fact]
    public void RotAround_turns_the_position_about_a_point()
    {
        var tf = new Tf(new Vec3(2, 5, 0));
        // The offset from the pivot is (1, 5, 0). A quarter turn about y makes it (0, 5, -1), and
        // adding the pivot gives (1, 5, -1). The Tf passed in keeps its position.
        Near(new Vec3(1, 5, -1), Tf.RotAround(tf, new Vec3(1, 0, 0), Vec3.UnitY, 90));
        Assert.Equal(new Vec3(2, 5, 0), tf.t);
    }

    [Fact]
    public void LookAt_faces_the_target()
    {
        // The target lies straight along -z from the eye, so the forward axis has to turn to -z.
        var q = Tf.LookAt(new Vec3(1, 1, 1), new Vec3(1, 1, -4));
        Near(-Vec3.UnitZ, Vec3.Transform(Vec3.UnitZ, q));
    }
}

[Collection("Engine")]
public class TfThroughObjectsTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Nested_records_agree_with_parented_objects()
    {
        var parentTf = new Tf(new Vec3(3, 0, -1), new Vec3(0, 30, 10), new Vec3(2, 2, 2));
        var childTf = new Tf(new Vec3(0, 1, 2), new Vec3(45, 0, 0), new Vec3(1, 3, 0.5f));
        var parent = Place(new SceneObject("parent"), parentTf);
        var child = Place(new SceneObject("child", parent.transform), childTf);
        var p = new Vec3(1, -2, 0.5f);

        // The child's record applies first and then the parent's; the inverse undoes them in
        // reverse order, parent first. Swapping either pair gives a different point.
        var world = Tf.Pnt(parentTf, Tf.Pnt(childTf, p));
        Near(child.transform.TransformPoint(p), world);
        Near(p, Tf.InvPnt(childTf, Tf.InvPnt(parentTf, world)));
    }

    /// <summary>
    /// Writes local values, so that a record means the same under a parent as in nested Tf.Pnt
    /// calls.
    /// </summary>
    static SceneObject Place(SceneObject o, Tf tf)
    {
        o.transform.localPosition = tf.t;
        o.transform.localRotation = tf.q;
        o.transform.localScale = tf.s;
        return o;
    }
}
