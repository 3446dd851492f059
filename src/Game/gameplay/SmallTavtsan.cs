using Engine;

namespace Game;

/// <summary>
/// The small tray of the inside-items close-up: it uses the tray's spawn anchor and bound, is never set up with
/// <see cref="Tavtsan.Init"/>, keeps no list of its copies, and stays inactive outside the close-up.
/// </summary>
public class SmallTavtsan : Tavtsan
{
    /// <summary>
    /// Lays a small copy of <paramref name="insideFur"/> near the spawn anchor; placed, it counts at
    /// <paramref name="owner"/> (the room piece that holds the item) and never at the player.
    /// </summary>
    public void InstantiateObs(InsideFur insideFur, Furniture owner)
    {
        float dx = Rnd.Rng(-0.3f, 0.3f), dy = Rnd.Rng(-0.1f, 0.2f), dz = Rnd.Rng(-0.1f, 0.1f);
        var centre = Alive(InsPos) ? InsPos!.localPosition : Vec3.Zero;
        var spawn = tf.TransformPoint(centre + new Vec3(dx, dy, dz));
        var copy = Instantiate(insideFur, spawn, Quat.Identity, tf);
        copy.originalObject = insideFur;
        copy.owner = owner;
        copy.AddRigidBody();
        copy.tf.localScale = copy.TavtsanScale;
        copy.go.tag = "Plane";
        copy.IncreaseAllCounter = false;
    }
}
