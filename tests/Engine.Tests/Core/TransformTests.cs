/*
 * Pins down the rotation convention and the hierarchy arithmetic of transforms. The Euler tests
 * work on plain rotations, while the others build small hierarchies and compare world and local
 * values worked out by hand. Comparisons go through Near with a tolerance, because composed
 * rotations do not come out exact. Later assertions in a test build on the moves made before them,
 * so their order matters.
 */
using static Furnish.Tests.Support.Tolerance;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class TransformTests : IDisposable
{
    readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Axis_convention_rotates_forward_to_right_by_plus_ninety_about_up()
    {
        Near(new Vec3(1, 0, 0), Vec3.Transform(Vec3.UnitZ, Euler.ToRotation(0, 90, 0)));
        Near(new Vec3(0, -1, 0), Vec3.Transform(Vec3.UnitZ, Euler.ToRotation(90, 0, 0)));
        Near(new Vec3(0, 1, 0), Vec3.Transform(Vec3.UnitX, Euler.ToRotation(0, 0, 90)));
        // z first, then x, then y
        var q = Euler.ToRotation(30, 40, 50);
        // The rightmost factor acts first, so this product spells out roll, pitch, yaw; swapping
        // factors would describe another rotation.
        var composed = Euler.ToRotation(0, 40, 0) * Euler.ToRotation(30, 0, 0) * Euler.ToRotation(0, 0, 50);
        Near(q, composed, 1e-3f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(350, 180, 5)]
    [InlineData(89, 270, 359)]
    [InlineData(271, 45, 120)]
    public void Euler_round_trips_inside_zero_to_360(float x, float y, float z)
    {
        // The inputs keep the pitch within 90 degrees of level (271 is -89). Beyond that the
        // triple is ambiguous: (100, 0, 0) and (80, 180, 180) are the same rotation.
        var back = Euler.FromRotation(Euler.ToRotation(x, y, z));
        Near(new Vec3(x, y, z), back, 1e-2f);
    }

    [Theory]
    [InlineData(-90, 0, 0)]
    [InlineData(90, 30, 0)]
    [InlineData(-10, -20, -30)]
    [InlineData(400, 720, -360)]
    public void Any_angles_read_back_in_range_as_the_same_rotation(float x, float y, float z)
    {
        var q = Euler.ToRotation(x, y, z);
        var back = Euler.FromRotation(q);
        foreach (var a in new[] { back.X, back.Y, back.Z }) Assert.InRange(a, 0f, 359.9999f);
        // Rotations are compared, not angles, since the inputs need not come back: (400, 720,
        // -360) is the rotation (40, 0, 0), and at a pitch of 90 yaw and roll turn about the same
        // axis.
        Near(q, Euler.ToRotation(back), 0.05f);
    }

    [Fact]
    public void Conversions_go_through_scaled_and_rotated_parents()
    {
        var parent = new SceneObject("P").transform;
        parent.position = new Vec3(1, 2, 3);
        parent.localRotation = Euler.ToRotation(0, 90, 0);
        parent.localScale = new Vec3(2, 2, 2);
        var child = new SceneObject("C", parent).transform;
        child.localPosition = new Vec3(1, 0, 0);
        child.localScale = new Vec3(1, 3, 1);

        // Scale, then rotation, then translation: (1, 0, 0) doubles to (2, 0, 0), turns to (0, 0,
        // -2) and lands at (1, 2, 1).
        Near(new Vec3(1, 2, 1), child.position);
        Near(new Vec3(2, 6, 2), child.lossyScale);
        Near(new Vec3(1, 0, 0), parent.InverseTransformPoint(child.position));
        Near(new Vec3(0, 0, -1), parent.TransformDirection(Vec3.UnitX));
        Near(new Vec3(0, 0, -2), parent.TransformVector(Vec3.UnitX));
        Near(Vec3.UnitX, parent.InverseTransformVector(new Vec3(0, 0, -2)));
        Near(Vec3.UnitX, parent.InverseTransformDirection(new Vec3(0, 0, -1)));
        Near(new Vec3(1, 0, 0), child.forward);

        // Setting a world position solves for the local one: the offset (4, 0, 0) turns back to
        // (0, 0, 4) and halves to (0, 0, 2).
        child.position = new Vec3(5, 2, 3);
        Near(new Vec3(0, 0, 2), child.localPosition);
        parent.position = Vec3.Zero;   // world values follow the parent
        Near(new Vec3(4, 0, 0), child.position);
    }

    [Fact]
    public void SetParent_keeps_or_drops_the_world_pose()
    {
        var parent = new SceneObject("P").transform;
        parent.position = new Vec3(10, 0, 0);
        parent.rotation = Euler.ToRotation(0, 90, 0);
        parent.localScale = new Vec3(2, 2, 2);
        var a = new SceneObject("A").transform;
        a.position = new Vec3(10, 0, 4);
        var b = new SceneObject("B").transform;
        b.position = new Vec3(10, 0, 4);

        a.SetParent(parent);
        b.SetParent(parent, worldPositionStays: false);

        Near(new Vec3(10, 0, 4), a.position);
        Near(Vec3.One, a.lossyScale);
        Near(Quat.Identity, a.rotation, 1e-3f);
        Near(new Vec3(10, 0, 4), b.localPosition);
        // Here b moves to (18, 0, -20), because its old world position is now read as a local one.
        Near(parent.TransformPoint(new Vec3(10, 0, 4)), b.position);
        Assert.Equal([a, b], parent.Cast<Transform>());
        Assert.Equal(1, b.GetSiblingIndex());

        b.SetAsFirstSibling();
        Assert.Same(b, parent.GetChild(0));
        a.SetParent(null);
        Near(new Vec3(10, 0, 4), a.position);
        Assert.Equal(1, parent.childCount);
        // b is still a child of parent, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(b));
    }

    [Fact]
    public void LookAt_and_rotate_follow_the_same_frame()
    {
        var t = new SceneObject("T").transform;
        t.LookAt(new Vec3(5, 0, 0));
        Near(Vec3.UnitX, t.forward);
        Near(new Vec3(0, 90, 0), t.eulerAngles, 1e-3f);
        t.Rotate(new Vec3(0, 90, 0));
        Near(-Vec3.UnitZ, t.forward);
        t.RotateAround(Vec3.Zero, Vec3.UnitY, 90);
        Near(-Vec3.UnitX, t.forward);
    }
}
