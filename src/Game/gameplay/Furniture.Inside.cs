using Engine;

namespace Game;

/// <summary>
/// The inside-items phase of a room piece: opened when the tray copy of a piece with a close-up pose snaps, closed
/// when the piece's last item is placed. It keeps no flag of its own; its state is that of the camera, the trays
/// and the player's tray.
/// </summary>
public partial class Furniture
{
    /// <summary>The small tray leans its items slightly forward as they fall.</summary>
    const float SmallTrayLean = 0.1f;

    /// <summary>What of the piece's room stays behind it in its close-up, so that it does not float in nothing.</summary>
    static readonly string[] CloseUpBackdrop = { "Floor", "BackWall", "SkirtingBack" };

    /// <summary>Hides everything but the piece while its close-up is open; made at the piece's first close-up.</summary>
    RenderFocus? closeUpFocus;

    /// <summary>
    /// Opens the phase from this tray copy: follow off, perspective camera, pose saved, then the glide to the room
    /// piece's close-up. The copy is gone by the time the glide arrives, so the arrival uses the room piece only.
    /// The copy no longer counts at the player; its room piece will when its last item is placed.
    /// </summary>
    void OpenInsideItems(Furniture room)
    {
        var cm = A.CM;
        cm.followTf = null;
        cm.SetOrthographic(false);
        cm.SaveRotPos();
        IncreaseAllCounter = false;
        room.FocusCloseUp(this);
        var (position, rotation) = room.CloseUpPose();
        cm.ChangePos(position, rotation, () => room.ArriveAtCloseUp());
    }

    /// <summary>The camera rig's pose (position, Euler degrees) in this room piece's close-up, for the window as it is now.</summary>
    public (Vec3 position, Vec3 rotation) CloseUpPose()
    {
        var items = InsideObjects.Where(i => Alive(i)).Select(i => i.transform.position).ToList();
        var subject = items.Count > 0 ? items.Aggregate(Vec3.Add) / items.Count : transform.position;
        return A.CM.CloseUpPose(transform.TransformPoint(CameraPos), CameraRot, subject);
    }

    /// <summary>
    /// The camera has reached this room piece's close-up: the cabinets take that pose as their return pose, the
    /// piece can be hit by the pointer, its items come out and the small tray holds their copies (made before the
    /// items turn into ghosts, so they look solid) and becomes the player's tray.
    /// </summary>
    void ArriveAtCloseUp()
    {
        if (!Alive(this)) return;
        foreach (var cabinet in FindObjectsOfType<Vending>())
        {
            cabinet.SaveCamBeforePos();
            cabinet.InteractAble = true;
        }
        AddCollider();
        ShowInsideStuff();
        var mainTray = A.LS.Tavtsan;
        if (Alive(mainTray)) mainTray.HideButtons();
        var smallTray = A.LS.SmallTavtsan;
        if (!Alive(smallTray)) return;
        smallTray.go.SetActive(true);
        foreach (var item in InsideObjects)
            if (Alive(item)) smallTray.InstantiateObs(item, this);
        A.Player?.SetTavtsan(smallTray, SmallTrayLean * smallTray.tf.forward);
    }

    /// <summary>
    /// Closes the phase of this room piece: everything is drawn again, follow and orthographic camera back, the piece counts at the player,
    /// the main tray is the player's again, the camera returns (clip 1 on arrival) and the piece's cabinets are
    /// closed and locked.
    /// </summary>
    void CloseInsideItems()
    {
        closeUpFocus?.Release();
        var cm = A.CM;
        var mainTray = A.LS.Tavtsan;
        cm.followTf = Alive(mainTray) ? mainTray.tf : null;
        cm.SetOrthographic(true);
        A.Player?.IncreaseCorrectFurCount();
        var smallTray = A.LS.SmallTavtsan;
        if (Alive(smallTray)) smallTray.go.SetActive(false);
        A.Player?.SetTavtsan(mainTray, Vec3.Zero);
        cm.ChangePos(cm.SavedPos, cm.GetPreviosRot(), () =>
        {
            if (Alive(this)) PlayAnimation(1);
        });
        LockCabinets();
        if (Alive(mainTray)) mainTray.ShowButtons();
    }

    /// <summary>
    /// Only this piece (with its items and cabinets), the copy snapping into it, the small tray and the floor and back
    /// wall of its room stay drawn: other rooms and the other pieces' ghosts would cover the small tray.
    /// </summary>
    void FocusCloseUp(Furniture snappingCopy)
    {
        var kept = new List<Transform> { transform, snappingCopy.transform };
        if (A.LS.SmallTavtsan is { } smallTray && Alive(smallTray)) kept.Add(smallTray.tf);
        if (GetComponentInParent<Room>() is { } room)
            kept.AddRange(CloseUpBackdrop.Select(name => room.transform.Find(name)).OfType<Transform>());
        (closeUpFocus ??= new RenderFocus()).Focus(kept);
    }

    /// <summary>The cabinets of this piece close (unless still moving) and stop reacting to presses.</summary>
    void LockCabinets()
    {
        var cabinets = GetComponentsInChildren<Vending>();
        Log.Info(cabinets.Length);
        foreach (var cabinet in cabinets)
        {
            cabinet.InterAct(true);
            cabinet.InterActAble(false);
        }
    }
}
