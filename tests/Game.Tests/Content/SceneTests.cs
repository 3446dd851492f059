/*
 * Drives the game's main scene end to end: a test loads a level into the rig, presses, drags and
 * steps frames as a player would, then reads the result from static state such as A,
 * GameController and Data. Because that state is shared, the class joins the Engine collection,
 * whose tests do not run beside each other. LoadMain comes first, and tests that handle copies
 * call StartPlaying next, which lets the copies settle on the tray. The allocation tests measure
 * through FrameBytes, and the reload test watches the first game controller through a weak
 * reference.
 */
using System.Runtime.CompilerServices;
using Engine;

namespace Game.Tests.Content;

/// <summary>The main scene as the executable boots it: its wiring, play through the pointer, and the pause key.</summary>
[Collection("Engine")]
public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test starts on a scene that
    /// another one has played.
    /// </summary>
    readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Main_builds_wired_and_runs_without_errors()
    {
        // Two seconds of frames run before the checks, so an error raised in the first updates is
        // caught as well as one raised while loading.
        rig.LoadMain();
        rig.RunFor(2f);

        Assert.Empty(rig.errors);
        Assert.NotNull(EngineObject.FindObjectOfType<ExceptionHandler>());
        var tray = rig.tray;
        Assert.NotNull(tray.InsPos);
        Assert.NotNull(tray.boundCollider);
        Assert.Same(A.CC.transform.Find("Hud/NextPrevButtons")!.sceneObject, tray.grx);
        Assert.NotNull(A.CC.transform.Find("Hud/NextPrevButtons/Prev"));
        Assert.Contains(tray.GetComponentsInChildren<Collider>(), c => c.sceneObject.CompareTag("Plane") && c.sceneObject.name == "Board");
        // The small tray exists from the start but stays inactive until a close-up opens it.
        Assert.False(A.LS.SmallTavtsan!.sceneObject.activeSelf);
        Assert.Equal(9, A.LS.Levels.Count);
        Assert.NotNull(A.Player!.Wrong);
        Assert.Same(tray.transform, A.CM.followTf);
        Assert.True(A.CM.cam!.orthographic);
        Assert.False(A.CM.persCam!.orthographic);
        // The tray faces the camera and sits below the room on screen.
        Assert.True(Vec3.Dot(tray.transform.up, -rig.camera.transform.forward) > 0.99f);
        // Screen Y grows upwards here, so the smaller Y is the lower one. The dot product above
        // 0.99 allows the tray a tilt of about 8 degrees from facing the camera.
        Assert.True(rig.ScreenPoint(tray.transform.position).Y < rig.ScreenPoint(tray.allRooms[0].transform.position).Y);
    }

    [Fact]
    public void Level_one_is_played_through_the_pointer_to_its_end()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var copies = rig.Copies();
        Assert.Equal(3, copies.Count);

        var first = copies[0];
        // A point in the tray's own space, near a corner of the board, so the drop lands on the
        // tray whatever its place and turn in the world.
        var boardPoint = rig.tray.transform.TransformPoint(new Vec3(-4.5f, 0f, -2.5f));
        rig.Drag(rig.PickPoint(first), boardPoint);
        rig.RunFor(1f);
        // A drop on the tray is neither a placement nor a mistake: the copy lives on as a child of
        // the tray and no wrong marker appears.
        Assert.True(EngineObject.Alive(first));
        Assert.Same(rig.tray.transform, first.transform.parent);
        Assert.Empty(EngineObject.FindObjectsOfType<WrongMarker>());

        foreach (var copy in copies)
        {
            // The ghost is fetched before the drag, because a copy that snaps is destroyed. What
            // remains to check is the ghost, which must wear its original materials again.
            var ghost = copy.originalObject!;
            rig.Drag(rig.PickPoint(copy), ghost.transform.position);
            rig.RunFor(0.3f);
            Assert.False(EngineObject.Alive(copy), $"{copy.name} did not snap");
            Assert.Equal(ghost.originalMaterials, ghost.furtinureRenderer!.sharedMaterials);
        }
        var set = rig.tray.allRooms[0].ActiveFurniture!;
        // The finish fades in on each surface's own copy of its material.
        Assert.StartsWith(set.WallAfter!.name, set.Walls[0].GetComponent<Renderer>()!.sharedMaterial!.name);
        // The floor has its own material instance, so comparing materials by reference would fail.
        // The texture is what the instance shares with the finish.
        Assert.Same(set.FloorAfter!.mainTexture, set.Floor!.GetComponent<Renderer>()!.sharedMaterial!.mainTexture);
        rig.RunFor(1.2f);
        Assert.Equal(GameState.LevelCompleted, GameController.State);
        // Level 1 is done, so the stored level already reads 2 here, before the result screens
        // have run and the Level2 object is looked for.
        Assert.Equal(2, Data.Level.I());

        // Waits out the pause before the result and the completed screen, with half a second to
        // spare for the next level to load.
        rig.RunFor(HudScreens.ResultBeat + HudScreens.CompletedScreenTime + 0.5f);
        Assert.NotNull(SceneObject.Find("Level2"));
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void A_chair_of_the_kitchen_fills_its_twins_place_in_the_next_room()
    {
        // Level 3 is used because the test needs a second room, the kitchen at index 1, and one
        // press on Next brings it into view.
        rig.LoadMain(3);
        rig.StartPlaying();
        rig.PressRoomButton("Next");

        var kitchen = rig.tray.allRooms[1];
        Assert.Equal(FurnitureGroup.Kitchen.ToString(), kitchen.name);
        // Picks a copy whose original has a twin and belongs to the kitchen's active set, so the
        // drop below aims at the twin and not at the original itself.
        var chair = rig.Copies().First(c => c.originalObject!.SameObject is not null && kitchen.ActiveFurniture!.Furnitures.Contains(c.originalObject));
        var twin = chair.originalObject!.SameObject!;
        var onScreen = rig.ScreenPoint(twin.transform.position);
        // A precondition of the drag: the pointer can reach the twin only if the room has glided
        // into the screen's width.
        Assert.InRange(onScreen.X, 0f, Screen.width);
        rig.Drag(rig.PickPoint(chair), twin.transform.position);
        rig.RunFor(0.3f);

        Assert.False(EngineObject.Alive(chair));
        Assert.Equal(twin.originalMaterials, twin.furtinureRenderer!.sharedMaterials);
        // Filling the twin's place counts as one placement, the same as filling the original's.
        Assert.Equal(1, A.Player!.furnitureCount);
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void A_copy_pushed_behind_the_board_is_laid_back_on_the_tray()
    {
        rig.LoadMain(2);
        rig.StartPlaying();
        var copy = rig.Copies()[0];
        // Puts the copy far outside the bounds directly, without the pointer, so no drop handling
        // takes part and the tray itself has to bring it back.
        copy.transform.position = rig.tray.transform.TransformPoint(new Vec3(20f, -30f, 2f));
        rig.RunFor(1.5f);

        Assert.True(rig.tray.IsInsideBound(copy.GetCenter()));
    }

    [Fact]
    public void An_item_pushed_off_the_small_tray_is_laid_back_on_it()
    {
        rig.LoadMain(3);
        rig.StartPlaying();
        var copy = rig.Copies().First(c => c.originalObject!.HasCloseUp());
        // One press for each room before the copy's own: a copy of room 0 needs none, one of room
        // 2 needs two. Without this its ghost may not be on screen to drop on.
        for (int r = 0; r < rig.tray.allRooms.IndexOf(AutoPlayScene.RoomOf(copy)!); r++) rig.PressRoomButton("Next");
        rig.Drag(rig.PickPoint(copy), copy.originalObject!.transform.position);
        // Leaves time for the snap and for the close-up to open. The assertion below stops the
        // test early if it did not, since the items are looked up on the small tray.
        rig.RunFor(2.5f);
        var smallTray = A.LS.SmallTavtsan!;
        Assert.True(smallTray.sceneObject.activeSelf, "the close-up did not open");

        var item = smallTray.GetComponentsInChildren<InsideFur>().First();
        item.transform.position = smallTray.transform.TransformPoint(new Vec3(3f, -4f, 1f));
        rig.RunFor(1.5f);

        Assert.True(smallTray.IsInsideBound(item.GetCenter()), $"the item lies at {smallTray.transform.InverseTransformPoint(item.transform.position)}");
        var onScreen = rig.ScreenPoint(item.transform.position);
        // Being inside the bounds is not enough: the item must also be visible, or the player
        // could not pick it up.
        Assert.True(AutoPlayScene.OnScreen(onScreen), $"the item is off screen at {onScreen}");
        Assert.Empty(rig.errors);
    }

    [Fact]
    public void Escape_opens_the_pause_menu_on_the_start_menu_and_in_play_and_resumes()
    {
        // Pausing from the start menu has to return to Starting, not to Playing, so this half runs
        // before StartPlaying.
        rig.LoadMain();
        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Pause, GameController.State);
        Assert.True(A.CC.pause!.activeSelf);
        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Starting, GameController.State);
        Assert.False(A.CC.pause.activeSelf);

        rig.StartPlaying();
        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Pause, GameController.State);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(A.CC.pause!.activeSelf);

        rig.input.Key(KeyCode.Escape);
        rig.Step(2);
        Assert.Equal(GameState.Playing, GameController.State);
        // Resuming must restore the time scale as well as the state, or the game would be in play
        // with its clock still at 0.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Level_one_shows_a_hand_tracing_a_copy_to_its_ghost_until_the_first_placement()
    {
        rig.LoadMain();
        var path = A.CC.transform.Find($"{HudPlay.Name}/{FirstPlacementHint.Name}/{FirstPlacementHint.PathName}")!;
        Assert.False(path.sceneObject.activeSelf);
        rig.StartPlaying();
        Assert.True(path.sceneObject.activeSelf);

        var tutorial = path.sceneObject.GetComponent<TutorialHand>()!;
        // The path's points are in its local space and are turned into canvas positions to compare
        // with the copy's screen point. Single also demands that exactly one copy lies within a
        // pixel of the trace's start.
        var copy = rig.Copies().Single(c => Vec3.Distance(rig.ScreenPoint3(c.GetCenter()), path.TransformPoint(tutorial.points[0])) < 1f);
        Tolerance.Near(rig.ScreenPoint3(copy.originalObject!.GetCenter()), path.TransformPoint(tutorial.points[1]), 1f);
        var seen = new List<Vec3>();
        for (int i = 0; i < 120; i++)
        {
            rig.Step();
            seen.Add(tutorial.handTf!.position);
        }
        // The hand moves in steps, so a frame need not fall exactly on an end. Its nearest
        // approach over the 120 frames must come within 12 pixels of each.
        Assert.InRange(seen.Min(p => Vec3.Distance(p, path.TransformPoint(tutorial.points[0]))), 0f, 12f);
        Assert.InRange(seen.Min(p => Vec3.Distance(p, path.TransformPoint(tutorial.points[1]))), 0f, 12f);

        rig.input.Press(rig.ScreenPoint(rig.PickPoint(copy)));
        rig.Step(2);
        Assert.False(path.sceneObject.activeSelf);   // out of the way while a piece is carried
        rig.input.MoveTo(rig.ScreenPoint(copy.originalObject.transform.position));
        rig.Step(2);
        rig.input.Release();
        rig.RunFor(0.5f);
        // After the first placement the path is destroyed, not just hidden as it is during the
        // carry.
        Assert.False(EngineObject.Alive(path.sceneObject));
    }

    [Fact]
    public void Later_levels_show_no_tutorial_hand()
    {
        rig.LoadMain(level: 2);
        rig.StartPlaying();
        Assert.False(A.CC.transform.Find($"{HudPlay.Name}/{FirstPlacementHint.Name}/{FirstPlacementHint.PathName}")!.sceneObject.activeSelf);
    }

    [Fact]
    public void A_steady_frame_of_play_allocates_nothing()
    {
        // The largest level, its copies settled on the tray: behaviour calls, routines, resting contacts, the HUD.
        rig.LoadMain(9);
        rig.StartPlaying();
        rig.RunFor(3f);

        Assert.Equal(0, FrameBytes(120, () => { }));
        // Confirms the measured frames were frames of play, and that no pause or level end made
        // them cheaper.
        Assert.Equal(GameState.Playing, GameController.State);
    }

    [Fact]
    public void A_steady_frame_at_the_start_menu_allocates_nothing_while_its_interface_fades()
    {
        // StartPlaying is left out on purpose, so the game stays in Starting for the whole
        // measurement.
        rig.LoadMain(9);
        rig.RunFor(2f);

        Assert.Equal(0, FrameBytes(120, () => { }));
        Assert.Equal(GameState.Starting, GameController.State);
    }

    [Fact]
    public void A_frame_of_carrying_a_piece_allocates_nothing()
    {
        rig.LoadMain(9);
        rig.StartPlaying();
        rig.RunFor(3f);
        var copy = rig.Copies().First();
        var start = rig.ScreenPoint(rig.PickPoint(copy));
        // The press and the two frames after it come before measuring, so what picking the piece
        // up allocates is not counted.
        rig.input.Press(start);
        rig.Step(2);
        Assert.NotNull(A.Player!.grabbingFur);
        int frame = 0;
        // The factor climbs from 0 to 60 and falls again: frame 0 is at the start, frame 60 at
        // start + (180, 120), and frame 119 at start + (3, 2).
        var sweep = new Vec2(3f, 2f);

        // The piece follows the pointer up over the rooms and back, its ghost lit when it passes its place.
        long bytes = FrameBytes(120, () => rig.input.MoveTo(start + sweep * (60 - Math.Abs(60 - frame++))));

        Assert.Equal(0, bytes);
        // The same piece is still held at the end, so the count belongs to carrying and not to
        // frames after a drop.
        Assert.Same(copy, A.Player!.grabbingFur);
    }

    /// <summary>
    /// A piece let go over its place snaps in with its burst and its "+N": the first placement copies them, and a
    /// later one takes those same copies again (put away once their time is up) rather than making new ones.
    /// </summary>
    [Fact]
    public void A_placement_after_the_first_shows_the_same_burst_and_popup_copies_again()
    {
        rig.LoadMain();
        rig.StartPlaying();
        var copies = rig.Copies();
        Place(copies[0]);
        var burst = Assert.Single(EngineObject.FindObjectsOfType<ParticleBurst>());
        var popup = Assert.Single(EngineObject.FindObjectsOfType<ScorePopup>());
        // Long enough for both effects to end and drop out of the search, so finding the same
        // instances later proves they were reused and not still showing.
        rig.RunFor(4f);
        Assert.Empty(EngineObject.FindObjectsOfType<ParticleBurst>());
        Assert.Empty(EngineObject.FindObjectsOfType<ScorePopup>());

        Place(copies[1]);

        Assert.False(EngineObject.Alive(copies[1]), "the piece did not snap");
        Assert.Same(burst, Assert.Single(EngineObject.FindObjectsOfType<ParticleBurst>()));
        Assert.True(burst.isPlaying);
        Assert.Same(popup, Assert.Single(EngineObject.FindObjectsOfType<ScorePopup>()));
        Assert.Equal("+100", popup.transform.GetChild(0).GetComponent<Text>()!.text);
        Assert.Empty(rig.errors);
    }

    /// <summary>Carries <paramref name="copy"/> over its place, lets go and lets the snap end.</summary>
    void Place(Furniture copy)
    {
        rig.Drag(rig.PickPoint(copy), copy.originalObject!.transform.position);
        rig.RunFor(0.3f);
    }

    /// <summary>
    /// Bytes of <paramref name="frames"/> frames, each after <paramref name="beforeFrame"/>, with every interface
    /// stream rebuilt as the window's renderer asks for it (a graphic that fades or moves rebuilds every frame), after
    /// the first build of each.
    /// </summary>
    long FrameBytes(int frames, Action beforeFrame)
    {
        // The array is built before the first reading, so the search itself is not counted.
        // Graphics created later are not in it and are not rebuilt here.
        var graphics = EngineObject.FindObjectsOfType<Graphic>();
        RebuildStreams(graphics);   // the first build of each, which the window drew before
        // The counter covers the current thread alone, so the runtime's other threads do not
        // disturb the result, and neither would allocations made there show up.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            beforeFrame();
            rig.Step();
            RebuildStreams(graphics);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static void RebuildStreams(Graphic[] graphics)
    {
        // Graphics that are switched off are skipped. The check is made anew on each call, so one
        // that turns on or off during the run is handled as it stands in that frame.
        foreach (var g in graphics)
            if (g.isActiveAndEnabled) g.GetVertexStream();
    }

    [Fact]
    public void A_replayed_main_scene_lets_go_of_the_one_before_and_leaves_no_template_behind()
    {
        var first = LoadMainAndWatch();
        var markers = LevelBarTemplates();
        var templates = SceneObject.TemplateRoots();
        // Loads 29 more scenes. level % 9 + 1 keeps the number within 1 to 9: 2 gives 3, 8 gives
        // 9, 9 gives 1 and 30 gives 4.
        for (int level = 2; level <= 30; level++) rig.LoadMain(level % 9 + 1);
        // The single-instance lookup holds the one it found last until the next lookup, as play does at once.
        Assert.True(EngineObject.Alive(A.GC));

        // The first collection queues objects that have finalizers, the wait lets those run, and
        // the second collection frees what they were still holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive, "the first level's game controller is still reachable");
        // Templates outlive scenes: a HUD built for every level must not make its markers anew each time.
        Assert.Equal(markers, LevelBarTemplates());
        // Names are compared first because a mismatch there is readable. The next line then
        // compares the objects themselves, which catches a template rebuilt under the same name.
        Assert.Equal(templates.Select(t => t.name), SceneObject.TemplateRoots().Select(t => t.name));
        Assert.Equal(templates, SceneObject.TemplateRoots());
        Assert.Empty(rig.errors);
    }

    static (Stage?, Stage?) LevelBarTemplates() => (A.CC.hudLevelBar!.stgLvlPf, A.CC.hudLevelBar.stgPf);

    /// <summary>
    /// Kept out of line so that no local or temporary of the calling test holds the controller.
    /// Inlined, such a reference could keep it alive and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference LoadMainAndWatch()
    {
        rig.LoadMain();
        return new WeakReference(A.GC);
    }
}
