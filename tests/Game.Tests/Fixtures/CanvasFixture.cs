using Engine;

namespace Game.Tests.Fixtures;

/// <summary>
/// A small interface canvas built in code, wired the way a scene's author wires it: start menu (play button and
/// "PlayerName" input), HUD (counters, clock, level bar with stage templates, a four-row leaderboard, pause button,
/// room buttons at "Hud/NextPrevButtons/Prev" and "Next"), pause screen (resume button), both game-over screens,
/// the new-best screen and the level-completed screen, each end board with five rows. Every button sits at its own
/// place on the screen so a scripted press can reach it.
/// </summary>
public sealed class CanvasFixture
{
    public const int HudRows = 4, EndRows = 5;
    public const float BarWidth = 400f, RowHeight = 20f;

    public readonly CanvasController cc;
    public readonly FormatTxt score, best, coin, diamond, kills, life;
    public readonly HudTime time;
    public readonly LevelBar levelBar;
    public readonly LeaderBoard hudBoard;
    public readonly UIButton play, pauseButton, resume, prev, next;
    public readonly InputField? playerName;
    public readonly GameOver gameOverComplete, gameOverUnCompleted;
    public readonly NewBest newBest;
    public readonly LevelCompleted levelCompleted;
    public readonly LeaderBoard levelBoard;
    public readonly UIButton replay;

    int buttons;

    /// <param name="withPlayerName">false leaves out the "PlayerName" input.</param>
    public CanvasFixture(bool withPlayerName = true)
    {
        var root = new SceneObject("Canvas");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        cc = root.AddComponent<CanvasController>();
        var t = root.transform;

        cc.menu = Group("Menu", t);
        play = Button("Play", cc.menu.transform, UIButtonType.Play);
        if (withPlayerName) playerName = NameInput(cc.menu.transform);

        cc.hud = Group("Hud", t);
        var hud = cc.hud.transform;
        cc.hudScore = score = Counter("Score", hud);
        cc.hudBest = best = Counter("Best", hud);
        cc.hudCoin = coin = Counter("Coin", hud);
        cc.hudDiamond = diamond = Counter("Diamond", hud);
        cc.hudKills = kills = Counter("Kills", hud);
        cc.hudLife = life = Counter("Life", hud);
        var clock = TextNode("Time", hud);
        cc.hudTime = time = clock.sceneObject.AddComponent<HudTime>();
        time.txt = clock;
        cc.hudLevelBar = levelBar = LevelBarNode(hud);
        cc.hudLeaderBoard = hudBoard = Board("LeaderBoard", hud, HudRows, isHud: true);
        pauseButton = Button("PauseButton", hud, UIButtonType.Pause);
        var roomButtons = Group("NextPrevButtons", hud).transform;
        prev = Button("Prev", roomButtons, UIButtonType.PrevRoom);
        next = Button("Next", roomButtons, UIButtonType.NextRoom);

        cc.pause = Group("Pause", t);
        resume = Button("Resume", cc.pause.transform, UIButtonType.Resume);

        cc.gameOverComplete = gameOverComplete = GameOverScreen("gameOverComplete", t);
        cc.gameOverUnCompleted = gameOverUnCompleted = GameOverScreen("gameOverUnCompleted", t);
        cc.newBest = newBest = Group("newBest", t).AddComponent<NewBest>();
        newBest.score = Counter("Score", newBest.transform);
        var done = Group("levelCompleted", t);
        levelCompleted = done.AddComponent<LevelCompleted>();
        levelCompleted.level = Counter("Level", done.transform);
        levelCompleted.leaderBoard = levelBoard = Board("LeaderBoard", done.transform, EndRows, isHud: false);
        replay = Button("Replay", done.transform, UIButtonType.Replay);
        cc.levelCompleted = levelCompleted;
    }

    /// <summary>The end screen that is up, by its object's name (the controller's field name), or null.</summary>
    public string? shownEndScreen =>
        new MB[] { gameOverComplete, gameOverUnCompleted, newBest, levelCompleted }
            .FirstOrDefault(s => s.sceneObject.activeSelf)?.name;

    /// <summary>The screen point in the middle of a button.</summary>
    public static Vec2 Centre(UIButton b) => ((RectTransform)b.transform).screenRect.center;

    static SceneObject Node(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RectTransform>();
        return o;
    }

    /// <summary>A screen or group that covers its parent, so its buttons are placed in screen units.</summary>
    static SceneObject Group(string name, Transform parent)
    {
        var o = Node(name, parent);
        ((RectTransform)o.transform).Stretch();
        return o;
    }

    /// <summary>Texts never take a press from the buttons.</summary>
    static Text TextNode(string name, Transform parent)
    {
        var txt = Node(name, parent).AddComponent<Text>();
        txt.raycastTarget = false;
        return txt;
    }

    static FormatTxt Counter(string name, Transform parent)
    {
        var txt = TextNode(name, parent);
        var f = txt.sceneObject.AddComponent<FormatTxt>();
        f.txt = txt;
        return f;
    }

    /// <summary>A 60 × 40 button, each new one 70 px to the right of the last, on a row near the bottom.</summary>
    UIButton Button(string name, Transform parent, UIButtonType type)
    {
        var o = new SceneObject(name, parent);
        var rt = o.AddComponent<RectTransform>();
        rt.Place(Vec2.Zero, new Vec2(60, 40), new Vec2(40 + 70 * (buttons % 7), 40 + 60 * (buttons / 7)));
        buttons++;
        o.AddComponent<Image>();
        o.AddComponent<Button>();
        var b = o.AddComponent<UIButton>();
        b.type = type;
        return b;
    }

    static InputField NameInput(Transform parent)
    {
        var o = Node(CanvasController.PlayerNameObject, parent);
        ((RectTransform)o.transform).Place(new Vec2(0.5f, 0.5f), new Vec2(200, 40), Vec2.Zero);
        o.AddComponent<Image>();
        var inp = o.AddComponent<InputField>();
        inp.textComponent = TextNode("Text", o.transform);
        return inp;
    }

    static LevelBar LevelBarNode(Transform parent)
    {
        var o = Node("LevelBar", parent);
        var bar = o.AddComponent<LevelBar>();
        var bg = Node("Bg", o.transform);
        bar.bgImg = bg.AddComponent<Image>();
        ((RectTransform)bg.transform).Place(new Vec2(0.5f, 0.5f), new Vec2(BarWidth, 20), Vec2.Zero);
        bar.bstImg = Fill("Best", o.transform);
        bar.scrImg = Fill("Score", o.transform);
        bar.scrImg.color = Rgba.green;
        bar.scrPtrImg = Node("ScorePtr", o.transform).AddComponent<Image>();
        bar.bstPtrImg = Node("BestPtr", o.transform).AddComponent<Image>();
        bar.nxtLvlImg = Node("NextBadge", o.transform).AddComponent<Image>();
        bar.curLvlTxt = TextNode("CurLvl", o.transform);
        bar.nxtLvlTxt = TextNode("NxtLvl", o.transform);
        bar.lvlTxt = TextNode("Lvl", o.transform);
        bar.dataTxt = TextNode("Data", o.transform);
        bar.stgLvlPf = StageTemplate("StageLevel", withText: true);
        bar.stgPf = StageTemplate("Stage", withText: false);
        return bar;
    }

    static Image Fill(string name, Transform parent)
    {
        var img = Node(name, parent).AddComponent<Image>();
        img.type = ImageType.Filled;
        return img;
    }

    /// <summary>A marker template whose animator has one state per stage state, each a one-key clip.</summary>
    static Stage StageTemplate(string name, bool withText)
    {
        var o = SceneObject.CreateTemplate(name);
        o.AddComponent<RectTransform>();
        var animator = o.AddComponent<Animator>();
        foreach (var state in Enum.GetValues<StageState>())
            animator.AddState(Stage.AnimPrefix + state, new AnimationClip(state.ToString()).ScaleKey(0f, Vec3.One));
        var stage = o.AddComponent<Stage>();
        if (withText) stage.levelTxt = TextNode("Level", o.transform);
        return stage;
    }

    /// <summary>Rows of a background image with a name text (child 0) and a score text (child 1); the board comes last so it finds them.</summary>
    static LeaderBoard Board(string name, Transform parent, int rows, bool isHud)
    {
        var o = Node(name, parent);
        ((RectTransform)o.transform).Place(new Vec2(0.5f, 0.5f), new Vec2(300, RowHeight * rows), Vec2.Zero);
        for (int i = 0; i < rows; i++)
        {
            var row = Node($"Row {i}", o.transform);
            row.AddComponent<Image>();
            TextNode("Name", row.transform);
            TextNode("Score", row.transform);
        }
        var board = o.AddComponent<LeaderBoard>();
        board.isHud = isHud;
        board.nameChild = "0";
        board.scoreChild = "1";
        return board;
    }

    GameOver GameOverScreen(string name, Transform parent)
    {
        var screen = Group(name, parent).AddComponent<GameOver>();
        screen.score = Counter("Score", screen.transform);
        screen.best = Counter("Best", screen.transform);
        screen.leaderBoard = Board("LeaderBoard", screen.transform, EndRows, isHud: false);
        return screen;
    }
}
