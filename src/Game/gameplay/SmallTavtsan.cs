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
}
