using System.Collections;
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
    /// <summary>How long a copy takes to glide over to its cell when the tray moves under it, s.</summary>
    const float MoveDuration = 0.35f;

    public Tavtsan? tray;
    /// <summary>The cell's number in the tray's grid.</summary>
    public int index;
    /// <summary>The resting pose in the tray's frame, with the copy in the cell's middle.</summary>
    public Vec3 localPosition;
    public Quat localRotation = Quat.Identity;
    public Vec3 localScale = Vec3.One;
    /// <summary>The cell's size, x across the tray and z up it.</summary>
    public Vec2 cell;
    Routine? moving;

    /// <summary>Where the copy rests in world space, moved off the cell's middle by <paramref name="offset"/> (shares of the cell).</summary>
    public Vec3 HomePoint(Vec2 offset) => tray!.tf.TransformPoint(LocalPoint(offset));

    public Quat HomeRotation => tray!.tf.rotation * localRotation;

    /// <summary>A small offset inside the cell, drawn from the game's random source.</summary>
    public static Vec2 RandomOffset() => new(Rnd.Rng(-Jitter, Jitter), Rnd.Rng(-Jitter, Jitter));

    /// <summary>
    /// Glides the copy from <paramref name="seen"/> into its cell (the tray has moved under it), off the tray meanwhile
    /// so that the tray's keeper does not put it back at once; a grab on the way ends the glide, and the drop then
    /// takes the copy home.
    /// </summary>
    public void GlideFrom(Vec3 seen)
    {
        StopRoutine(moving);
        moving = StartRoutine(GlideIn(seen));
    }

    IEnumerator GlideIn(Vec3 seen)
    {
        tf.SetParent(null, true);
        tf.position = seen;
        bool grabbed = false;
        yield return Glide.Over(MoveDuration, GlideTiming.CountBeforeStep, k =>
        {
            grabbed |= !InReach();
            if (!grabbed) tf.position = Vec3.Lerp(seen, HomePoint(Vec2.Zero), k);
        });
        if (!grabbed && InReach()) Lay(Vec2.Zero);
    }

    /// <summary>Not carried: its collider, off while the player holds it, still takes the pointer.</summary>
    bool InReach() => Alive(tray) && GetComponent<Collider>() is { enabled: true };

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
