using System.Collections;
using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// Runs the game's phases. The state and counters are static so they survive the reload of the main scene that
/// starts every level; each load's controller reads the saved values again, fills the HUD, has the level built,
/// starts play on a press and decides what a completed or lost level saves and which screen follows.
/// </summary>
[ExecutionOrder(-400)]
public class GameController : Singleton<GameController>
{
    // Fields sharing a name with a Data key are found by that name by the settings panel: keep names and types equal.
    public static GameState State;
    public static float Score;
    /// <summary>The level's time budget in seconds; nothing in this game counts it down.</summary>
    public static float GameTime;
    public static int Level;
    public static int Diamond;
    public static int Coin;
    public static int Kills;
    public static int Life;
    public static int PlayerSkinIdx;
    public static int HouseIdx;
    /// <summary>Not read at scene start: it keeps its previous value.</summary>
    public static int FurIdx;
    public static int RoomIdx;
    public static string PlayerName = "";
    public static bool IsVibration;
    public static bool IsSound;
    public static bool IsMusic;
    public static bool isDirectMove;
    /// <summary>The developer keys work (a game's own keys for trying things out, off in normal play).</summary>
    public static bool DevKeys;
    /// <summary>The developer keys work for the whole run, whatever is saved (the executable's --dev-keys).</summary>
    public static bool devKeysAlways;
    /// <summary>Play has started once in this run: later levels open on the light start card, not the full menu.</summary>
    public static bool Greeted;

    /// <summary>The saved-data keys with their defaults; each default's type is the key's value type.</summary>
    public static readonly Dictionary<Data, object> Datas = new()
    {
        [Data.IsWin] = true,
        [Data.Score] = 0f,
        [Data.Best] = 0f,
        [Data.Level] = 1,
        [Data.Diamond] = 0,
        [Data.Coin] = 0,
        [Data.PlayerName] = "Player",
        [Data.IsVibration] = true,
        [Data.PlayerSkinIdx] = 0,
        [Data.LevelIdx] = -1,
        [Data.isDirectMove] = true,
        [Data.HouseIdx] = 0,
        [Data.FurIdx] = 0,
        [Data.RoomIdx] = 0,
        [Data.DevKeys] = false,
        [Data.IsSound] = true,
        [Data.IsMusic] = true,
    };

    /// <summary>The store's own int that marks the first run's progression events as sent.</summary>
    public const string LevelZeroKey = "LevelZero";

    // A static field can change only after this has run, so every engine reset finds it registered.
    static GameController() => Application.RegisterReset(ResetStatics);

    /// <summary>Puts every static field back to its declared default, as a new process has them.</summary>
    public static void ResetStatics()
    {
        State = default;
        Score = GameTime = 0f;
        Level = Diamond = Coin = Kills = Life = 0;
        PlayerSkinIdx = HouseIdx = FurIdx = RoomIdx = 0;
        PlayerName = "";
        IsVibration = IsSound = IsMusic = isDirectMove = false;
        DevKeys = devKeysAlways = Greeted = false;
    }

    /// <summary>True only inside the authoring tool; this project has none at run time.</summary>
    public static bool isAuthoringTool => false;

    /// <summary>Only the start button starts play (otherwise any press does).</summary>
    public bool isStartButton;
    /// <summary>A lost game with a new best score shows the new-best screen instead of the game-over screen.</summary>
    public bool isNewBest = true;
    /// <summary>Only the resume button ends a pause (otherwise any press does).</summary>
    public bool isPauseButton;
    public float gameTime = 120f;
    public float gameOverWaitTime;
    public float levelCompletedWaitTime;
    /// <summary>This scene's level is saved as completed: a loss cannot follow, nor a second completion.</summary>
    bool completionSaved;

    // Leaderboard and name-tag looks.
    public bool isLbhBgColConst = true;
    public Rgba LbhPlayerCol = new Rgba32(255, 255, 255, 100);
    public Rgba LbhBotCol = new Rgba32(0, 0, 0, 100);
    public bool isLbgNameUseCol = true;
    public Rgba LbgPlayerCol = new Rgba32(255, 255, 255, 100);
    public Rgba LbgBotCol = Rgba.clear;
    public int showFollowLive = 3;
    public FollowType followType = FollowType.None;
    public bool isNameUppercase;
    public Rgba playerCol = new Rgba32(244, 67, 54, 255);
    public List<Rgba> botCols = DefaultBotCols();

    // Project settings, read only by the authoring tool.
    public string companyName = "Morrowick";
    public string companyWebSite = "morrowick.com";
    public string productName = "Game Name";
    public string version = "1.0";
    public Texture? icon;
    public Texture? iPhoneLaunchScreen;
    public Texture? iPadLaunchScreen;
    public string? screenshotName;

    public static float Best => Data.Best.F();
    public static bool IsWin => Data.IsWin.B();

    /// <summary>"level_" and the level with at least five digits: level_00007, level_123456.</summary>
    public static string LevelText(int level) => "level_" + level.ToString("D5", CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        if (isAuthoringTool) PrepareProjectFolder();
    }

    protected override void Start()
    {
        State = GameState.Starting;
        GameTime = gameTime;
        ReadSavedValues();
        Kills = 0;
        Life = 1;
        FillHud();
        A.LS.Init();
        SendFirstRunEvents();
    }

    protected override void Update()
    {
        if (IsStarting && !isStartButton && IsDown) Play();
        if (IsPause && !isPauseButton && IsDown) A.CC.Resume(0);
    }

    protected override void OnApplicationQuit()
    {
        Time.timeScale = 1f;
        Data.Score.Set(0f);
    }

    public void Play()
    {
        State = GameState.Playing;
        Greeted = true;
        A.CC.ShowHud();
        Platform.analytics.ProgressionEvent(ProgressionStatus.Start, LevelText(Level));
    }

    public void LevelCompleted() => LevelCompleted(LeaderBoardData.GetDatas());

    /// <summary>Saves the completion first, if nothing did yet, then ends play and asks for the level-completed screen.</summary>
    public void LevelCompleted(List<LeaderBoardData> datas)
    {
        if (!IsPlaying) return;
        SaveCompletion();
        State = GameState.LevelCompleted;
        A.CC.LevelCompleted(levelCompletedWaitTime, Level, datas);
    }

    /// <summary>
    /// Saves the level as completed the moment it is, ahead of the screen that follows later: the next level and the
    /// score go to disk in the background write that this frame's end starts and the next frame's start sees end (a
    /// quit waits for it too), so the completing frame never waits for the disk. The Complete event follows in that
    /// next frame, once the write has landed (<see cref="PendingCompletions"/>), so a kill before the event loses
    /// nothing it reported. Once per level; nothing after a loss.
    /// </summary>
    public void SaveCompletion()
    {
        if (completionSaved || IsGameOver) return;
        completionSaved = true;
        Data.IsWin.Set(true);
        Data.Score.Set(Score);
        Data.Level.Set(NextLevel(Level));
        Prefs.SaveByNextFrame();
        PendingCompletions.Send(LevelText(Level), (int)Score);
    }

    /// <summary>The level after <paramref name="level"/>; the last one there can be stays the last rather than wrap below 1.</summary>
    public static int NextLevel(int level) => level == int.MaxValue ? level : level + 1;

    public void GameOver(bool isComplete = true) => GameOver(isComplete, LeaderBoardData.GetDatas());

    /// <summary>Ends a running game as lost; <paramref name="isComplete"/> picks the game-over screen.</summary>
    public void GameOver(bool isComplete, List<LeaderBoardData> datas)
    {
        if (!IsPlaying || completionSaved) return;
        Platform.analytics.ProgressionEvent(ProgressionStatus.Fail, LevelText(Level), (int)Score);
        LeaderBoardData.RemoveNames();
        State = GameState.GameOver;
        Data.IsWin.Set(false);
        Data.Score.Set(0f);
        if (Best < Score)
        {
            Data.Best.Set(Score);
            if (isNewBest)
            {
                A.CC.NewBest(gameOverWaitTime, Score, Level, datas);
                return;
            }
        }
        A.CC.GameOver(gameOverWaitTime, Score, Best, Level, datas, isComplete);
    }

    /// <summary>
    /// Sets the <see cref="VarTime{T}"/> field <paramref name="name"/> of <paramref name="obj"/> to
    /// <paramref name="value"/> after <paramref name="time"/> seconds, unless the field is stamped again meanwhile:
    /// a newer request on the same field supersedes this one. A field of another type is a cast error.
    /// </summary>
    public void VarTimeSet<TObj, TVal>(TObj obj, string name, TVal value, float time) where TObj : class =>
        StartRoutine(VarTimeSetCor(obj, name, value, time));

    IEnumerator VarTimeSetCor<TVal>(object obj, string name, TVal value, float time)
    {
        var field = A.Field(obj, name) ?? throw new MissingFieldException(obj.GetType().Name, name);
        var current = (VarTime<TVal>?)field.GetValue(obj);
        field.SetValue(obj, new VarTime<TVal>(current is null ? default! : current.value, Time.time));
        yield return new Wait(time + 0.001f);
        var stamped = (VarTime<TVal>?)field.GetValue(obj);
        if (stamped is not null && Time.time >= stamped.time + time) field.SetValue(obj, new VarTime<TVal>(value, Time.time));
    }

    static void ReadSavedValues()
    {
        Score = Data.Score.F();
        Coin = Data.Coin.I();
        Diamond = Data.Diamond.I();
        // Levels count from 1; a lower stored value (a damaged store) would leave no house to build.
        Level = Math.Max(1, Data.Level.I());
        IsVibration = Data.IsVibration.B();
        IsSound = Data.IsSound.B();
        IsMusic = Data.IsMusic.B();
        PlayerSkinIdx = Data.PlayerSkinIdx.I();
        HouseIdx = Data.HouseIdx.I();
        RoomIdx = Data.RoomIdx.I();
        isDirectMove = Data.isDirectMove.B();
        DevKeys = devKeysAlways || Data.DevKeys.B();
    }

    static void FillHud()
    {
        var cc = A.CC;
        cc.HudScore(Score);
        cc.HudBest(Best);
        cc.HudCoin(Coin);
        cc.HudDiamond(Diamond);
        cc.HudKills(Kills);
        cc.HudLife(Life);
        cc.HudLevelBar(Level, 0f, 0f, "", 1);
    }

    static void SendFirstRunEvents()
    {
        if (Prefs.GetInt(LevelZeroKey, 0) != 0) return;
        Prefs.SetInt(LevelZeroKey, 1);
        Platform.analytics.ProgressionEvent(ProgressionStatus.Start, LevelText(0));
        Platform.analytics.ProgressionEvent(ProgressionStatus.Complete, LevelText(0));
    }

    /// <summary>
    /// Inside the authoring tool this prepares the project folder and regenerates the toolkit's code. A built game
    /// has no project folder, and this project has no authoring tool at run time, so there is nothing to do here.
    /// </summary>
    static void PrepareProjectFolder() { }

    static List<Rgba> DefaultBotCols() =>
    [
        new Rgba32(233, 30, 99, 255), new Rgba32(156, 39, 176, 255), new Rgba32(103, 58, 183, 255),
        new Rgba32(63, 81, 181, 255), new Rgba32(33, 150, 243, 255), new Rgba32(3, 169, 244, 255),
        new Rgba32(0, 188, 212, 255), new Rgba32(0, 150, 136, 255), new Rgba32(76, 175, 80, 255),
        new Rgba32(139, 195, 74, 255), new Rgba32(205, 220, 57, 255), new Rgba32(255, 235, 59, 255),
        new Rgba32(255, 193, 7, 255), new Rgba32(255, 152, 0, 255), new Rgba32(255, 87, 34, 255),
        new Rgba32(121, 85, 72, 255), new Rgba32(158, 158, 158, 255), new Rgba32(96, 125, 139, 255),
    ];
}
