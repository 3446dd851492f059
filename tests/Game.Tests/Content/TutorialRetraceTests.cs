using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Content;

/// <summary>Level 1's tutorial hand after a wrong drop: out of the way while the copy flies home, then traced from where it lies.</summary>
[Collection("Engine")]
public sealed class TutorialRetraceTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void After_a_wrong_drop_the_hand_waits_for_the_copy_and_traces_again_from_where_it_lies()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var path = A.CC.transform.Find($"{HudPlay.Name}/{FirstPlacementHint.Name}/{FirstPlacementHint.PathName}")!;
        var tutorial = path.sceneObject.GetComponent<TutorialHand>()!;
        var copy = rig.Copies().Single(c => Vec3.Distance(rig.ScreenPoint3(c.GetCenter()), path.TransformPoint(tutorial.points[0])) < 1f);

        // Let go over the room, far from the piece's place: a wrong drop, and the copy flies back to the tray.
        var wrong = copy.originalObject!.transform.position + new Vec3(copy.originalObject.transform.position.X > 0 ? -5f : 5f, 0f, 0f);
        rig.Drag(rig.PickPoint(copy), wrong);
        rig.RunFor(0.2f);
        Assert.False(path.sceneObject.activeSelf, "the hand points from where the copy was while it is still on its way home");

        rig.RunFor(2f);
        Assert.True(path.sceneObject.activeSelf);
        Assert.Equal(0, A.Player!.furnitureCount);
        Tolerance.Near(rig.ScreenPoint3(copy.GetCenter()), path.TransformPoint(tutorial.points[0]), 1f);
        Tolerance.Near(rig.ScreenPoint3(copy.originalObject.GetCenter()), path.TransformPoint(tutorial.points[1]), 1f);
        Assert.Empty(rig.errors);
    }
}
