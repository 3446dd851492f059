/*
 * Sweeps the pointer over the tray pixel by pixel and checks every ray that hits, then shows that
 * the camera's far plane limits what a press can grab. Both tests load the main scene through the
 * rig and start play first, so that the copies lie on the tray. The sweep takes its range from
 * TrayOnScreen, which projects the tray's corners.
 */
using Engine;

namespace Game.Tests.Content;

/// <summary>
/// The pointer's rays in the main scene. Its orthographic camera looks straight down the tray's axis, so every
/// ray runs parallel to the sides of the tray's board and rim boxes.
/// </summary>
[Collection("Engine")]
public sealed class PointerRayTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void No_pointer_position_over_the_tray_hits_beyond_the_far_plane_or_outside_the_collider_it_reports()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var camera = rig.camera;
        var (min, max) = TrayOnScreen();
        var wrong = new List<string>();
        int hits = 0;
        // The margin of 10 pixels adds rays that pass just beside the rim.
        for (int x = (int)min.X - 10; x <= (int)max.X + 10; x++)
            for (int y = (int)min.Y - 10; y <= (int)max.Y + 10; y++)
            {
                var ray = camera.ScreenPointToRay(new Vec2(x, y));
                if (!Physics.Raycast(ray, out var hit)) continue;
                hits++;
                var bounds = hit.collider!.GetComponent<Renderer>()!.bounds;
                // A little slack, as a point on a face can fall outside the bounds by rounding.
                bounds.Expand(0.02f);
                if (hit.distance > camera.FarPlaneDistance(ray) || !bounds.Contains(hit.point))
                    wrong.Add($"({x}, {y}): {hit.collider.sceneObject.name} at {hit.point}, {hit.distance} away");
            }
        // Without a minimum of hits the sweep would also pass if the rays met nothing.
        Assert.True(hits > 50000, $"only {hits} rays hit the tray and its copies");
        Assert.True(wrong.Count == 0, $"{wrong.Count} stray hits, such as {string.Join("; ", wrong.Take(3))}");
    }

    [Fact]
    public void A_copy_beyond_the_cameras_far_plane_cannot_be_grabbed()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var copy = rig.Copies()[0];
        // Taken while the far plane is still in place, and used for both presses so that only the
        // plane differs.
        var at = rig.ScreenPoint(rig.PickPoint(copy));
        var camera = rig.camera;
        float far = camera.farClipPlane;

        // Z is the tray's depth from the camera, so half of it ends the view midway to the tray.
        camera.farClipPlane = camera.WorldToScreenPoint(rig.tray.transform.position).Z / 2f;
        rig.input.Press(at);
        rig.Step();
        Assert.Null(A.Player!.grabbingFur);
        rig.input.Release();
        rig.Step();

        // The same press now grabs the copy, which proves that the point was on it and the plane
        // alone stopped the first press.
        camera.farClipPlane = far;
        rig.input.Press(at);
        rig.Step();
        Assert.Same(copy, A.Player!.grabbingFur);
    }

    /// <summary>The tray's corners on screen, as the smallest box holding them.</summary>
    (Vec2 min, Vec2 max) TrayOnScreen()
    {
        // The half size is flat: its Y runs along the tray's local Z.
        var half = rig.tray.GetComponent<TrayKeeper>()!.halfSize;
        var corners = new[] { new Vec3(-half.X, 0, -half.Y), new Vec3(half.X, 0, -half.Y), new Vec3(-half.X, 0, half.Y), new Vec3(half.X, 0, half.Y) }
            .Select(c => rig.ScreenPoint(rig.tray.transform.TransformPoint(c))).ToList();
        return (corners.Aggregate(Vec2.Min), corners.Aggregate(Vec2.Max));
    }
}
