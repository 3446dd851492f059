/*
 * Checks that UIHand follows the pointer and swaps its open picture for the gripping one while the
 * pointer is pressed, but only in the Playing state. The constructor builds the hand with both
 * pictures as children, and each test feeds pointer input to the scene and steps frames to let the
 * hand react.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Ui.Effects;

[Collection("Engine")]
public sealed class UIHandTests : IDisposable
{
    readonly EffectsCanvas scene = new();   // resets the engine (Application.Reset)
    UIHand hand = null!;
    SceneObject open = null!, grip = null!;

    public UIHandTests() => scene.Build(root =>
    {
        hand = EffectsCanvas.Add<UIHand>("Hand", root, new Vec2(80, 80));
        open = EffectsCanvas.Add<Image>("Open", hand.transform, new Vec2(80, 80)).sceneObject;
        grip = EffectsCanvas.Add<Image>("Grip", hand.transform, new Vec2(80, 80)).sceneObject;
        hand.sul = open;
        hand.atgasan = grip;
    });

    public void Dispose() => scene.Dispose();

    [Fact]
    public void During_play_the_hand_follows_the_pointer_and_grips_while_it_is_held()
    {
        Assert.Equal((true, false), (open.activeSelf, grip.activeSelf));
        GameController.State = GameState.Playing;

        scene.input.Press(new Vec2(100, 300));
        scene.Step();
        // The pointer moves by one unit before each step, so a hand lagging one frame behind would
        // fail, and the grip must last through the whole drag.
        for (int i = 0; i < 5; i++)
        {
            scene.input.MoveTo(new Vec2(140, 320 + i));
            scene.Step();
            Assert.Equal(new Vec3(140, 320 + i, 0), hand.transform.position);
            Assert.Equal((false, true), (open.activeSelf, grip.activeSelf));
        }

        // The release comes at a new place: the hand must still move there in the frame in which
        // it opens.
        scene.input.Release(new Vec2(150, 330));
        scene.Step();
        Assert.Equal((true, false), (open.activeSelf, grip.activeSelf));
        Assert.Equal(new Vec3(150, 330, 0), hand.transform.position);
    }

    [Fact]
    public void Outside_play_the_hand_neither_moves_nor_grips()
    {
        // The state is left as the reset gives it, so the press must have no effect.
        var before = hand.transform.position;
        scene.input.Press(new Vec2(100, 300));
        scene.Step(3);
        Assert.Equal(before, hand.transform.position);
        Assert.Equal((true, false), (open.activeSelf, grip.activeSelf));
    }
}
