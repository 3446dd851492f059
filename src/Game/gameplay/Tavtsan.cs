using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// The tray in front of the camera. At level set-up it has every room choose a furniture set, no two rooms the same
/// index, and lays a copy of each chosen piece on itself, each in its own cell of a grid, so that no copy hides another;
/// during play it glides from room to room, and the camera follows it. It also answers whether a point lies within
/// its bound. In a house of one room there is nowhere to go, so its next-room button stays hidden.
/// </summary>
public class Tavtsan : MB
{
    const string PrevButtonPath = "Hud/NextPrevButtons/Prev";
    const string NextButtonPath = "Hud/NextPrevButtons/Next";
    const float RoomGlideDuration = 0.5f;
    /// <summary>The camera angle (pitch down, then turn) every copy on a tray is seen from, in degrees.</summary>
    static readonly Vec3 RestViewAngles = new(35f, 30f, 0f);

    public List<Room> allRooms = new();
    public Transform? InsPos;
    public SceneObject? grx;
    public List<Furniture> instantiatedfurnitures = new();
    public int currentRoomIndex;
    public List<int> roomFurIndex = new();
    public SceneObject? PrevButton;
    public SceneObject? NextButton;
    /// <summary>The tray's place at every room, from the room's position: measured at set-up, moved by <see cref="Shift"/>.</summary>
    public float xDiff;
    public float yDiff;
    public float zDiff;
    public BoxCollider? boundCollider;
    /// <summary>
    /// Half the size (x across, z up the tray) of the area round the spawn anchor that the copies' grid of cells covers.
    /// </summary>
    public Vec2 spreadHalfSize = new(5f, 2f);
    /// <summary>
    /// The most a copy's picture may measure across, in the tray's units, however few copies share the tray: a few
    /// copies stay copies, and a lifted one stays inside the bound.
    /// </summary>
    public float largestPicture = 2.4f;
    Routine? goRoutine;
    /// <summary>How long the latest room glide takes, s.</summary>
    public float roomGlideTime { get; private set; }
    /// <summary>Set once the tray heads for the middle room to show the completed house.</summary>
    public bool wholeHouseOnView { get; private set; }

    /// <summary>Finds the buttons and rooms, chooses every room's set and fills the tray with copies of its pieces.</summary>
    public void Init()
    {
        FindButtons();
        FindRooms();
        if (allRooms.Count < 2) NextButton.Hide();
        var pieces = new List<Furniture>();
        foreach (var room in allRooms)
        {
            int index = ChooseSetIndex(room);
            roomFurIndex.Add(index);
            pieces.AddRange(room.ActivateRoomFurniture(index));
        }
        // Copied in the same step as the choice, before the room pieces turn into ghosts, so the copies look solid.
        pieces.RemoveAll(p => !Alive(p));
        var slots = ShuffledSlots(pieces.Count);
        for (int i = 0; i < pieces.Count; i++) instantiatedfurnitures.Add(MakeCopy(pieces[i], slots[i], pieces.Count));
        // Solid until their ghost look comes: unseen meanwhile, so the new house does not flash solid.
        foreach (var piece in pieces) piece.HideUntilGhost();
    }

    /// <summary>
    /// A set index no earlier room took. When the room has none left, the level's author gave it too few sets:
    /// drawing would never end, so it takes the index used least so far and says so.
    /// </summary>
    int ChooseSetIndex(Room room)
    {
        int sets = room.roomFurnitures.Count;
        if (Enumerable.Range(0, sets).All(roomFurIndex.Contains))
        {
            int least = Enumerable.Range(0, sets).MinBy(i => roomFurIndex.Count(taken => taken == i));
            Log.Error($"Room \"{room.name}\": every furniture set index is taken by an earlier room; using the least used one, {least}");
            return least;
        }
        int index = room.GetRandomFurnitureIndex();
        while (roomFurIndex.Contains(index))
        {
            Log.Info("Contains");
            index = room.GetRandomFurnitureIndex();
        }
        return index;
    }

    Furniture MakeCopy(Furniture piece, int slot, int count)
    {
        var copy = Instantiate(piece, tf.position, Quat.Identity, tf);
        copy.originalObject = piece;
        copy.SetOwningRoom(piece.GetOwningRoom());
        copy.AddRigidBody();
        copy.go.tag = "Plane";
        LayInSlot(copy, slot, count);
        return copy;
    }

    /// <summary>The numbers 0 to <paramref name="count"/> − 1 in a random order: every copy lands on a random free slot.</summary>
    protected static List<int> ShuffledSlots(int count)
    {
        var slots = Enumerable.Range(0, count).ToList();
        for (int i = count - 1; i > 0; i--)
        {
            int j = Rnd.RngIn(0, i);
            (slots[i], slots[j]) = (slots[j], slots[i]);
        }
        return slots;
    }

    /// <summary>
    /// Gives <paramref name="copy"/> cell <paramref name="slot"/> of <paramref name="count"/> and lays it there, held
    /// still: turned to its rest pose, scaled so that its picture fills the cell, standing on the board.
    /// </summary>
    public void LayInSlot(Furniture copy, int slot, int count)
    {
        var (x, z, cell) = TrayGrid.Cell(slot, count, spreadHalfSize);
        var rotation = RestRotation();
        var (low, high) = TurnedBox(copy, rotation);
        var size = high - low;
        var room = Vec2.Min(cell, new Vec2(largestPicture)) * TraySlot.Fill;
        float scale = MathF.Min(room.X / MathF.Max(size.X, 1e-4f), room.Y / MathF.Max(size.Z, 1e-4f));
        // Without its spawn anchor the tray still lays the copies out, round its own origin, so the level stays playable.
        var centre = Alive(InsPos) ? InsPos.localPosition : Vec3.Zero;
        var middle = (low + high) / 2f * scale;
        var slotOf = copy.GetComponent<TraySlot>() ?? copy.go.AddComponent<TraySlot>();
        slotOf.tray = this;
        slotOf.index = slot;
        slotOf.cell = cell;
        slotOf.localRotation = rotation;
        slotOf.localScale = new Vec3(scale);
        slotOf.localPosition = centre + new Vec3(x - middle.X, -low.Y * scale, z - middle.Z);
        // A carried copy has no parent: its tray size is its size in the world, on a scaled tray too.
        copy.TavtsanScale = slotOf.localScale * tf.lossyScale;
        if (copy.rb is { } body) body.isKinematic = true;
        slotOf.Lay(Vec2.Zero);
    }

    /// <summary>
    /// The copies' rest pose in the tray's frame: every piece seen from the same three-quarter angle by the camera
    /// (from above as in the rooms, and turned a little), so that its front and top both read; upright in the world
    /// when there is no camera.
    /// </summary>
    Quat RestRotation()
    {
        var camera = A.Player?.GetCamera();
        var view = Alive(camera) ? camera.transform.rotation * Quat.Inverse(Euler.ToRotation(RestViewAngles)) : Quat.Identity;
        return Quat.Normalize(Quat.Inverse(tf.rotation) * view);
    }

    /// <summary>The box round the copy's mesh at unit scale, turned by <paramref name="rotation"/>: its lowest and highest corner.</summary>
    static (Vec3 low, Vec3 high) TurnedBox(Furniture copy, Quat rotation)
    {
        var bounds = copy.GetComponent<MeshFilter>()?.sharedMesh?.bounds ?? new Bounds(Vec3.Zero, Vec3.One);
        var low = new Vec3(float.PositiveInfinity);
        var high = new Vec3(float.NegativeInfinity);
        for (int i = 0; i < 8; i++)
        {
            var corner = bounds.center + bounds.extents * new Vec3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var turned = Vec3.Transform(corner, rotation);
            low = Vec3.Min(low, turned);
            high = Vec3.Max(high, turned);
        }
        return (low, high);
    }

    /// <summary>
    /// Why the scene's rooms cannot be set up, or null when they can: a level needs an active room, and every room
    /// a furniture set.
    /// </summary>
    public string? SetUpProblem()
    {
        var rooms = FindObjectsOfType<Room>();
        if (rooms.Length == 0) return "it has no active room";
        return rooms.Select(r => r.SetUpProblem()).FirstOrDefault(p => p is not null);
    }

    public bool IsInsideBound(Vec3 other) => Alive(boundCollider) && ColliderContainsPoint(boundCollider.transform, other, true);

    public int AllRoomsCount() => allRooms.Count;

    /// <summary>The copies made at set-up; placed copies are destroyed but stay counted.</summary>
    public int GetFurnituresCount() => instantiatedfurnitures.Count;

    public Room GetCurrentRoom() => allRooms[currentRoomIndex];

    public void GotoNextRoom()
    {
        if (currentRoomIndex < allRooms.Count - 1)
        {
            StopRoomGlide();
            currentRoomIndex++;
            PrevButton.Show();
            GlideToRoom(RoomGlideDuration);
        }
        if (currentRoomIndex + 1 == allRooms.Count) NextButton.Hide();
    }

    public void GotoPrevRoom()
    {
        if (currentRoomIndex > 0)
        {
            StopRoomGlide();
            currentRoomIndex--;
            NextButton.Show();
            GlideToRoom(RoomGlideDuration);
        }
        if (currentRoomIndex == 0) PrevButton.Hide();
    }

    /// <summary>Glides to the room at index 1 for the view of the completed house, with the room buttons hidden.</summary>
    public void GotoMidRoom(float duration)
    {
        StopRoomGlide();
        currentRoomIndex = 1;
        wholeHouseOnView = true;
        HideButtons();
        GlideToRoom(duration);
    }

    /// <summary>Glides from where the tray is to its place at the current room.</summary>
    void GlideToRoom(float duration)
    {
        roomGlideTime = duration;
        goRoutine = StartRoutine(Goto(allRooms[currentRoomIndex].tf, duration));
    }

    public void HideButtons()
    {
        NextButton.Hide();
        PrevButton.Hide();
        grx.Hide();
    }

    public void ShowButtons()
    {
        if (currentRoomIndex != 0)
        {
            NextButton.Active(currentRoomIndex + 1 != allRooms.Count);
            PrevButton.Show();
        }
        else
        {
            // A house of one room has nowhere to go.
            NextButton.Active(allRooms.Count > 1);
            PrevButton.Hide();
        }
        grx.Show();
    }

    /// <summary>
    /// Moves the tray by <paramref name="by"/>, and its place at every room with it, when the view is arranged anew:
    /// at once (a change of the window's shape; a room glide under way heads for the new place, and the copies resting
    /// on it glide over from where they were seen to their cells), or, with <paramref name="glide"/>, by restarting the
    /// room glide under way toward the new place.
    /// </summary>
    public void Shift(Vec3 by, bool glide = false)
    {
        xDiff += by.X;
        yDiff += by.Y;
        zDiff += by.Z;
        if (glide)
        {
            RestartRoomGlide(roomGlideTime);
            return;
        }
        var resting = instantiatedfurnitures.Where(IsResting).Select(c => (slot: c.GetComponent<TraySlot>()!, seen: c.transform.position)).ToList();
        tf.position += by;
        RestartRoomGlide(RoomGlideDuration);
        foreach (var (slot, seen) in resting) slot.GlideFrom(seen);
    }

    /// <summary>A room glide under way starts again from where the tray is, toward the place it has now.</summary>
    void RestartRoomGlide(float duration)
    {
        if (goRoutine is null) return;
        StopRoutine(goRoutine);
        GlideToRoom(duration);
    }

    /// <summary>Lying in its cell: on this tray, in reach of the pointer (not carried, not on its way anywhere).</summary>
    bool IsResting(Furniture copy) => Alive(copy) && copy.transform.parent == tf && Alive(copy.GetComponent<TraySlot>())
        && copy.GetComponent<Collider>() is { enabled: true };

    void StopRoomGlide()
    {
        StopRoutine(goRoutine);
        goRoutine = null;
    }

    void FindButtons()
    {
        var canvas = A.CC.transform;
        PrevButton = canvas.Find(PrevButtonPath)?.sceneObject;
        NextButton = canvas.Find(NextButtonPath)?.sceneObject;
        PrevButton.Hide();
    }

    void FindRooms()
    {
        allRooms = FindObjectsOfType<Room>().OrderBy(r => r.tf.position.X).ToList();
        currentRoomIndex = 0;
        var first = allRooms[0].tf.position;
        xDiff = tf.position.X - first.X;
        yDiff = tf.position.Y - first.Y;
        zDiff = tf.position.Z - first.Z;
    }

    /// <summary>Only the transform counts, not the box's size or centre.</summary>
    static bool ColliderContainsPoint(Transform colliderTransform, Vec3 point, bool enabled)
    {
        var local = colliderTransform.InverseTransformPoint(point);
        return MathF.Abs(local.Y) < 1.5f && MathF.Abs(local.X) < 0.6f && MathF.Abs(local.Z) < 0.7f && enabled;
    }

    /// <summary>Keeps the tray where it was at the first room, from the room it glides to.</summary>
    IEnumerator Goto(Transform goTransForm, float dur)
    {
        var target = goTransForm.position + new Vec3(xDiff, yDiff, zDiff);
        var start = tf.position;
        yield return Glide.Over(dur, GlideTiming.CountBeforeStep, k => tf.position = Vec3.Lerp(start, target, k));
    }
}
