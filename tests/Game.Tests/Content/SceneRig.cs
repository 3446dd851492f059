using Engine;

namespace Game.Tests.Content;

/// <summary>
/// A game harness with the game's content registered as the executable does (resources, "Main" and its house
/// templates), a recording audio layer and a throw-away data folder (or the folder of an earlier rig, for a restart).
/// Dispose it with the test class.
/// </summary>
public sealed class SceneRig : GameHarness
{
    public readonly RecordingAudio audio = new();
    public readonly string dataFolder;

    /// <param name="dataFolder">An earlier rig's folder, to start again on what it saved; it is left for that rig to remove.</param>
    public SceneRig(string? dataFolder = null)
    {
        this.dataFolder = UseDataFolder(dataFolder);
        Platform.audio = audio;
        MainScene.Register();
    }

    public Tavtsan tray => A.LS.Tavtsan!;
    public Camera camera => A.Player!.GetCamera()!;

    /// <summary>A press on the play button, then frames until the copies have settled on the tray.</summary>
    public void StartPlaying()
    {
        input.Press(new Vec2(Screen.width / 2f, Screen.height / 2f));
        Step();
        input.Release();
        Step();
        RunFor(2f);
    }

    /// <summary>The screen pixel of a world point, on the screen's plane (z 0), as the canvas places things.</summary>
    public Vec3 ScreenPoint3(Vec3 world) => new(ScreenPoint(world), 0f);

    /// <summary>Press over <paramref name="from"/>, drag over <paramref name="to"/> in a few frames, release there.</summary>
    public void Drag(Vec3 from, Vec3 to)
    {
        input.Press(ScreenPoint(from));
        Step();
        for (int i = 1; i <= 4; i++)
        {
            input.MoveTo(Vec2.Lerp(ScreenPoint(from), ScreenPoint(to), i / 4f));
            Step();
        }
        input.Release();
        Step();
    }

    /// <summary>A point of the copy that the pointer ray hits first (copies on the tray may overlap on screen).</summary>
    public Vec3 PickPoint(Furniture copy) =>
        TryPickPoint(copy, out var p) ? p : throw new InvalidOperationException($"{copy.name} is covered on screen");

    public bool TryPickPoint(Furniture copy, out Vec3 point)
    {
        var box = copy.sceneObject.GetComponent<Renderer>()!.bounds;
        for (float fx = -0.4f; fx <= 0.41f; fx += 0.2f)
        for (float fy = -0.4f; fy <= 0.41f; fy += 0.2f)
        {
            point = box.center + box.size * new Vec3(fx, fy, 0f);
            if (Physics.Raycast(camera.ScreenPointToRay(ScreenPoint(point)), out var hit) && hit.sceneObject == copy.sceneObject) return true;
        }
        point = default;
        return false;
    }

    /// <summary>
    /// Drags the copy lying on top of <paramref name="covered"/> to one of the tray's corners (picked by
    /// <paramref name="turn"/>), where it lies down, as a player clears a pile.
    /// </summary>
    public void MoveAside(Furniture covered, int turn)
    {
        var centre = covered.sceneObject.GetComponent<Renderer>()!.bounds.center;
        if (!Physics.Raycast(camera.ScreenPointToRay(ScreenPoint(centre)), out var hit)
            || hit.sceneObject?.GetComponent<Furniture>() is not { } top || !TryPickPoint(top, out var from)) return;
        var corner = new Vec3(turn % 2 == 0 ? -4.5f : 4.5f, 0f, turn / 2 % 2 == 0 ? -3f : 3f);
        Drag(from, tray.transform.TransformPoint(corner));
        RunFor(1f);
    }

    /// <summary>A press and release on the HUD's room button "Prev" or "Next", then the tray's glide.</summary>
    public void PressRoomButton(string name)
    {
        var button = (RectTransform)A.CC.transform.Find("Hud/NextPrevButtons/" + name)!;
        input.Press(button.screenRect.center);
        Step();
        input.Release();
        RunFor(0.8f);
    }
}
