using Engine;

namespace Game;

/// <summary>
/// The small tray of the inside-items close-up: it uses the tray's spawn anchor and bound, is never set up with
/// <see cref="Tavtsan.Init"/>, keeps no list of its copies, and stays inactive outside the close-up. Its copies are
/// laid like the main tray's, each in its own cell.
/// </summary>
public class SmallTavtsan : Tavtsan
{
    /// <summary>Kept for <see cref="ClosedCabinetInTheWay"/>, which the hint line asks every frame.</summary>
    readonly List<InsideFur> items = new();

    public SmallTavtsan() => spreadHalfSize = new Vec2(0.8f, 0.3f);

    /// <summary>
    /// Lays a small copy of <paramref name="insideFur"/> in a random free cell of as many as the owner has items;
    /// placed, it counts at <paramref name="owner"/> (the room piece that holds the item) and never at the player.
    /// </summary>
    public void InstantiateObs(InsideFur insideFur, Furniture owner)
    {
        var taken = GetComponentsInChildren<TraySlot>().Select(s => s.index).ToList();
        var copy = Instantiate(insideFur, tf.position, Quat.Identity, tf);
        copy.originalObject = insideFur;
        copy.owner = owner;
        copy.AddRigidBody();
        copy.go.tag = "Plane";
        copy.IncreaseAllCounter = false;
        int count = Math.Max(taken.Count + 1, owner.InsideObjects.Count);
        var free = Enumerable.Range(0, count).Except(taken).ToList();
        LayInSlot(copy, free[Rnd.Idx(free.Count)], count);
    }

    /// <summary>
    /// A closed cabinet in the way of a place still to fill, seen from the player's camera: of an item on this tray,
    /// else of the one carried; null when every way is free.
    /// </summary>
    public Vending? ClosedCabinetInTheWay()
    {
        var camera = A.Player?.GetCamera();
        if (!Alive(camera)) return null;
        GetComponentsInChildren(items);
        foreach (var item in items)
            if (ClosedInTheWay(item, camera) is { } cabinet) return cabinet;
        return A.Player?.grabbingFur is InsideFur carried ? ClosedInTheWay(carried, camera) : null;
    }

    static Vending? ClosedInTheWay(InsideFur item, Camera camera) =>
        Alive(item.originalObject) && Vending.InTheWay(item.originalObject, camera.transform.position) is { Moved: false } cabinet
            ? cabinet : null;
}
