using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Owns the interface canvas: start menu, HUD, pause and end screens, the timed moves between them, the player's
/// name, and the replay of the main scene; reached through <see cref="A.CC"/>. Every screen and HUD element is
/// an authored reference that may be absent: what needs a missing one does nothing.
/// </summary>
[ExecutionOrder(-100)]
public class CanvasController : Singleton<CanvasController>
{
    public const string MainScene = "Main";
    /// <summary>The scene object whose input field holds the player's name.</summary>
    public const string PlayerNameObject = "PlayerName";

    /// <summary>The scene a replay loads: the main scene, or the scene of another game built on this frame.</summary>
    public string replayScene = MainScene;
    public SceneObject? menu;
    /// <summary>The light card that opens every level after the first of a run, in place of the full menu.</summary>
    public SceneObject? startCard;
    public SceneObject? hud;
    public GameOver? gameOverComplete;
    public GameOver? gameOverUnCompleted;
    public NewBest? newBest;
    public LevelCompleted? levelCompleted;
    public SceneObject? pause;
    public HudTime? hudTime;
    public FormatTxt? hudKills;
    public FormatTxt? hudScore;
    public FormatTxt? hudBest;
    public FormatTxt? hudDiamond;
    public FormatTxt? hudCoin;
    public FormatTxt? hudLife;
    public LevelBar? hudLevelBar;
    public LeaderBoard? hudLeaderBoard;
    /// <summary>The state before the current pause.</summary>
    public GameState tmpGs;
    /// <summary>The player-name input, found at scene start.</summary>
    public InputField? playerNameInp;

    /// <summary>
    /// A points rule's score as its count-up shows it (null before its first points), read every frame; the game
    /// that has such a rule gives it when it builds the canvas.
    /// </summary>
    public Func<float?>? shownScore;
    /// <summary>The points rule's shown score last written to the score counter.</summary>
    float? readScore;

    protected override void Start()
    {
        ShowStart();
        hud.Hide();
        gameOverComplete.Hide();
        gameOverUnCompleted.Hide();
        newBest.Hide();
        levelCompleted.Hide();
        pause.Hide();
        ReadPlayerName();
    }

    /// <summary>
    /// The full menu with the name field at a run's first level; later ones open on the start card, which a tap
    /// dismisses into play (the name was taken already).
    /// </summary>
    void ShowStart()
    {
        bool light = GameController.Greeted && Alive(startCard);
        menu.Active(!light);
        startCard.Active(light);
    }

    void ReadPlayerName()
    {
        var holder = SceneObject.Find(PlayerNameObject);
        if (holder is null) return;
        playerNameInp = holder.GetComponent<InputField>();
        if (!Alive(playerNameInp)) return;
        GameController.PlayerName = Data.PlayerName.Str();
        playerNameInp.text = GameController.PlayerName;
    }

    // The score counter follows the points rule's count-up. Others write the counter too (the game controller at
    // the start, a demo's rules), so it takes the rule's score only when that changes.
    protected override void LateUpdate()
    {
        if (shownScore?.Invoke() is not { } score || score == readScore) return;
        readScore = score;
        HudScore(score);
    }

    public void HudScore(float score) => Fill(hudScore, score);
    public void HudBest(float best) => Fill(hudBest, best);
    public void HudCoin(int coin) => Fill(hudCoin, coin);
    public void HudDiamond(int diamond) => Fill(hudDiamond, diamond);
    public void HudKills(int kills) => Fill(hudKills, kills);
    public void HudLife(int life) => Fill(hudLife, life);

    public void HudTime(float time)
    {
        if (Alive(hudTime)) hudTime.Data(time);
    }

    public void HudLevelBar(int level = 1, float progressScore = 0f, float progressBest = 0f, string progressText = "", int stage = 1)
    {
        if (Alive(hudLevelBar)) hudLevelBar.Data(level, progressScore, progressBest, progressText, stage);
    }

    public void HudLeaderBoard(List<LeaderBoardData> datas)
    {
        if (Alive(hudLeaderBoard)) hudLeaderBoard.Data(datas);
    }

    static void Fill(FormatTxt? txt, float value)
    {
        if (Alive(txt)) txt.Data(value);
    }

    /// <summary>Hides the start menu or card and shows the HUD.</summary>
    public void ShowHud()
    {
        menu.Hide();
        startCard.Hide();
        hud.Show();
    }

    /// <summary>
    /// The start button: takes the typed name (a blank one keeps the default name, so no row of the player is
    /// left without one), saves it, gives the player its entry and starts play.
    /// </summary>
    public void Play()
    {
        if (Alive(playerNameInp)) GameController.PlayerName = CleanName(playerNameInp.text);
        Data.PlayerName.Set(GameController.PlayerName ?? "");
        LeaderBoardData.SetPlayerData(GameController.PlayerName ?? "");
        A.GC.Play();
    }

    /// <summary>
    /// A new name from elsewhere (the settings panel): it goes into the controller, the start menu's field and the
    /// player's leaderboard entry, keeping its scores. Returns the name as kept.
    /// </summary>
    public string Rename(string typed)
    {
        var name = CleanName(typed);
        GameController.PlayerName = name;
        if (Alive(playerNameInp)) playerNameInp.text = name;
        if (A.PlayerCharacter?.data is { isPlayer: true } entry) entry.name = name;
        return name;
    }

    /// <summary>The typed name without spaces around it; a blank one gives the default name.</summary>
    public static string CleanName(string typed) =>
        string.IsNullOrWhiteSpace(typed) ? (string)GameController.Datas[Data.PlayerName] : typed.Trim();

    /// <summary>After <paramref name="time"/> seconds, the complete or the uncompleted game-over screen replaces the HUD.</summary>
    public void GameOver(float time = 0f, float score = 0f, float best = 0f, int level = 1, List<LeaderBoardData>? datas = null, bool isComplete = true) =>
        StartRoutine(GameOverCor(time, score, best, level, datas, isComplete));

    /// <summary>After <paramref name="time"/> seconds, the new-best screen replaces the HUD.</summary>
    public void NewBest(float time = 0f, float score = 0f, int level = 1, List<LeaderBoardData>? datas = null) =>
        StartRoutine(NewBestCor(time, score, level, datas));

    /// <summary>After <paramref name="time"/> seconds, the level-completed screen replaces the HUD.</summary>
    public void LevelCompleted(float time = 0f, int level = 1, List<LeaderBoardData>? datas = null) =>
        StartRoutine(LevelCompletedCor(time, level, datas));

    /// <summary>After <paramref name="time"/> seconds, shows the pause screen and stops game time.</summary>
    public void Pause(float time = 0f) => StartRoutine(PauseCor(time));

    /// <summary>Ends a pause after <paramref name="time"/> seconds (0 ends it on the next frame, even with time stopped).</summary>
    public void Resume(float time = 0f) => StartRoutine(ResumeCor(time));

    /// <summary>After <paramref name="time"/> seconds, builds <see cref="replayScene"/> anew with game time running.</summary>
    public void Replay(float time = 0f) => StartRoutine(ReplayCor(time));

    public IEnumerator GameOverCor(float time, float score, float best, int level, List<LeaderBoardData>? datas, bool isComplete)
    {
        yield return new Wait(time);
        var screen = isComplete ? gameOverComplete : gameOverUnCompleted;
        if (!Alive(screen)) yield break;
        Replace(screen!);
        screen!.Data(score, best, level, datas);
    }

    public IEnumerator NewBestCor(float time, float score, int level, List<LeaderBoardData>? datas)
    {
        yield return new Wait(time);
        if (!Alive(newBest)) yield break;
        Replace(newBest!);
        newBest!.Data(score, level, datas);
    }

    public IEnumerator LevelCompletedCor(float time, int level, List<LeaderBoardData>? datas)
    {
        yield return new Wait(time);
        if (!Alive(levelCompleted)) yield break;
        Sfx.Play(Sfx.LevelDone);
        Replace(levelCompleted!);
        levelCompleted!.Data(level, datas);
    }

    /// <summary>
    /// A pause over a pause keeps the state from before the first one, so the resume cannot return to Pause
    /// and leave the game stuck with its screen hidden.
    /// </summary>
    public IEnumerator PauseCor(float time)
    {
        yield return new Wait(time);
        if (!Alive(pause)) yield break;
        pause.Show();
        Time.timeScale = 0f;
        if (IsPause) yield break;
        tmpGs = GameController.State;
        GameController.State = GameState.Pause;
    }

    /// <summary>Only a running pause is ended: a stray resume must not put back a stale state.</summary>
    public IEnumerator ResumeCor(float time)
    {
        yield return new Wait(time);
        if (!Alive(pause) || !IsPause) yield break;
        pause.Hide();
        Time.timeScale = 1f;
        GameController.State = tmpGs;
    }

    public IEnumerator ReplayCor(float time)
    {
        yield return new Wait(time);
        Time.timeScale = 1f;
        Scenes.Load(replayScene);
    }

    /// <summary>An end screen takes the HUD's place.</summary>
    void Replace(MB screen)
    {
        hud.Hide();
        screen.Show();
    }
}
