using Engine;
using Xunit.Abstractions;

namespace Game.Tests.Content;

/// <summary>
/// The trays of every house on a 540 × 960 and a 1200 × 700 window, measured as the player sees them: each copy's screen rectangle
/// (its mesh's box through the camera) is at least 48 px across and meets no other copy's, when play starts, after a
/// wrong drop, after a drop over the tray and after a close-up; a close-up's items lie the same way on the small tray.
/// </summary>
[Collection("Engine")]
public sealed class TraySlotsTests(ITestOutputHelper output) : IDisposable
{
    const float LeastSide = 48f;

    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Every level on a portrait window and on a landscape one, where the tray lies beside the room.</summary>
    public static TheoryData<int, int, int> Levels()
    {
        var levels = new TheoryData<int, int, int>();
        foreach (var (width, height) in new[] { (540, 960), (1200, 700) })
            for (int level = 1; level <= 9; level++) levels.Add(level, width, height);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryCopyHasItsOwnReadableSlotThroughWrongDropsDropsOnTheTrayAndCloseUps(int level, int width, int height)
    {
        Screen.SetSize(width, height);
        rig.LoadMain(level);
        rig.StartPlaying();
        AssertReadableAndApart(rig.Copies(), rig.camera, $"level {level} at start");

        var thrown = rig.Copies().OrderByDescending(c => ScreenDistance(c.originalObject!, WrongDropPoint)).First();
        var home = thrown.transform.localPosition;
        int wrongDrops = thrown.wrongDrops;
        DragTo(thrown, WrongDropPoint);
        rig.RunFor(1.5f);
        Assert.Equal(wrongDrops + 1, thrown.wrongDrops);
        Assert.True(Vec3.Distance(home, thrown.transform.localPosition) < 0.2f, $"{thrown.name} came back to {thrown.transform.localPosition}, its slot is at {home}");
        AssertReadableAndApart(rig.Copies(), rig.camera, $"level {level} after a wrong drop");

        // Let go over another copy's slot: it goes back to its own.
        var dropped = rig.Copies().First(c => c != thrown);
        home = dropped.transform.localPosition;
        DragTo(dropped, rig.ScreenPoint(thrown.transform.position));
        rig.RunFor(0.5f);
        Assert.True(Vec3.Distance(home, dropped.transform.localPosition) < 1e-3f, $"{dropped.name} lies at {dropped.transform.localPosition}, its slot is at {home}");
        AssertReadableAndApart(rig.Copies(), rig.camera, $"level {level} after a drop over the tray");

        if (rig.Copies().FirstOrDefault(c => c.originalObject!.HasCloseUp()) is not { } opener) return;
        PlaceThroughCloseUp(opener, level);
        AssertReadableAndApart(rig.Copies(), rig.camera, $"level {level} after a close-up");
    }

    /// <summary>Places the copy (whose piece opens a close-up), checks the small tray's items and places them too.</summary>
    void PlaceThroughCloseUp(Furniture opener, int level)
    {
        opener.GotoOriginal();
        rig.RunFor(2.5f);
        var smallTray = A.LS.SmallTavtsan!;
        Assert.True(smallTray.sceneObject.activeSelf, "the close-up did not open");
        var items = smallTray.GetComponentsInChildren<InsideFur>().ToList();
        AssertApart(items, A.CM.persCam!, $"level {level}: {opener.name}'s items");
        foreach (var item in items)
        {
            item.GotoOriginal();
            rig.RunFor(0.3f);
        }
        rig.RunFor(3f);
        Assert.False(smallTray.sceneObject.activeSelf, "the close-up did not close");
    }

    static Vec2 WrongDropPoint => new(Screen.width / 2f, Screen.height * 0.72f);

    float ScreenDistance(Furniture piece, Vec2 point) => Vec2.Distance(rig.ScreenPoint(piece.transform.position), point);

    void DragTo(Furniture copy, Vec2 to)
    {
        var from = rig.ScreenPoint(rig.PickPoint(copy));
        rig.input.Press(from);
        rig.Step();
        for (int i = 1; i <= 4; i++)
        {
            rig.input.MoveTo(Vec2.Lerp(from, to, i / 4f));
            rig.Step();
        }
        rig.input.Release();
        rig.Step();
    }

    void AssertReadableAndApart(IReadOnlyList<Furniture> copies, Camera camera, string when)
    {
        var rects = AssertApart(copies, camera, when);
        var smallest = rects.Select((r, i) => (side: MathF.Max(r.width, r.height), copy: copies[i].name)).MinBy(s => s.side);
        output.WriteLine($"{when}: {copies.Count} copies, the smallest {smallest.copy} {smallest.side:0} px");
        Assert.True(smallest.side >= LeastSide, $"{when}: {smallest.copy} is {smallest.side:0} px across");
    }

    static List<Rect> AssertApart(IReadOnlyList<Furniture> copies, Camera camera, string when)
    {
        var rects = copies.Select(c => ScreenRect(c, camera)).ToList();
        for (int i = 0; i < rects.Count; i++)
        for (int j = i + 1; j < rects.Count; j++)
            Assert.False(rects[i].Overlaps(rects[j]), $"{when}: {copies[i].name} {rects[i]} overlaps {copies[j].name} {rects[j]}");
        return rects;
    }

    /// <summary>The screen rectangle round the copy's mesh box, corner by corner through the camera.</summary>
    static Rect ScreenRect(Furniture copy, Camera camera)
    {
        var bounds = copy.GetComponent<MeshFilter>()!.sharedMesh!.bounds;
        var corners = Enumerable.Range(0, 8).Select(i =>
        {
            var local = bounds.center + bounds.extents * new Vec3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var s = camera.WorldToScreenPoint(copy.transform.TransformPoint(local));
            return new Vec2(s.X, s.Y);
        }).ToList();
        var min = corners.Aggregate(Vec2.Min);
        var max = corners.Aggregate(Vec2.Max);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
