/*
 * Boots the main scene through SceneRig and plays it with scripted pointer and key input, reading
 * results from the scene objects and from static state such as GameController.State. A test calls
 * LoadMain first, with the level it needs, and StartPlaying before it handles copies, which gives
 * them time to settle. Time moves only while the rig steps frames, so a drag or push is followed
 * by RunFor before its outcome is checked.
 */
using Engine;

namespace Game.Tests.Content;

/// <summary>The main scene as the executable boots it: its wiring, play through the pointer, and the pause key.</summary>
[Collection("Engine")]
public sealed class SceneTests : IDisposable
{
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void MainBuildsWiredAndRunsWithoutErrors()
    {
        rig.LoadMain();
        rig.RunFor(2f);

        Assert.Empty(rig.errors);
        var tray = rig.tray;
        Assert.NotNull(tray.InsPos);
        Assert.NotNull(tray.boundCollider);
        Assert.Same(A.CC.transform.Find("Hud/NextPrevButtons")!.sceneObject, tray.grx);
        Assert.NotNull(A.CC.transform.Find("Hud/NextPrevButtons/Prev"));
        Assert.Contains(tray.GetComponentsInChildren<Collider>(), c => c.sceneObject.CompareTag("Plane") && c.sceneObject.name == "Board");
        Assert.False(A.LS.SmallTavtsan!.sceneObject.activeSelf);
        Assert.Equal(9, A.LS.Levels.Count);
        Assert.NotNull(A.Player!.Wrong);
        Assert.Same(tray.transform, A.CM.followTf);
        Assert.True(A.CM.cam!.orthographic);
        Assert.False(A.CM.persCam!.orthographic);
        // The tray faces the camera and sits below the room on screen.
        Assert.True(Vec3.Dot(tray.transform.up, -rig.camera.transform.forward) > 0.99f);
        // Screen Y grows upward, so the smaller value is the lower one.
        Assert.True(rig.ScreenPoint(tray.transform.position).Y < rig.ScreenPoint(tray.allRooms[0].transform.position).Y);
    }

    [Fact]
    public void LevelOneIsPlayedThroughThePointerToItsEnd()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var copies = rig.Copies();
        Assert.Equal(3, copies.Count);

        var first = copies[0];
        // A spot on the board itself, away from the ghosts: dropping here must neither place the
        // copy nor count as a wrong drop.
        var boardPoint = rig.tray.transform.TransformPoint(new Vec3(-4.5f, 0f, -2.5f));
        rig.Drag(rig.PickPoint(first), boardPoint);
        rig.RunFor(1f);
        Assert.True(EngineObject.Alive(first));
        Assert.Same(rig.tray.transform, first.transform.parent);
        Assert.Empty(EngineObject.FindObjectsOfType<WrongMarker>());

        // The list was taken before the first drag, so it still holds the copy moved aside above,
        // which is now picked up again from its new spot. PickPoint is asked anew for each copy
        // because it throws if the copy is covered at that moment.
        foreach (var copy in copies)
        {
            var ghost = copy.originalObject!;
            rig.Drag(rig.PickPoint(copy), ghost.transform.position);
            rig.RunFor(0.3f);
            // A placed copy is destroyed and its ghost gets its original materials back, so a copy
            // still alive means the drop was not accepted.
            Assert.False(EngineObject.Alive(copy), $"{copy.name} did not snap");
            Assert.Equal(ghost.originalMaterials, ghost.furtinureRenderer!.sharedMaterials);
        }
        var set = rig.tray.allRooms[0].ActiveFurniture!;
        // The finish fades in on each surface's own copy of its material.
        Assert.StartsWith(set.WallAfter!.name, set.Walls[0].GetComponent<Renderer>()!.sharedMaterial!.name);
        // The floor wears a copy of the material, so identity can only be checked on the texture
        // the two share.
        Assert.Same(set.FloorAfter!.mainTexture, set.Floor!.GetComponent<Renderer>()!.sharedMaterial!.mainTexture);
        rig.RunFor(1.2f);
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        // The saved level moves on as soon as level one is completed, before the next level is
        // built.
        Assert.Equal(2, Data.Level.I());

        // No button is pressed here; the next level has to appear by itself once the completed
        // screen has had its time.
        rig.RunFor(HudScreens.CompletedScreenTime + 0.5f);
        Assert.NotNull(SceneObject.Find("Level2"));
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void AChairOfTheKitchenFillsItsTwinsPlaceInTheNextRoom()
    {
        rig.LoadMain(3);
        rig.StartPlaying();
        rig.PressRoomButton("Next");

        var kitchen = rig.tray.allRooms[1];
        Assert.Equal(FurnitureGroup.Kitchen.ToString(), kitchen.name);
        // Picks a copy whose own original stands in the kitchen and also has a twin. First throws
        // if the level has none, so the test can't pass without trying the case.
        var chair = rig.Copies().First(c => c.originalObject!.SameObject is not null && kitchen.ActiveFurniture!.Furnitures.Contains(c.originalObject));
        var twin = chair.originalObject!.SameObject!;
        var onScreen = rig.ScreenPoint(twin.transform.position);
        // Makes sure the twin has glided into view, since a drag to a point off the screen would
        // fail for an unrelated reason.
        Assert.InRange(onScreen.X, 0f, Screen.width);
        rig.Drag(rig.PickPoint(chair), twin.transform.position);
        rig.RunFor(0.3f);

        Assert.False(EngineObject.Alive(chair));
        // The twin, not the chair's own original, must take on the finished look, and the drop
        // counts as one placement.
        Assert.Equal(twin.originalMaterials, twin.furtinureRenderer!.sharedMaterials);
        Assert.Equal(1, A.Player!.furnitureCount);
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void ACopyPushedBehindTheBoardIsLaidBackOnTheTray()
    {
        rig.LoadMain(2);
        rig.StartPlaying();
        var copy = rig.Copies()[0];
        // Set directly rather than dragged, so no release tells the tray about it; the tray has to
        // notice the stray copy while frames run.
        copy.transform.position = rig.tray.transform.TransformPoint(new Vec3(20f, -30f, 2f));
        rig.RunFor(1.5f);

        Assert.True(rig.tray.IsInsideBound(copy.GetCenter()));
    }

    [Fact]
    public void EscapeOpensThePauseMenuOnTheStartMenuAndInPlayAndResumes()
    {
        rig.LoadMain();
        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Pause, GameController.State);
        Assert.True(A.CC.pause!.activeSelf);
        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        // Resuming must return to the state the pause interrupted, here the start menu and further
        // down play; always going to Playing would fail.
        Assert.Equal(GameState.Starting, GameController.State);
        Assert.False(A.CC.pause.activeSelf);

        rig.StartPlaying();
        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Pause, GameController.State);
        // Frames still run at a time scale of zero, and the Escape that resumes has to be handled
        // in them.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(A.CC.pause!.activeSelf);

        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Playing, GameController.State);
        Assert.Equal(1f, Time.timeScale);
    }
}
