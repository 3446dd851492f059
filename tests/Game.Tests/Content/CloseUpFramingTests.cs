using Engine;
using Xunit.Abstractions;

namespace Game.Tests.Content;

/// <summary>
/// Every close-up of the content, framed on portrait and tall windows: the small tray fits the view above the hint
/// line, the piece's top stays below the HUD's top row, and every item's place shows between the small tray and that
/// row; on wide windows the camera comes nearer, the small tray lies beside the piece and every place reads large.
/// </summary>
[Collection("Engine")]
public sealed class CloseUpFramingTests(ITestOutputHelper output) : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 400, 700 }, { 360, 780 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_small_tray_and_every_items_place_fit_the_view_between_the_hud_and_the_hint(int width, int height)
    {
        rig.LoadMain();
        Screen.SetSize(width, height);
        rig.Step();
        float scale = A.CC.GetComponent<Canvas>()!.scaleFactor;
        float hudBottom = 1f - (HudStyle.Margin + HudStyle.LevelPillSize.Y) * scale / height;
        float hintTop = (HudStyle.Margin + HudStyle.HintPillSize.Y) * scale / height;
        var cam = A.CM.persCam!;
        var smallTray = A.LS.SmallTavtsan!;

        foreach (var (kind, piece) in InCloseUp(smallTray))
        {

            var board = smallTray.transform.Find("Board")!;
            var tray = Corners(board).Select(p => cam.WorldToViewportPoint(p)).ToList();
            float trayTop = tray.Max(v => v.Y);
            output.WriteLine($"{width}x{height} {kind}: tray x {tray.Min(v => v.X):0.00}..{tray.Max(v => v.X):0.00} y {tray.Min(v => v.Y):0.00}..{trayTop:0.00}, hint {hintTop:0.00}, hud {hudBottom:0.00}");
            Assert.All(tray, v => Assert.True(v.X is > 0f and < 1f && v.Y > hintTop && v.Y < hudBottom, $"{kind}: the small tray reaches {v}"));
            // Its surface in front of the piece (the board's thickness behind it may reach into the piece).
            var body = piece.GetComponent<Renderer>()!.bounds;
            float front = Corners(body).Min(p => Depth(cam, p));
            float surface = SurfaceDepth(board, cam);
            Assert.True(surface < front, $"{kind}: the small tray's surface is {surface} deep, the piece's front {front}");
            var top = cam.WorldToViewportPoint(body.center + new Vec3(0f, body.extents.Y, 0f));
            output.WriteLine($"  top {top.Y:0.00}");
            Assert.True(top.Y < hudBottom, $"{kind}: its top is under the HUD at {top.Y}");
            foreach (var item in piece.InsideObjects)
            {
                var v = cam.WorldToViewportPoint(item.transform.position);
                output.WriteLine($"  {item.name} {v.X:0.00} {v.Y:0.00}");
                Assert.True(v.X is > 0.03f and < 0.97f && v.Y > trayTop && v.Y < hudBottom, $"{kind}: {item.name}'s place is at {v}");
            }

        }
    }

    /// <summary>Wide windows and the least a place inside a piece measures across there: 40 px at 1200 × 700, as much of the height on a smaller one.</summary>
    public static TheoryData<int, int, float> WideWindows => new() { { 1200, 700, 40f }, { 960, 540, 31f } };

    [Theory]
    [MemberData(nameof(WideWindows))]
    public void On_a_wide_window_every_place_inside_a_piece_reads_large_clear_of_the_small_tray_beside_it(int width, int height, float leastSide)
    {
        rig.LoadMain();
        Screen.SetSize(width, height);
        rig.Step();
        var cam = A.CM.persCam!;
        var smallTray = A.LS.SmallTavtsan!;
        float scale = A.CC.GetComponent<Canvas>()!.scaleFactor;
        float hudBottom = height - (HudStyle.Margin + HudStyle.LevelPillSize.Y) * scale;
        float hintTop = (HudStyle.Margin + HudStyle.HintPillSize.Y) * scale;
        var places = new List<(string name, Rect place, Rect tray)>();
        foreach (var (kind, piece) in InCloseUp(smallTray))
        {
            var tray = ScreenRect(Corners(smallTray.transform.Find("Board")!), cam);
            var body = ScreenRect(Corners(piece.GetComponent<Renderer>()!.bounds), cam);
            output.WriteLine($"{width}x{height} {kind}: small tray {tray}, piece {body}");
            Assert.True(tray.xMin >= body.xMax && tray.xMax <= width && tray.yMin >= hintTop, $"{kind}: the small tray {tray} is not beside the piece {body}");
            places.AddRange(piece.InsideObjects.Select(item => ($"{kind} {item.name}", ScreenRect(Corners(item.GetComponent<Renderer>()!.bounds), cam), tray)));
            // Nearer than every place, so neither the piece nor its room's back wall hides it.
            var board = smallTray.transform.Find("Board")!;
            float surface = SurfaceDepth(board, cam);
            float nearestPlace = piece.InsideObjects.Min(item => Depth(cam, item.transform.position));
            Assert.True(surface < nearestPlace, $"{kind}: the small tray's surface is {surface} deep, the nearest place {nearestPlace}");
        }
        foreach (var (name, place, _) in places) output.WriteLine($"  {name}: {place}");
        Assert.All(places, p =>
        {
            Assert.True(MathF.Max(p.place.width, p.place.height) >= leastSide, $"{p.name}'s place is {p.place}");
            Assert.False(p.place.Overlaps(p.tray), $"{p.name}'s place {p.place} lies under the small tray {p.tray}");
            Assert.True(p.place.xMin >= 0f && p.place.xMax <= width && p.place.yMin >= hintTop && p.place.yMax <= hudBottom,
                $"{p.name}'s place {p.place} is not between the hint and the HUD's top row");
        });
    }

    /// <summary>
    /// Each piece of house 3 that holds items, built apart with the close-up camera at its pose and the small tray out;
    /// taken away again after its turn.
    /// </summary>
    static IEnumerable<(FurnitureKind kind, Furniture piece)> InCloseUp(SmallTavtsan smallTray)
    {
        foreach (var (kind, inside) in Houses.BuiltIn(3).insides)
        {
            var piece = InsidePieces.Build(kind, inside, null, new Vec3(200f, 0f, 0f));
            var (position, rotation) = piece.CloseUpPose();
            A.CM.tf.SetPositionAndRotation(position, Euler.ToRotation(rotation));
            A.CM.SetOrthographic(false);
            smallTray.go.SetActive(true);
            yield return (kind, piece);
            smallTray.go.SetActive(false);
            EngineObject.DestroyImmediate(piece.sceneObject);
        }
    }

    /// <summary>How deep the far side of the board's top face lies (its thickness behind may reach into the piece).</summary>
    static float SurfaceDepth(Transform board, Camera cam) =>
        Corners(board).Where(p => Vec3.Dot(p - board.position, board.up) > 0f).Max(p => Depth(cam, p));

    static Rect ScreenRect(IEnumerable<Vec3> corners, Camera cam)
    {
        var points = corners.Select(p => cam.WorldToScreenPoint(p)).ToList();
        float xMin = points.Min(p => p.X), yMin = points.Min(p => p.Y);
        return new Rect(xMin, yMin, points.Max(p => p.X) - xMin, points.Max(p => p.Y) - yMin);
    }

    /// <summary>The corners of the board's box (a unit cube scaled to the board).</summary>
    static IEnumerable<Vec3> Corners(Transform box) => Enumerable.Range(0, 8)
        .Select(i => box.TransformPoint(0.5f * Signs(i)));

    static IEnumerable<Vec3> Corners(Bounds b) => Enumerable.Range(0, 8).Select(i => b.center + b.extents * Signs(i));

    static float Depth(Camera cam, Vec3 p) => Vec3.Dot(p - cam.transform.position, cam.transform.forward);

    static Vec3 Signs(int corner) => new((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
}
