/*
 * Checks the HUD's number and time texts and the level bar in its two forms. In stage form,
 * LevelBar.Data creates Stage markers as children: the current and next level first, when these
 * are wanted, then one for each stage. In bar form it fills the existing texts, images and
 * pointers instead. Each test starts from a freshly loaded flow scene, and Markers steps a frame
 * before collecting the markers, because those of the previous call are still there until the
 * frame ends.
 */
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Flow;

namespace Game.Tests.Ui;

[Collection("Engine")]
public sealed class LevelBarTests : IDisposable
{
    readonly FlowScene scene;
    readonly CanvasFixture ui;
    readonly LevelBar bar;

    public LevelBarTests()
    {
        scene = new FlowScene();   // resets the engine (Application.Reset)
        Prefs.SetInt(GameController.LevelZeroKey, 1);
        scene.LoadSaved();
        scene.Step();
        ui = scene.ui;
        bar = ui.levelBar;
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Each "(data)" in the template is replaced; a template without it, such as "Coins ", gets the
    /// number appended.
    /// </summary>
    [Theory]
    [InlineData("(data)", 7f, "7")]
    [InlineData("(data)", 2.5f, "2.5")]
    [InlineData("Score: (data) pts", 12f, "Score: 12 pts")]
    [InlineData("(data)/(data)", 3f, "3/3")]
    [InlineData("Coins ", 7f, "Coins 7")]
    public void Format_txt_fills_its_template(string format, float data, string expected)
    {
        var txt = ui.score;
        txt.format = format;
        txt.Data(data);
        Assert.Equal(expected, txt.txt!.text);
    }

    [Fact]
    public void Format_txt_fed_its_value_again_formats_nothing_yet_mends_a_text_changed_elsewhere()
    {
        var txt = ui.score;
        // The first call does the formatting; only the repeats with the same value are measured,
        // and they must allocate nothing.
        txt.Data(40f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) txt.Data(40f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The saved work must not hide a foreign change: both an overwritten text and a new format
        // have to lead to a fresh result for the same value.
        txt.txt!.text = "x";
        txt.Data(40f);
        Assert.Equal("40", txt.txt.text);
        txt.format = "(data) pts";
        txt.Data(40f);
        Assert.Equal("40 pts", txt.txt.text);
    }

    /// <summary>
    /// Fractions of a second are cut off, not rounded, so 59.99 stays at 00:59. Hours are dropped:
    /// 3600 seconds are 60 minutes, which wrap to 00.
    /// </summary>
    [Theory]
    [InlineData(59.99f, "00:59")]
    [InlineData(125f, "02:05")]
    [InlineData(65.7f, "01:05")]
    [InlineData(3600f, "00:00")]
    public void Hud_time_shows_minutes_and_seconds(float seconds, string expected)
    {
        ui.time.Data(seconds);
        Assert.Equal(expected, ui.time.txt!.text);
    }

    /// <summary>The direct children that carry a marker and are not on their way out, in child order.</summary>
    List<Stage> Markers()
    {
        scene.Step();   // markers of an earlier call are destroyed at the end of the frame
        var markers = new List<Stage>();
        // Goes through direct children in order, which the tests rely on to tell level markers
        // from stage markers, and skips children without a Stage.
        for (int i = 0; i < bar.transform.childCount; i++)
            if (bar.transform.GetChild(i).sceneObject.GetComponent<Stage>() is { } s) markers.Add(s);
        return markers;
    }

    static float X(Stage s) => s.transform.localPosition.X;

    /// <summary>
    /// Stage count times progress, rounded down, gives the stages done, and the next one is
    /// selected: 4 * 0.74 = 2.96 means two done and the third selected. At progress 1 no stage is
    /// left to select and the next-level marker is done too.
    /// </summary>
    [Theory]
    // stage, progress → states of the stage markers, next-level marker
    [InlineData(3, 0.5f, new[] { StageState.Done, StageState.Selected, StageState.None }, StageState.None)]
    [InlineData(3, 1f, new[] { StageState.Done, StageState.Done, StageState.Done }, StageState.Done)]
    [InlineData(3, 0f, new[] { StageState.Selected, StageState.None, StageState.None }, StageState.None)]
    [InlineData(4, 0.74f, new[] { StageState.Done, StageState.Done, StageState.Selected, StageState.None }, StageState.None)]
    public void Stage_form_marks_the_stages_done_up_to_the_progress(int stage, float progress, StageState[] states, StageState nextState)
    {
        bar.isStage = true;
        bar.Data(5, progress, 0f, "", stage);

        var markers = Markers();
        // The two extra markers are the current and the next level, which come before the stages.
        Assert.Equal(stage + 2, markers.Count);
        var (cur, nxt, stages) = (markers[0], markers[1], markers.Skip(2).ToList());
        Assert.Equal(states, stages.Select(s => s.state));
        Assert.Equal((StageState.Done, nextState), (cur.state, nxt.state));
        // The row of stages is centred on 0: three stages start one spacing to the left, at
        // -bar.spc.
        float start = (1 - stage) * 0.5f * bar.spc;
        Assert.Equal(stages.Select((_, i) => start + bar.spc * i), stages.Select(X));
        // The level markers stand 95 beyond the outer stages. With a spacing of 80 and three
        // stages that is -80 - 95 = -175 and 80 + 95 = 175.
        Assert.Equal((start - 95f, start + 80f * (stage - 1) + 95f), (X(cur), X(nxt)));
        Assert.Equal(("5", "6"), (cur.levelTxt!.text, nxt.levelTxt!.text));
        Assert.All(markers, m => Assert.Equal(Quat.Identity, m.transform.rotation));
    }

    [Fact]
    public void Scene_start_in_stage_form_shows_one_selected_marker_between_the_levels()
    {
        // The level and the canvas setup must be given before Replay, because the new scene takes
        // them up while it is built.
        Data.Level.Set(8);
        scene.authorCanvas = c => c.levelBar.isStage = true;
        A.Replay(0);
        scene.Step(3);

        // Replay builds a new canvas, so the bar is fetched again; the bar field and Markers()
        // still refer to the one from the constructor.
        var levelBar = scene.ui.levelBar;
        var markers = Enumerable.Range(0, levelBar.transform.childCount)
            .Select(i => levelBar.transform.GetChild(i).sceneObject.GetComponent<Stage>()).OfType<Stage>().ToList();
        Assert.Equal([(-95f, "8", StageState.Done), (95f, "9", StageState.None)],
            markers.Take(2).Select(m => (X(m), m.levelTxt!.text, m.state)));
        // A single stage sits at 0, midway between the level markers at -95 and 95, and is
        // selected because nothing is done yet.
        var only = Assert.Single(markers.Skip(2));
        Assert.Equal((0f, StageState.Selected), (X(only), only.state));
        Assert.Equal("StageSelected", only.GetComponent<Animator>()!.currentStateName);
    }

    [Fact]
    public void Stage_form_rebuilds_its_markers_on_every_call()
    {
        bar.isStage = true;
        bar.Data(1, 0f, 0f, "", 5);
        // Five stages plus two level markers make seven; after the next call four must be left,
        // not eleven.
        Assert.Equal(7, Markers().Count);
        bar.Data(1, 0f, 0f, "", 2);
        Assert.Equal(4, Markers().Count);
    }

    [Fact]
    public void Stage_form_without_level_markers_shows_the_caption()
    {
        bar.isStage = true;
        bar.isCurNxtLvl = false;
        bar.Data(12, 0.5f, 0f, "", 2);

        var markers = Markers();
        // Without the level markers the list starts with the stages themselves: 2 * 0.5 = 1 stage
        // done, the second selected.
        Assert.Equal([StageState.Done, StageState.Selected], markers.Select(m => m.state));
        Assert.Equal("LEVEL 12", bar.lvlTxt!.text);
    }

    [Fact]
    public void Set_state_plays_the_named_animation_only_on_a_change()
    {
        bar.isStage = true;
        bar.Data(1, 0f, 0f, "", 1);
        // Index 2 is the first stage marker, after the two level markers.
        var marker = Markers()[2];
        var animator = marker.GetComponent<Animator>()!;
        Assert.Equal("StageSelected", animator.currentStateName);

        // Changes the animation without the marker knowing. Its state is still Selected, so
        // setting Selected again must not start the animation anew, which the name would give
        // away.
        animator.Play("StageNone");
        marker.SetState(StageState.Selected);
        Assert.Equal("StageNone", animator.currentStateName);
        marker.SetState(StageState.Done);
        Assert.Equal(("StageDone", StageState.Done), (animator.currentStateName, marker.state));
    }

    [Fact]
    public void Bar_form_fills_texts_images_and_pointers()
    {
        bar.Data(4, 0.25f, 0.75f, "3/4", 1);

        Assert.Equal(("4", "5", "LEVEL 4", "3/4"), (bar.curLvlTxt!.text, bar.nxtLvlTxt!.text, bar.lvlTxt!.text, bar.dataTxt!.text));
        Assert.Equal((0.25f, 0.75f), (bar.scrImg!.fillAmount, bar.bstImg!.fillAmount));
        // Pointers are measured from the middle of the bar: (0.25 - 0.5) * width is a quarter to
        // the left, and 0.75 gives a quarter to the right.
        Assert.Equal(-0.25f * CanvasFixture.BarWidth, bar.scrPtrImg!.rectTransform.anchoredPosition.X);
        Assert.Equal(0.25f * CanvasFixture.BarWidth, bar.bstPtrImg!.rectTransform.anchoredPosition.X);

        bar.Data(int.MaxValue);   // the last level has no next one to wrap to
        Assert.Equal(("2147483647", "2147483647"), (bar.curLvlTxt.text, bar.nxtLvlTxt.text));
    }

    [Fact]
    public void Bar_form_pointer_keeps_its_height()
    {
        var ptr = bar.scrPtrImg!.rectTransform;
        // An odd start position: X must be overwritten with (1 - 0.5) * width, while the height of
        // 17 stays.
        ptr.anchoredPosition = new Vec2(3f, 17f);
        bar.Data(1, 1f, 0f, "", 1);
        Assert.Equal(new Vec2(0.5f * CanvasFixture.BarWidth, 17f), ptr.anchoredPosition);
    }

    /// <summary>
    /// The badge counts as full from a threshold just below 1, which lies above 0.998 and no higher
    /// than 0.999.
    /// </summary>
    [Theory]
    [InlineData(0.999f, true)]
    [InlineData(0.998f, false)]
    public void Bar_form_recolours_the_next_level_badge_only_when_full(float progress, bool recoloured)
    {
        // Read before the call, since the badge must keep this colour when the bar is not full.
        var before = bar.nxtLvlImg!.color;
        bar.Data(1, progress, 0f, "", 1);
        Assert.Equal(recoloured ? bar.scrImg!.color : before, bar.nxtLvlImg.color);
    }

    [Fact]
    public void Bar_form_skips_elements_that_are_switched_off()
    {
        // With its object off, the current-level text must keep "old", while the next-level text,
        // still on, moves to 10.
        bar.curLvlTxt!.sceneObject.SetActive(false);
        bar.bgImg!.sceneObject.SetActive(false);
        bar.curLvlTxt.text = "old";
        // Progress 0.9 would send the pointer to 0.4 of the width right of the middle; with bgImg
        // switched off it has to stay here.
        var pointer = bar.scrPtrImg!.rectTransform.anchoredPosition;

        bar.Data(9, 0.9f, 0.5f, "", 1);

        Assert.Equal(("old", "10"), (bar.curLvlTxt.text, bar.nxtLvlTxt!.text));
        Assert.Equal(pointer, bar.scrPtrImg.rectTransform.anchoredPosition);
    }
}
