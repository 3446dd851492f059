using Engine;

namespace Game;

/// <summary>
/// A tray copy's own place: the cell it was given and the pose it rests in there, in the tray's frame. The copy is
/// held in it (its body kinematic), so it never slides onto another, and every way back to the tray ends here.
/// </summary>
public class TraySlot : MB
{
    /// <summary>Share of the cell the copy's picture may fill: the rest keeps neighbours apart and room for the offset.</summary>
    public const float Fill = 0.88f;
    /// <summary>A return's random offset moves the copy off the cell's middle by at most this share of the cell, within the margin.</summary>
    const float Jitter = 0.05f;

    public Tavtsan? tray;
    /// <summary>The cell's number in the tray's grid.</summary>
    public int index;
    /// <summary>The resting pose in the tray's frame, with the copy in the cell's middle.</summary>
    public Vec3 localPosition;
    public Quat localRotation = Quat.Identity;
    public Vec3 localScale = Vec3.One;
    /// <summary>The cell's size, x across the tray and z up it.</summary>
    public Vec2 cell;

    /// <summary>Where the copy rests in world space, moved off the cell's middle by <paramref name="offset"/> (shares of the cell).</summary>
    public Vec3 HomePoint(Vec2 offset) => tray!.tf.TransformPoint(LocalPoint(offset));

    public Quat HomeRotation => tray!.tf.rotation * localRotation;

    /// <summary>A small offset inside the cell, drawn from the game's random source.</summary>
    public static Vec2 RandomOffset() => new(Rnd.Rng(-Jitter, Jitter), Rnd.Rng(-Jitter, Jitter));

    /// <summary>Puts the copy on its tray in its resting pose, <paramref name="offset"/> off the cell's middle.</summary>
    public void Lay(Vec2 offset)
    {
        tf.SetParent(tray!.tf, false);
        tf.localPosition = LocalPoint(offset);
        tf.localRotation = localRotation;
        tf.localScale = localScale;
    }

    Vec3 LocalPoint(Vec2 offset) => localPosition + new Vec3(offset.X * cell.X, 0f, offset.Y * cell.Y);
}
