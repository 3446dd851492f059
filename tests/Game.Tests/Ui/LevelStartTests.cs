/*
 * Loads the main scene through a HudScene and drives it with simulated taps and keys, to check
 * what a level opens on and how editing of the name field ends. Each test loads a level, steps
 * frames so the input is handled, then reads the canvas controller's objects and the static game
 * state. That static state outlives a scene load, so a second load within one test continues the
 * same run.
 */
using Engine;
using Game.Tests.Content;

namespace Game.Tests.Ui;

/// <summary>How a level opens: the full menu once a run, the light start card after it, and the name field's caret.</summary>
[Collection("Engine")]
public sealed class LevelStartTests : IDisposable
{
    readonly HudScene scene = new();   // resets the engine (Application.Reset)

    public LevelStartTests() => scene.authorController = gc => gc.isStartButton = true;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// A missing object counts as not shown, and so does one whose parent is inactive.
    /// </summary>
    static bool Shown(SceneObject? o) => o is not null && o.activeInHierarchy;

    Vec2 ScreenPoint(float fx, float fy) => new(Screen.width * fx, Screen.height * fy);

    /// <summary>
    /// Press and release fall in different frames, so the engine sees the pointer down before it
    /// sees it up.
    /// </summary>
    void Tap(Vec2 at)
    {
        scene.input.Press(at);
        scene.Step();
        scene.input.Release(at);
        scene.Step(2);
    }

    [Fact]
    public void TheRunsFirstLevelOpensOnTheFullMenuWithTheNameField()
    {
        scene.LoadMain();

        Assert.True(Shown(scene.cc.menu));
        Assert.False(Shown(scene.cc.startCard));
        Assert.NotNull(scene.cc.playerNameInp);
        Assert.True(Shown(scene.Ui("Menu/Card/Play").sceneObject));
    }

    [Fact]
    public void LaterLevelsOpenOnTheStartCardWithoutANameFieldAndAnyTapStartsPlay()
    {
        scene.LoadMain();
        scene.cc.playerNameInp!.text = "Zoe";
        scene.Click("Menu/Card/Play");
        Assert.Equal(GameState.Playing, GameController.State);

        // Loaded without an engine reset in between, so the earlier Play still counts and level 2
        // skips the full menu.
        scene.LoadMain(level: 2);
        Assert.Equal(GameState.Starting, GameController.State);
        Assert.False(Shown(scene.cc.menu));
        Assert.True(Shown(scene.cc.startCard));
        Assert.Null(SceneObject.Find(CanvasController.PlayerNameObject));
        Assert.Equal("LEVEL 2", scene.Ui($"{HudStartCard.Name}/{HudStartCard.Card}/{HudStartCard.LevelCaption}").sceneObject.GetComponent<Text>()!.text);

        // On the card, beside it, anywhere: one tap plays, keeping the name taken on the menu.
        Tap(ScreenPoint(0.5f, 0.85f));
        Assert.Equal(GameState.Playing, GameController.State);
        Assert.False(Shown(scene.cc.startCard));
        Assert.True(Shown(scene.cc.hud));
        Assert.Equal("Zoe", Data.PlayerName.Str());
    }

    [Fact]
    public void TheStartCardTakesATapOnItselfToo()
    {
        // Set before loading, this makes level 4 open on the card without going through the menu
        // first.
        GameController.Greeted = true;
        scene.LoadMain(level: 4);
        var card = scene.Ui($"{HudStartCard.Name}/{HudStartCard.Card}");
        scene.Step(30);   // its pop ends

        Tap(card.screenRect.center);

        Assert.Equal(GameState.Playing, GameController.State);
    }

    [Fact]
    public void TheNameFieldShowsNoCaretOnceEnterOrAClickElsewhereEndsEditing()
    {
        scene.LoadMain();
        var field = scene.cc.playerNameInp!;
        var cardCorner = scene.Ui("Menu/Card").screenRect.min + new Vec2(8f, 8f);
        // Both endings run in one scene, so each pass clicks the field again to regain focus.
        foreach (var end in new Action[] { () => scene.input.Key(KeyCode.Return), () => Tap(cardCorner) })
        {
            scene.Click("Menu/Card/PlayerName");
            scene.input.Type("Zoe");
            scene.Step();
            Assert.True(StepsUntilCaretShows(field) < 60);

            end();
            scene.Step(60);   // a whole blink

            Assert.False(field.isFocused);
            Assert.False(Caret(field)!.enabled);
        }
    }

    /// <summary>
    /// Returns 0 when the caret already shows and 60 when it never did, which is why the caller
    /// requires less than 60. A caret that does not exist yet counts as hidden.
    /// </summary>
    int StepsUntilCaretShows(InputField field)
    {
        int frames = 0;
        for (; frames < 60 && Caret(field) is not { enabled: true }; frames++) scene.Step();
        return frames;
    }

    static Image? Caret(InputField field) => field.textComponent!.transform.Find("Caret")?.sceneObject.GetComponent<Image>();
}
