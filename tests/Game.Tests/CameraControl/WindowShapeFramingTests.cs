using Engine;
using Game.Tests.Content;
using Xunit.Abstractions;

namespace Game.Tests.CameraControl;

/// <summary>
/// The real main scene framed on windows of every shape: the first room and the tray lie whole on screen and clear
/// of the HUD's pills, buttons and start card, and a resize during play re-frames the view at once.
/// </summary>
[Collection("Engine")]
public sealed class WindowShapeFramingTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>A rim may touch a room button's edge: the portrait layout has them meet.</summary>
    const float TouchPixels = 2f;

    static readonly string[] HudParts =
    [
        "Hud/ScorePill", "Hud/LevelPill", "Hud/PauseButton", "Hud/SettingsButton", $"Hud/{HudPlay.RoomsGraphic}",
        $"Hud/{HudPlay.RoomButtons}/{HudPlay.Prev}", $"Hud/{HudPlay.RoomButtons}/{HudPlay.Next}",
        $"{HudStartCard.Name}/{HudStartCard.Card}",
    ];

    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 400, 700 }, { 1200, 700 }, { 960, 540 }, { 700, 700 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheRoomAndTheTrayLieWholeOnScreenClearOfTheHud(int width, int height)
    {
        Screen.SetSize(width, height);
        GameController.Greeted = true;
        rig.LoadMain(2);
        rig.RunFor(0.5f);
        Assert.True(rig.Ui($"{HudStartCard.Name}/{HudStartCard.Card}").sceneObject.activeInHierarchy);
        AssertFramed($"{width}x{height} at the start");
        rig.StartPlaying();
        Assert.True(rig.Ui(HudPlay.Name).sceneObject.activeInHierarchy);
        AssertFramed($"{width}x{height} in play");
    }

    [Fact]
    public void AResizeDuringPlayReframesTheViewInTheNextFrame()
    {
        Screen.SetSize(540, 960);
        GameController.Greeted = true;
        rig.LoadMain(2);
        rig.StartPlaying();
        float portrait = rig.camera.orthographicSize;

        Screen.SetSize(1200, 700);
        rig.Step();
        Assert.True(rig.camera.orthographicSize > portrait, "a short window shows more height");
        AssertFramed("1200x700 after a resize");

        Screen.SetSize(540, 960);
        rig.Step();
        Assert.Equal(portrait, rig.camera.orthographicSize);
        AssertFramed("540x960 after a resize back");
    }

    void AssertFramed(string window)
    {
        var screen = new Rect(0f, 0f, Screen.width, Screen.height);
        var room = ScreenBounds(FirstRoom());
        var tray = ScreenBounds(rig.tray.sceneObject);
        output.WriteLine($"{window}: room {room}, tray {tray}");
        Assert.True(Inside(room, screen), $"{window}: the room reaches {room}");
        Assert.True(Inside(tray, screen), $"{window}: the tray reaches {tray}");
        int checkedParts = 0;
        foreach (var part in HudParts)
        {
            var ui = rig.Ui(part);
            if (!ui.sceneObject.activeInHierarchy) continue;
            var r = ui.screenRect;
            output.WriteLine($"  {part} {r}");
            Assert.False(Overlap(room, r), $"{window}: the room {room} lies under {part} {r}");
            Assert.False(Overlap(tray, r), $"{window}: the tray {tray} lies under {part} {r}");
            checkedParts++;
        }
        Assert.NotEqual(0, checkedParts);
    }

    SceneObject FirstRoom() => EngineObject.FindObjectsOfType<Room>().OrderBy(r => r.transform.position.X).First().sceneObject;

    /// <summary>The pixels that an object's renderers (its children's too) cover.</summary>
    Rect ScreenBounds(SceneObject o)
    {
        var points = o.GetComponentsInChildren<Renderer>()
            .Where(r => r.enabled && r.sceneObject.activeInHierarchy)
            .SelectMany(r => Corners(r.bounds))
            .Select(p => rig.ScreenPoint(p)).ToList();
        float xMin = points.Min(p => p.X), yMin = points.Min(p => p.Y);
        return new Rect(xMin, yMin, points.Max(p => p.X) - xMin, points.Max(p => p.Y) - yMin);
    }

    static IEnumerable<Vec3> Corners(Bounds b) => Enumerable.Range(0, 8).Select(i => b.center + b.extents * new Vec3(
        (i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1));

    static bool Inside(Rect inner, Rect outer) => inner.xMin >= outer.xMin && inner.yMin >= outer.yMin
        && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax - TouchPixels && b.xMin < a.xMax - TouchPixels
        && a.yMin < b.yMax - TouchPixels && b.yMin < a.yMax - TouchPixels;
}
