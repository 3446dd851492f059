using Engine;
using Xunit.Abstractions;

namespace Game.Tests.Content;

/// <summary>
/// Every close-up of the content, framed on a portrait, a tall and a landscape window: the small tray fits the view
/// above the hint line, the piece's top stays below the HUD's top row, and every item's place shows between the
/// small tray and that row.
/// </summary>
[Collection("Engine")]
public sealed class CloseUpFramingTests(ITestOutputHelper output) : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 400, 700 }, { 360, 780 }, { 1200, 700 } };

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

        foreach (var (kind, inside) in Houses.BuiltIn(3).insides)
        {
            var piece = InsidePieces.Build(kind, inside, null, new Vec3(200f, 0f, 0f));
            A.CM.tf.SetPositionAndRotation(piece.transform.TransformPoint(piece.CameraPos), Euler.ToRotation(piece.CameraRot));
            A.CM.SetOrthographic(false);
            smallTray.go.SetActive(true);

            var board = smallTray.transform.Find("Board")!;
            var tray = Corners(board).Select(p => cam.WorldToViewportPoint(p)).ToList();
            float trayTop = tray.Max(v => v.Y);
            output.WriteLine($"{width}x{height} {kind}: tray x {tray.Min(v => v.X):0.00}..{tray.Max(v => v.X):0.00} y {tray.Min(v => v.Y):0.00}..{trayTop:0.00}, hint {hintTop:0.00}, hud {hudBottom:0.00}");
            Assert.All(tray, v => Assert.True(v.X is > 0f and < 1f && v.Y > hintTop && v.Y < hudBottom, $"{kind}: the small tray reaches {v}"));
            // Its surface in front of the piece (the board's thickness behind it may reach into the piece).
            var body = piece.GetComponent<Renderer>()!.bounds;
            float front = Corners(body).Min(p => Depth(cam, p));
            float surface = Corners(board).Where(p => Vec3.Dot(p - board.position, board.up) > 0f).Max(p => Depth(cam, p));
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

            smallTray.go.SetActive(false);
            EngineObject.DestroyImmediate(piece.sceneObject);
        }
    }

    /// <summary>The corners of the board's box (a unit cube scaled to the board).</summary>
    static IEnumerable<Vec3> Corners(Transform box) => Enumerable.Range(0, 8)
        .Select(i => box.TransformPoint(0.5f * Signs(i)));

    static IEnumerable<Vec3> Corners(Bounds b) => Enumerable.Range(0, 8).Select(i => b.center + b.extents * Signs(i));

    static float Depth(Camera cam, Vec3 p) => Vec3.Dot(p - cam.transform.position, cam.transform.forward);

    static Vec3 Signs(int corner) => new((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
}
