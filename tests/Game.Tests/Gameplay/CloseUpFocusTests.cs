/*
 * Plays one piece's close-up in the main scene and compares the visible renderers before, during
 * and after it. The test drags a copy to its place, waits for the small tray, checks what is still
 * drawn, and lets PlayCloseUp finish the items. Input.source is static, so PlayCloseUp lends it to
 * an autoplayer and then hands it back to the rig.
 */
using Engine;
using Game.Tests.Content;

namespace Game.Tests.Gameplay;

/// <summary>
/// A close-up in the real main scene draws only its piece, its items and cabinets, the small tray and its room's
/// floor and back wall; everything drawn before comes back when the close-up ends.
/// </summary>
[Collection("Engine")]
public sealed class CloseUpFocusTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_close_up_draws_only_its_piece_and_the_small_tray_and_gives_the_rest_back_when_it_ends()
    {
        rig.LoadMain(3);
        rig.StartPlaying();
        var copy = rig.Copies().First(c => c.originalObject!.HasCloseUp());
        var piece = copy.originalObject!;
        var room = piece.GetComponentInParent<Room>()!;
        // Presses "Next" once per room index, so the copy's own tray is shown before it is picked;
        // index 2 takes two presses, index 0 none.
        for (int r = 0; r < rig.tray.allRooms.IndexOf(AutoPlayScene.RoomOf(copy)!); r++) rig.PressRoomButton("Next");
        var drawnBefore = Drawn();
        rig.Drag(rig.PickPoint(copy), piece.transform.position);
        rig.RunFor(2.5f);
        var smallTray = A.LS.SmallTavtsan!;
        Assert.True(smallTray.sceneObject.activeSelf, "the close-up did not open");

        var drawn = Drawn();
        var kept = new[] { piece.transform, smallTray.transform, room.transform.Find("Floor")!, room.transform.Find("BackWall")!, room.transform.Find("SkirtingBack")! };
        Assert.All(drawn, r => Assert.True(kept.Any(r.transform.IsChildOf), $"{Path(r)} is drawn in the close-up"));
        // These two checks show there was something to hide, outside the room and inside it;
        // without them the check above could pass on a nearly empty scene.
        Assert.Contains(drawnBefore, r => !r.transform.IsChildOf(room.transform));
        Assert.Contains(drawnBefore, r => r.GetComponent<Furniture>() is { } other && other != piece && other.transform.IsChildOf(room.transform));
        Assert.Contains(drawn, r => r.transform.IsChildOf(smallTray.transform));
        Assert.Contains(drawn, r => r.GetComponent<InsideFur>() is { } item && piece.InsideObjects.Contains(item));

        PlayCloseUp(smallTray);
        // Renderers destroyed meanwhile are skipped, since a placed copy does not come back.
        var lost = drawnBefore.Where(r => EngineObject.Alive(r) && !r.isVisible).Select(Path).ToList();
        Assert.True(lost.Count == 0, $"not drawn after the close-up: {string.Join(", ", lost)}");
        Assert.Empty(rig.errors);
    }

    /// <summary>The autoplayer places the items, cabinets opened on the way, until the small tray hides.</summary>
    void PlayCloseUp(SmallTavtsan smallTray)
    {
        Input.source = new AutoPlayer();
        // At most 1800 short runs, so a stuck close-up fails the assertion below instead of
        // hanging.
        for (int frame = 0; frame < 30 * 60 && smallTray.sceneObject.activeSelf; frame++) rig.RunFor(0.001f);
        Input.source = rig.input;
        Assert.False(smallTray.sceneObject.activeSelf, "the close-up's items were not all placed");
        rig.RunFor(1.2f);
    }

    static List<Renderer> Drawn() => EngineObject.FindObjectsOfType<Renderer>().Where(r => r.isVisible).ToList();

    static string Path(Renderer r)
    {
        var names = new List<string>();
        // Each parent goes in front, so the path reads from the root down.
        for (var t = r.transform; t is not null; t = t.parent) names.Insert(0, t.name);
        return string.Join("/", names);
    }
}
