/*
 * Puts the tray and the player to work against a camera rig on a running engine, stepping frames
 * by hand and reading positions right after them. The harness is a field initializer, so the
 * engine exists before the constructor body creates the rig's scene objects in it.
 */
using Engine;

namespace Game.Tests.CameraControl;

/// <summary>The rig with the systems that lean on it: the tray whose room glides move the view, and the player's ray camera.</summary>
[Collection("Engine")]
public class CameraWithTrayTests : IDisposable
{
    readonly EngineHarness engine = new();
    readonly CameraRig rig;

    public CameraWithTrayTests() => rig = new CameraRig();

    public void Dispose() => engine.Dispose();

    static Room AddRoom(float x)
    {
        var room = new SceneObject($"Room{x}").AddComponent<Room>();
        room.transform.position = new Vec3(x, 0, 0);
        return room;
    }

    [Fact]
    public void A_room_glide_of_the_tray_carries_the_view_in_the_same_frame()
    {
        var tray = rig.tray.sceneObject.AddComponent<Tavtsan>();
        tray.allRooms = new List<Room> { AddRoom(0), AddRoom(20) };
        tray.yDiff = CameraRig.TrayStart.Y;
        tray.zDiff = CameraRig.TrayStart.Z;
        rig.Step();
        GameController.State = GameState.Playing;
        // Taken after a first frame and before the glide, as the distance the view has to keep.
        var offset = rig.controller.offset;

        tray.GotoNextRoom();
        // Twelve frames of 0.0625 s make 0.75 s, by which the tray must have arrived at the second
        // room's x of 20.
        for (int frame = 0; frame < 12; frame++)
        {
            rig.Step();
            Assert.Equal(rig.tray.position + offset, rig.tf.position);
        }

        Assert.Equal(20f + offset.X, rig.tf.position.X, 1e-4f);
    }

    [Fact]
    public void The_players_ray_camera_follows_the_switch()
    {
        var player = new SceneObject("Player").AddComponent<Player>();
        player.mainCamera = rig.ortho;
        rig.Step();

        rig.controller.SetOrthographic(false);
        Assert.Same(rig.pers, player.GetCamera());

        rig.controller.SetOrthographic(true);
        Assert.Same(rig.ortho, player.GetCamera());
    }
}
