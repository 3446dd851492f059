using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// A cabinet: a movable part of a room piece. Tapped during an inside-items close-up it slides open to local z = 1
/// and the camera glides to a viewpoint on it; tapped again it slides back and the camera returns to the close-up.
/// The closing of the phase shuts the finished piece's cabinets and locks them. Presses during a move are ignored.
/// </summary>
public class Vending : MB, IInteractAble
{
    const float MoveDuration = 0.5f;
    const float OpenZ = 1f;

    /// <summary>Not read by any operation.</summary>
    public List<List<InsideFur>> Insides = new();
    /// <summary>Local position when closed.</summary>
    public Vec3 defaultPos;
    /// <summary>Local position when open.</summary>
    public Vec3 GoPos;
    /// <summary>Open (an opening move has finished).</summary>
    public bool Moved;
    public bool Moving;
    /// <summary>Whether presses are accepted.</summary>
    public bool InteractAble;
    /// <summary>Camera rig position to return to when the cabinet closes.</summary>
    public Vec3 cameraBeforePos;
    /// <summary>Camera rig rotation to return to, Euler angles in degrees.</summary>
    public Vec3 cameBeforeRot;
    /// <summary>The viewpoint for looking at the open cabinet.</summary>
    public Transform? CameraPos;
    /// <summary>Camera rotation at that viewpoint, Euler angles in degrees.</summary>
    public Vec3 lookRotation;
    Routine? moveRoutine;

    /// <summary>The closed and open positions, and the view from the viewpoint onto a point just in front of the cabinet.</summary>
    protected override void Start()
    {
        defaultPos = tf.localPosition;
        GoPos = defaultPos with { Z = OpenZ };
        if (!Alive(CameraPos)) return;
        var d = tf.position + tf.forward - CameraPos.position;
        lookRotation = Euler.FromRotation(Transform.LookRotation(d, Vec3.UnitY));
    }

    /// <summary>
    /// A press (<paramref name="BecomeDefault"/> false) opens a closed cabinet or closes an open one, and moves the
    /// camera with it; <paramref name="BecomeDefault"/> true closes an open one and leaves the camera. Ignored
    /// while moving or not interactable.
    /// </summary>
    public void InterAct(bool BecomeDefault)
    {
        if ((BecomeDefault && !Moved) || Moving || !InteractAble) return;
        StopRoutine(moveRoutine);
        Sfx.Play(Sfx.Slide);
        if (!BecomeDefault && !Moved)
        {
            moveRoutine = StartRoutine(Move(defaultPos, GoPos));
            if (Alive(CameraPos)) A.CM.ChangePos(CameraPos.position, lookRotation, null);
            return;
        }
        moveRoutine = StartRoutine(Move(GoPos, defaultPos));
        if (!BecomeDefault) A.CM.ChangePos(cameraBeforePos, cameBeforeRot, null);
    }

    public void InterActAble(bool value) => InteractAble = value;

    /// <summary>
    /// The cabinet to tap before <paramref name="place"/> can be reached from <paramref name="viewpoint"/>: a closed
    /// one that holds it (a drawer), else one between the viewpoint and the place (a closed door, or an open drawer
    /// over a lower one); null when the way is free.
    /// </summary>
    public static Vending? InTheWay(Furniture place, Vec3 viewpoint)
    {
        var holder = place.GetComponentInParent<Vending>();
        if (holder is not null && !holder.Moved) return holder;
        var to = place.transform.position;
        if (Physics.Raycast(new Ray(viewpoint, to - viewpoint), out var hit, Vec3.Distance(viewpoint, to))
            && hit.sceneObject?.GetComponentInParent<Vending>() is { } cabinet && cabinet != holder) return cabinet;
        return null;
    }

    /// <summary>Remembers the camera rig's pose as the one to return to when the cabinet closes.</summary>
    public void SaveCamBeforePos()
    {
        var rig = A.CM.tf;
        cameraBeforePos = rig.position;
        cameBeforeRot = Euler.FromRotation(rig.rotation);
    }

    IEnumerator Move(Vec3 initPos, Vec3 ToPos)
    {
        Moving = true;
        yield return Glide.Over(MoveDuration, GlideTiming.CountBeforeStep, k => tf.localPosition = V3.Lerp(initPos, ToPos, k));
        Moving = false;
        Moved = !Moved;
    }
}
