using Engine;

namespace Game;

/// <summary>
/// The small tray of the inside-items close-up: it uses the tray's spawn anchor and bound, is never set up with
/// <see cref="Tavtsan.Init"/>, keeps no list of its copies, and stays inactive outside the close-up. Its copies are
/// spread across it in the piece's item order, like the main tray's.
/// </summary>
public class SmallTavtsan : Tavtsan
{
    public SmallTavtsan() => spreadHalfSize = new Vec2(0.3f, 0.1f);

    /// <summary>
    /// Lays a small copy of <paramref name="insideFur"/> in the next free spot; placed, it counts at
    /// <paramref name="owner"/> (the room piece that holds the item) and never at the player.
    /// </summary>
    public void InstantiateObs(InsideFur insideFur, Furniture owner)
    {
        float dx = Rnd.Rng(-0.3f, 0.3f), dy = Rnd.Rng(-0.1f, 0.2f), dz = Rnd.Rng(-0.1f, 0.1f);
        int index = GetComponentsInChildren<InsideFur>().Length;
        var spawn = SpreadPoint(index, Math.Max(index + 1, owner.InsideObjects.Count), new Vec3(dx / 0.3f, dy, dz / 0.1f));
        var copy = Instantiate(insideFur, spawn, Quat.Identity, tf);
        copy.originalObject = insideFur;
        copy.owner = owner;
        copy.AddRigidBody();
        copy.tf.localScale = copy.TavtsanScale;
        copy.go.tag = "Plane";
        copy.IncreaseAllCounter = false;
    }

    /// <summary>
    /// A closed cabinet in the way of a place still to fill, seen from the player's camera: of an item on this tray,
    /// else of the one carried; null when every way is free.
    /// </summary>
    public Vending? ClosedCabinetInTheWay()
    {
        var camera = A.Player?.GetCamera();
        if (!Alive(camera)) return null;
        foreach (var item in GetComponentsInChildren<InsideFur>())
            if (ClosedInTheWay(item, camera) is { } cabinet) return cabinet;
        return A.Player?.grabbingFur is InsideFur carried ? ClosedInTheWay(carried, camera) : null;
    }

    static Vending? ClosedInTheWay(InsideFur item, Camera camera) =>
        Alive(item.originalObject) && Vending.InTheWay(item.originalObject, camera.transform.position) is { Moved: false } cabinet
            ? cabinet : null;
}
