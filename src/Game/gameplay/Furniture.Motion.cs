using System.Collections;
using Engine;

namespace Game;

/// <summary>How a piece moves: its drag poses, its two glides and the pose queries. Motion writes the transform.</summary>
public partial class Furniture
{
    const float SnapDuration = 0.1f;
    const float ReturnWait = 0.5f;
    const float ReturnDuration = 0.3f;
    /// <summary>Depth in front of the camera of the pose under the pointer when the ray hits nothing.</summary>
    const float PointerDepth = 30.3f;
    /// <summary>The drag poses grow the piece a little over its target size.</summary>
    protected static readonly Vec3 DragGrowth = new(0.1f);
    /// <summary>The lift over the tray, along the tray's up axis.</summary>
    static readonly Vec3 TrayLift = new(0, 8, 0);
    /// <summary>The share of the way to its place the magnet takes a piece held right over it; none at the snap distance.</summary>
    const float MagnetPull = 0.7f;

    /// <summary>Over a tray-like surface: above the point at tray size.</summary>
    public virtual void SetRotPosScaPlane(Vec3 pos)
    {
        transform.position = pos + Lift();
        transform.localScale = TavtsanScale;
        TakeTargetRotation();
    }

    /// <summary>Inside a room: at the point, a little larger than its room piece.</summary>
    public virtual void SetRotPosScaOther(Vec3 pos)
    {
        transform.position = pos + DragOffset;
        if (Alive(originalObject)) transform.localScale = originalObject.transform.localScale + DragGrowth;
        TakeTargetRotation();
    }

    /// <summary>Over empty space: under the pointer at a fixed depth, at tray size.</summary>
    public virtual void SetRotPosScaZawsar()
    {
        var cam = A.Player?.GetCamera();
        if (Alive(cam))
            transform.position = PointUnderPointer(cam, PointerDepth) + DragOffset + Lift();
        transform.localScale = TavtsanScale + DragGrowth;
        TakeTargetRotation();
    }

    /// <summary>
    /// The magnet, after the drag pose: inside the snap distance the piece eases from where the pointer put it toward
    /// the place a release would fill, the more the nearer, so that the drop lands where the glow is. Returns that
    /// place; out of reach (null) the piece stays where the pointer put it. Moving nearer its place, it stays in reach
    /// of the same one.
    /// </summary>
    public Furniture? PullTowardPlace()
    {
        var place = PlaceInReach();
        if (place is null) return null;
        var to = place.transform.position;
        float near = 1f - Vec3.Distance(transform.position, to) / AcceptRadius;
        transform.position = V3.Lerp(transform.position, to, MagnetPull * M.SmoothStep(0f, 1f, near));
        return place;
    }

    /// <summary>The world point under the pointer at <paramref name="depth"/> in front of <paramref name="cam"/>.</summary>
    protected static Vec3 PointUnderPointer(Camera cam, float depth) => cam.ScreenToWorldPoint(A.MP with { Z = depth });

    /// <summary>8 units along the up axis of the tray in use (whatever its scale).</summary>
    protected static Vec3 Lift()
    {
        var tray = A.Player?.tavtsan;
        return Alive(tray) ? Vec3.Transform(TrayLift, tray.transform.rotation) : TrayLift;
    }

    protected void TakeTargetRotation()
    {
        if (Alive(originalObject)) transform.rotation = originalObject.transform.rotation;
    }

    /// <summary>
    /// The snap glide toward <paramref name="gotoTransform"/> (not started). The targets are read anew every
    /// frame; rotation and scale always head for <see cref="originalObject"/>. One frame after the pose has
    /// reached the target, <paramref name="AfterAction"/> runs, or <see cref="AfterCorrectPlacement"/> without one.
    /// </summary>
    public virtual IEnumerator GotoOriginal(Transform gotoTransform, Action? AfterAction)
    {
        var startRot = transform.rotation;
        var startScale = transform.localScale;
        var startPos = transform.position;
        var place = gotoTransform.GetComponent<Furniture>();
        yield return Glide.Over(SnapDuration, GlideTiming.CountBeforeStep, k =>
        {
            // The ghost it glides into stays lit until it turns solid.
            if (Alive(place)) place.KeepGhostLit();
            // Into the pose of the place it fills, which for an alternative or a twin's place may differ from its own.
            if (!Alive(gotoTransform)) return;
            transform.position = V3.Lerp(startPos, gotoTransform.position, k);
            transform.rotation = Q.Lerp(startRot, gotoTransform.rotation, k);
            transform.localScale = V3.Lerp(startScale, gotoTransform.localScale, k);
        });
        if (AfterAction is not null) AfterAction();
        else AfterCorrectPlacement();
    }

    /// <summary>
    /// The return glide: hang where let go for 0.5 s, then glide home to the copy's own slot, a small random offset
    /// off its middle, so that it never lands on another copy.
    /// </summary>
    protected IEnumerator ReturnToTray()
    {
        var slot = GetComponent<TraySlot>();
        if (!Alive(slot) || !Alive(slot.tray))
        {
            SettleOnTray();
            yield break;
        }
        // It hangs over the tray it belongs to, and goes with it when the tray glides to another room.
        transform.SetParent(slot.tray.transform, true);
        var offset = TraySlot.RandomOffset();
        yield return new Wait(ReturnWait);
        Sfx.Play(Sfx.Whoosh, 0.6f);
        yield return GlideHome(slot, offset, ReturnDuration);
    }

    /// <summary>Let go over the tray: it lies down in its own slot at once.</summary>
    protected void LayHome()
    {
        if (GetComponent<TraySlot>() is { tray: { } tray } slot && Alive(tray)) slot.Lay(Vec2.Zero);
        SettleOnTray();
        Sfx.Play(Sfx.Tap, 0.7f, SoundPitch);
    }

    /// <summary>Toward the slot's pose, read anew every frame (the tray may glide meanwhile), and into it.</summary>
    IEnumerator GlideHome(TraySlot slot, Vec2 offset, float duration)
    {
        var startPos = transform.position;
        var startRot = transform.rotation;
        var startScale = transform.localScale;
        yield return Glide.Over(duration, GlideTiming.CountBeforeStep, k =>
        {
            if (!Alive(slot.tray)) return;
            transform.position = V3.Lerp(startPos, slot.HomePoint(offset), k);
            transform.rotation = Q.Lerp(startRot, slot.HomeRotation, k);
            transform.localScale = V3.Lerp(startScale, slot.localScale, k);
        });
        if (Alive(slot.tray)) slot.Lay(offset);
        SettleOnTray();
    }

    /// <summary>The pose between the piece and its own target at <paramref name="t"/> (clamped to 0..1).</summary>
    public PosRotSca PosRotScaLerp(float t) => PoseToward(t, DistanceToTarget());

    /// <summary>The pose between the piece and its own target, nearer the target the closer the piece is (7 → 1).</summary>
    public PosRotSca PosRotScaLerpDistance()
    {
        float d = DistanceToTarget();
        return PoseToward(M.InvLerp(7f, 1f, d), d);
    }

    float DistanceToTarget() =>
        Alive(originalObject) ? Vec3.Distance(transform.position, originalObject.transform.position) : float.PositiveInfinity;

    PosRotSca PoseToward(float t, float distance)
    {
        var r = new PosRotSca { distance = distance };
        if (!Alive(originalObject)) return r;
        var target = originalObject.transform;
        float k = M.Clamp01(t);
        r.position = V3.Lerp(transform.position, target.position, k);
        r.rotation = Q.Lerp(transform.rotation, target.rotation, k);
        r.scale = V3.Lerp(transform.localScale, target.localScale, k);
        return r;
    }
}
