using Engine;

namespace Game;

/// <summary>
/// A small item that goes inside a room piece during its close-up. It is placed like furniture, but with a radius
/// of 0.3 that also reaches the places of its interchangeable twins (it fills the nearest, which lights), a glass
/// ghost, no trail, a small wrong marker and poses fitted to the close-up camera.
/// </summary>
public class InsideFur : Furniture
{
    /// <summary>Depth in front of the close-up camera of the pose under the pointer when the ray hits nothing.</summary>
    const float PointerDepth = 3f;
    const float WrongMarkerScale = 0.2f;
    const float WrongMarkerLifetime = 0.5f;

    /// <summary>The item's twins: items of the same kind whose places it may also be dropped on; may list itself.</summary>
    public List<InsideFur> SameObjs = new();

    protected override float AcceptRadius => 0.3f;
    protected override string GhostMaterialName => "Glass";
    protected override string DefaultBurstName => "Particles/StarPart";
    protected override bool MakesTrail => false;
    protected override float SoundPitch => 1.3f;

    /// <summary>Over the small tray: at the point plus the drag offset, with no lift.</summary>
    public override void SetRotPosScaPlane(Vec3 pos)
    {
        transform.position = pos + DragOffset;
        transform.localScale = TavtsanScale;
        TakeTargetRotation();
    }

    /// <summary>Over empty space: under the pointer just in front of the camera, at tray size.</summary>
    public override void SetRotPosScaZawsar()
    {
        var cam = A.Player?.GetCamera();
        if (Alive(cam)) transform.position = PointUnderPointer(cam, PointerDepth);
        transform.localScale = TavtsanScale + DragGrowth;
        TakeTargetRotation();
    }

    /// <summary>The distance is the nearest of the own place and the twins' places (the item itself skipped).</summary>
    public override PosRotSca PosRotScaActual()
    {
        var r = base.PosRotScaActual();
        // Without an own place there is nothing to glide into, whatever twin is near.
        if (!Alive(originalObject)) return r;
        var pos = transform.position;
        foreach (var twin in SameObjs)
            if (Alive(twin) && twin != this) r.distance = MathF.Min(r.distance, Vec3.Distance(pos, twin.transform.position));
        return r;
    }

    /// <summary>The place within reach, the own one or a free twin's, nearest first: the one a drop fills.</summary>
    public override Furniture? PlaceInReach()
    {
        if (!Alive(originalObject)) return null;
        // A loop, not a query: a carried item asks every frame. On a tie the own place, then the first twin, wins.
        var pos = transform.position;
        Furniture? nearest = null;
        float reach = AcceptRadius;
        Consider(originalObject, pos, ref nearest, ref reach);
        foreach (var twin in SameObjs)
            if (twin != this && IsFree(twin)) Consider(twin, pos, ref nearest, ref reach);
        return nearest;
    }

    static void Consider(Furniture place, Vec3 pos, ref Furniture? nearest, ref float reach)
    {
        float d = Vec3.Distance(pos, place.transform.position);
        if (d >= reach) return;
        nearest = place;
        reach = d;
    }

    /// <summary>A fifth of the marker at the item, facing away from the camera.</summary>
    public override void instantiateWrong(SceneObject? marker)
    {
        if (!Alive(marker)) return;
        var pos = transform.position;
        var away = Transform.LookRotation(pos - A.CM.tf.position, Vec3.UnitY);
        var copy = Instantiate(marker, pos, away);
        copy.transform.localScale *= WrongMarkerScale;
        Destroy(copy, WrongMarkerLifetime);
    }

    protected override bool OpensCloseUp => false;

    /// <summary>Only the rigid body goes (the collider is off already), and the parent.</summary>
    protected override void LeaveForGlide()
    {
        Destroy(rb);
        transform.SetParent(null, true);
    }
}
