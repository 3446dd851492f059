using Engine;

namespace Game;

/// <summary>
/// Keeps a tray's copies within reach: a copy that the pile's collisions pushed behind the board or past its rim
/// would be lost to the player and the level could never be completed, so it is laid back: into its slot when it
/// has one, else over the board to fall onto it.
/// It watches whatever lies on the tray, not the tray's list of copies: the small tray keeps no list of its items,
/// and a copy let go over the other tray lies on that one.
/// </summary>
public class TrayKeeper : MB
{
    /// <summary>Half the board's size: x across, z up the board.</summary>
    public Vec2 halfSize;
    /// <summary>
    /// How far past the board's edge (or under its surface) a copy's centre may be before it counts as lost: past
    /// the edge it cannot lie on the board, it is tipping off or lies on something else (a small tray's item fallen
    /// onto the room's floor just below it).
    /// </summary>
    public float slack = 0.1f;
    /// <summary>Height over the board at which a lost copy is laid back, to fall onto the pile.</summary>
    public float dropHeight = 4f;

    protected override void Update()
    {
        for (int i = 0; i < tf.childCount; i++)
            if (tf.GetChild(i).sceneObject.GetComponent<Furniture>() is { } copy && Alive(copy) && IsLost(copy)) Recover(copy);
    }

    /// <summary>A copy with a slot goes back into it, unless on its way there (collider off); one without falls back onto the board.</summary>
    void Recover(Furniture copy)
    {
        if (copy.GetComponent<TraySlot>() is { } slot)
        {
            if (copy.GetComponent<Collider>() is { enabled: true }) slot.Lay(Vec2.Zero);
        }
        else if (copy.rb is { isKinematic: false } body) PutBack(copy, body);
    }

    bool IsLost(Furniture copy)
    {
        var p = tf.InverseTransformPoint(copy.transform.position);
        return p.Y < -slack || MathF.Abs(p.X) > halfSize.X + slack || MathF.Abs(p.Z) > halfSize.Y + slack;
    }

    void PutBack(Furniture copy, RigidBody body)
    {
        var p = tf.InverseTransformPoint(copy.transform.position);
        float marginX = MathF.Min(1f, halfSize.X / 2f), marginZ = MathF.Min(1f, halfSize.Y / 2f);
        var back = new Vec3(Math.Clamp(p.X, -halfSize.X + marginX, halfSize.X - marginX), dropHeight,
            Math.Clamp(p.Z, -halfSize.Y + marginZ, halfSize.Y - marginZ));
        copy.transform.position = tf.TransformPoint(back);
        body.velocity = Vec3.Zero;
        body.angularVelocity = Vec3.Zero;
    }
}
