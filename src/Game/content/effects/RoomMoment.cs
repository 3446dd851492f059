using System.Text.RegularExpressions;
using Engine;

namespace Game;

/// <summary>
/// A finished room's moment: confetti over the room, a short push of the camera toward it and its name as a caption
/// for a while; more confetti when it was the level's last room. None of it takes a press, so play goes on under it.
/// </summary>
public static partial class RoomMoment
{
    public const string ConfettiPath = "Particles/Confetti";
    public const string CaptionPath = "Main/RoomCaption";
    public const float CaptionTime = 1.5f;
    /// <summary>How many bursts of confetti the level's last room gets (a room gets one).</summary>
    public const int HouseBursts = 3;
    const float ConfettiLifetime = 3f;
    static readonly Vec3 ConfettiLift = new(0f, 3f, 0f);
    /// <summary>The push-in: the view's size dips by this share and comes back within the time.</summary>
    public const float PushAmount = 0.06f, PushTime = 0.6f;

    public static void Play(RoomFurniture set)
    {
        var room = set.transform.parent ?? set.transform;
        Confetti(room.position + ConfettiLift, IsHouseDone() ? HouseBursts : 1);
        ShowCaption(Caption(room.name));
        if (EngineObject.FindObjectOfType<CameraController>() is { } camera) camera.PushIn(PushAmount, PushTime);
    }

    /// <summary>"LivingRoom done!" reads "Living room done!".</summary>
    public static string Caption(string roomName) =>
        WordStart().Replace(roomName, m => " " + m.Value.ToLowerInvariant()) + " done!";

    /// <summary>Every room of the level's tray finished; looked up, not made, where a scene has no spawner.</summary>
    static bool IsHouseDone() =>
        EngineObject.FindObjectOfType<LevelSpawner>()?.Tavtsan is { } tray && EngineObject.Alive(tray)
        && tray.allRooms.All(r => r.ActiveFurniture is { } s && s.ChangeMatCount >= s.Furnitures.Count);

    static void Confetti(Vec3 at, int bursts)
    {
        var template = Resources.Load<SceneObject>(ConfettiPath);
        if (!EngineObject.Alive(template)) return;
        var copy = CopyPool.Take(template, at, Quat.Identity);
        // The copy bursts once as it is taken; the level's end adds more at once.
        if (copy.GetComponent<ParticleBurst>() is { } burst)
            for (int i = 1; i < bursts; i++) burst.Play();
        CopyPool.Return(copy, ConfettiLifetime);
    }

    static void ShowCaption(string text)
    {
        var template = Resources.Load<SceneObject>(CaptionPath);
        if (!EngineObject.Alive(template)) return;
        var caption = CopyPool.Take(template, template.transform.position, template.transform.rotation);
        if (caption.transform.childCount > 0 && caption.transform.GetChild(0).GetComponent<Text>() is { } label) label.text = text;
        CopyPool.Return(caption, CaptionTime);
    }

    [GeneratedRegex("(?<=[a-z])[A-Z]")]
    private static partial Regex WordStart();
}
