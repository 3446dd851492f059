using Engine;

namespace Game.Tests.Gameplay;

/// <summary>The place's glow drawn in a window: where the carried copy covers its ghost, the glow shows over the copy.</summary>
[Collection("Display")]
public sealed class CarryOutlineDisplayTests : IDisposable
{
    readonly GrabScene scene = new();
    readonly RenderWindow window = RenderWindow.Sized(Screen.DefaultWidth, Screen.DefaultHeight);

    public void Dispose()
    {
        window.Dispose();
        scene.Dispose();
    }

    [Fact]
    public void The_places_glow_shows_over_the_carried_copy_where_it_covers_the_ghost()
    {
        RenderSettings.ambientLight = Rgba.white;
        scene.wood.color = new Rgba(0.2f, 0.4f, 0.9f);
        scene.ghost.color = new Rgba(0.7f, 0.7f, 0.7f, 0.4f);
        scene.ghost.SetInt("_SrcBlend", 5);
        scene.ghost.SetInt("_DstBlend", 10);
        scene.ghost.SetInt("_ZWrite", 0);
        scene.ghost.renderQueue = Material.TransparentQueue;
        var copy = scene.CopyOnTray(scene.sofa);
        scene.sofa.BecomeTranparent(0f);
        scene.Step(2);
        var place = scene.sofa.transform.position;

        // Held in reach to the right of its place, the copy covers the ghost's right edge.
        scene.PressAndDrag(copy, place + new Vec3(1.4f, 0, 0));
        var frame = window.Frame();

        float ghostEdge = place.X + 1f;
        var copyBox = copy.furtinureRenderer!.bounds;
        Assert.True(copyBox.min.X < ghostEdge - 0.5f && copyBox.max.X > ghostEdge + 1f, "the copy does not cover the ghost's edge");
        var beside = scene.cam.WorldToScreenPoint(place with { X = ghostEdge }) + new Vec3(2, 0, 0);
        var glow = frame.At(beside);
        var plain = frame.At(beside + new Vec3(20, 0, 0));
        Assert.True(plain.b > 200 && plain.r < 80, $"the copy is not drawn there: {plain}");
        Assert.True(glow.r > plain.r + 80 && glow.b < plain.b - 60, $"no warm glow over the copy beside the ghost's edge: {glow} (copy {plain})");
    }
}
