using Engine;

namespace Game.Tests.Content;

/// <summary>The main scene's moment after the last piece: the finished house in view before its card.</summary>
[Collection("Engine")]
public sealed class ResultBeatTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheFinishedHouseStaysInViewForABeatBeforeTheLevelCompletedCardCoversIt()
    {
        rig.LoadMain(level: 3);
        rig.StartPlaying();
        A.GC.LevelCompleted();
        var card = A.CC.levelCompleted!.sceneObject;

        rig.RunFor(HudScreens.ResultBeat - 0.1f);
        Assert.False(card.activeSelf);
        Assert.True(A.CC.hud!.activeSelf);

        rig.RunFor(0.2f);
        Assert.True(card.activeSelf);
    }
}
