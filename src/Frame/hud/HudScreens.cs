using Engine;
using static Game.HudStyle;
using static Game.HudWidgets;

namespace Game;

/// <summary>
/// The pause menu and the end screens. Each dims the view and holds a rounded card; end cards pop in, and the
/// pause and level-completed screens fade in. An end screen's behaviour (<see cref="GameOver"/>,
/// <see cref="NewBest"/>, <see cref="LevelCompleted"/>) sits on the screen's own object, which the canvas
/// controller shows and hides.
/// </summary>
public static class HudScreens
{
    public const string Pause = "Pause", LevelCompletedName = "LevelCompleted", NewBestName = "NewBest";
    public const string GameOverCompleteName = "GameOverComplete", GameOverUnCompletedName = "GameOverUnCompleted";
    public const string Card = "Card", ResumeButton = "Resume", NextButton = "Next", ReplayButton = "Replay";
    public const string SettingsButton = "Settings", QuitButtonName = "Quit";
    /// <summary>Seconds the level-completed screen stays before the next level starts by itself.</summary>
    public const float CompletedScreenTime = 3f;
    /// <summary>Seconds the finished house stays in view, pulled back, before the level-completed card covers it.</summary>
    public const float ResultBeat = 1f;

    const float HeadingTop = 70f, CompleteTop = 164f, ScoreTop = 210f, BestTop = 380f;
    const float PauseButtonsTop = 330f, PauseButtonPitch = 160f;
    /// <summary>The middles of the boards' room: a board shrunk to fewer entries stays centred in it.</summary>
    const float BoardMiddle = 580f, ScoredBoardMiddle = 720f;

    /// <summary>
    /// "PAUSED" over the frozen game, and the way on from it: RESUME, REPLAY the level, SETTINGS, and QUIT
    /// (the desktop's way to save and close).
    /// </summary>
    public static (SceneObject screen, UIButton resume) BuildPause(Transform canvas)
    {
        var (screen, card) = Screen(Pause, canvas, PausePanelSize, pops: false);
        FadeIn(screen.sceneObject);
        Heading(card, "PAUSED", Ink, HeadingTop);
        Top(Label("Note", card, "The house will wait for you", BodySize, InkSoft, bold: false, NoShadow).rectTransform,
            Line(BodySize), HeadingTop + LineHeight(HeadingSize));
        // Game time stands still while paused: the buttons pop in on real time.
        var resume = TextButton(ResumeButton, card, UIButtonType.Resume, "RESUME", Coral, realtime: true);
        Top(Rect(resume), PrimaryButtonSize, PauseButtonsTop);
        float below = PauseButtonsTop + PrimaryButtonSize.Y + PauseButtonPitch - SecondaryButtonSize.Y;
        Top(Rect(Secondary(card, ReplayButton, UIButtonType.Replay, "REPLAY", Teal)), SecondaryButtonSize, below);
        Top(Rect(Secondary(card, SettingsButton, UIButtonType.Settings, "SETTINGS", Teal)), SecondaryButtonSize, below + PauseButtonPitch);
        var quit = RaisedKey(QuitButtonName, card, Muted, ButtonRadius, realtime: true);
        quit.sceneObject.AddComponent<QuitButton>();
        Caption(quit.transform, "QUIT", BodySize);
        Top(Rect(quit), SecondaryButtonSize, below + 2f * PauseButtonPitch);
        return (screen.sceneObject, resume);
    }

    static UIButton Secondary(RectTransform card, string name, UIButtonType type, string caption, Rgba face)
    {
        var button = RaisedButton(name, card, type, face, ButtonRadius, realtime: true);
        Caption(button.transform, caption, BodySize);
        return button;
    }

    /// <summary>"LEVEL n", "COMPLETE!", the board, and a button that goes on at once instead of waiting for the replay.</summary>
    public static (LevelCompleted screen, UIButton next) BuildLevelCompleted(Transform canvas)
    {
        var (screen, card) = Screen(LevelCompletedName, canvas, CompletePanelSize, pops: true);
        FadeIn(screen.sceneObject);
        var done = screen.sceneObject.AddComponent<LevelCompleted>();
        done.time = CompletedScreenTime;
        done.level = Counter("Level", card, "LEVEL (data)", NumberSize, InkSoft);
        Top(Rect(done.level), Line(NumberSize), HeadingTop);
        Heading(card, "COMPLETE!", Coral, CompleteTop);
        done.leaderBoard = HudBoard.Build(card, BoardWidth, EndBoardRows, BoardMiddle);
        var next = Primary(card, NextButton, UIButtonType.Replay, "NEXT");
        return (done, next);
    }

    /// <summary>A lost game: a heading, the score and best, the board and a replay button.</summary>
    public static (GameOver screen, UIButton replay) BuildGameOver(string name, string heading, Transform canvas)
    {
        var (screen, card) = Screen(name, canvas, EndPanelSize, pops: true);
        var over = screen.sceneObject.AddComponent<GameOver>();
        Heading(card, heading, Ink, HeadingTop);
        over.score = Counter("Score", card, FormatTxt.Key, BigNumberSize, Coral);
        Top(Rect(over.score), Line(BigNumberSize), ScoreTop);
        over.best = Counter("Best", card, "BEST (data)", CaptionSize, InkSoft, NoShadow);
        Top(Rect(over.best), Line(CaptionSize), BestTop);
        over.leaderBoard = HudBoard.Build(card, BoardWidth, EndBoardRows, ScoredBoardMiddle);
        var replay = Primary(card, ReplayButton, UIButtonType.Replay, "TRY AGAIN");
        return (over, replay);
    }

    public static (NewBest screen, UIButton replay) BuildNewBest(Transform canvas)
    {
        var (screen, card) = Screen(NewBestName, canvas, NewBestPanelSize, pops: true);
        var best = screen.sceneObject.AddComponent<NewBest>();
        Heading(card, "NEW BEST!", Coral, HeadingTop);
        best.score = Counter("Score", card, FormatTxt.Key, BigNumberSize, Ink);
        Top(Rect(best.score), Line(BigNumberSize), ScoreTop);
        var replay = Primary(card, ReplayButton, UIButtonType.Replay, "PLAY AGAIN");
        return (best, replay);
    }

    static float BoardWidth => EndPanelSize.X - 2f * Padding;

    /// <summary>A screen over the whole canvas: a dimmed view (which also keeps presses off the game) and a centred card.</summary>
    public static (RectTransform screen, RectTransform card) Screen(string name, Transform canvas, Vec2 cardSize, bool pops)
    {
        var screen = Layer(name, canvas);
        var dim = screen.sceneObject.AddComponent<Image>();
        dim.color = Dim;
        var card = RaisedPanel(Card, screen, PanelFill, PanelRadius, PanelSide, PanelSideOffset);
        card.rectTransform.Place(new Vec2(0.5f), cardSize, Vec2.Zero);
        if (pops) Pop(card.sceneObject);
        return (screen, card.rectTransform);
    }

    public static void Heading(RectTransform card, string text, Rgba color, float fromTop) =>
        Top(InDisplayFace(Label("Heading", card, text, HeadingSize, color)).rectTransform, Line(HeadingSize), fromTop);

    static UIButton Primary(RectTransform card, string name, UIButtonType type, string caption)
    {
        var button = TextButton(name, card, type, caption, Coral);
        Bottom(Rect(button), PrimaryButtonSize, Padding + ButtonDepth);
        return button;
    }

    /// <summary>The whole screen fades in each time it is shown.</summary>
    static void FadeIn(SceneObject screen) => screen.AddComponent<ScreenFade>();
}
