using System.Collections;
using Engine;

namespace Game;

/// <summary>
/// Owns the interface canvas: start menu, HUD, pause and end screens, and the timed moves between them; reached
/// through <see cref="A.CC"/>. The HUD texts, level bar, leaderboard and end screens come with the screens; until
/// then the values they are to show are kept in the <c>shown…</c> and <c>end…</c> properties.
/// </summary>
[ExecutionOrder(-100)]
public class CanvasController : Singleton<CanvasController>
{
    public const string MainScene = "Main";

    public SceneObject? menu;
    public SceneObject? hud;
    public SceneObject? pause;
    /// <summary>The state before the current pause.</summary>
    public GameState tmpGs;

    public float shownScore { get; private set; }
    public float shownBest { get; private set; }
    public int shownCoin { get; private set; }
    public int shownDiamond { get; private set; }
    public int shownKills { get; private set; }
    public int shownLife { get; private set; }
    public int shownLevel { get; private set; }
    public float shownProgressScore { get; private set; }
    public float shownProgressBest { get; private set; }
    public string shownProgressText { get; private set; } = "";
    public int shownStage { get; private set; }

    /// <summary>
    /// The end screen last brought up, named after the field that will hold it ("gameOverComplete",
    /// "gameOverUnCompleted", "newBest", "levelCompleted"); null until one is.
    /// </summary>
    public string? endScreen { get; private set; }
    public float endScore { get; private set; }
    public float endBest { get; private set; }
    public int endLevel { get; private set; }
    public List<LeaderBoardData>? endDatas { get; private set; }

    /// <summary>Will show the score in the HUD's score text.</summary>
    public void HudScore(float score) => shownScore = score;
    /// <summary>Will show the best score in the HUD's best text.</summary>
    public void HudBest(float best) => shownBest = best;
    /// <summary>Will show the coins in the HUD's coin text.</summary>
    public void HudCoin(int coin) => shownCoin = coin;
    /// <summary>Will show the diamonds in the HUD's diamond text.</summary>
    public void HudDiamond(int diamond) => shownDiamond = diamond;
    /// <summary>Will show the knock-outs in the HUD's kills text.</summary>
    public void HudKills(int kills) => shownKills = kills;
    /// <summary>Will show the lives in the HUD's life text.</summary>
    public void HudLife(int life) => shownLife = life;

    /// <summary>Will pass the values to the HUD's level bar.</summary>
    public void HudLevelBar(int level = 1, float progressScore = 0f, float progressBest = 0f, string progressText = "", int stage = 1)
    {
        shownLevel = level;
        shownProgressScore = progressScore;
        shownProgressBest = progressBest;
        shownProgressText = progressText;
        shownStage = stage;
    }

    /// <summary>Hides the start menu and shows the HUD.</summary>
    public void ShowHud()
    {
        Hide(menu);
        Show(hud);
    }

    public static void Show(SceneObject? x)
    {
        if (Alive(x)) x!.SetActive(true);
    }

    public static void Hide(SceneObject? x)
    {
        if (Alive(x)) x!.SetActive(false);
    }

    /// <summary>After <paramref name="time"/> seconds, brings up the complete or the uncompleted game-over screen.</summary>
    public void GameOver(float time = 0f, float score = 0f, float best = 0f, int level = 1, List<LeaderBoardData>? datas = null, bool isComplete = true) =>
        StartRoutine(GameOverCor(time, score, best, level, datas, isComplete));

    /// <summary>After <paramref name="time"/> seconds, brings up the new-best screen.</summary>
    public void NewBest(float time = 0f, float score = 0f, int level = 1, List<LeaderBoardData>? datas = null) =>
        StartRoutine(NewBestCor(time, score, level, datas));

    /// <summary>After <paramref name="time"/> seconds, brings up the level-completed screen.</summary>
    public void LevelCompleted(float time = 0f, int level = 1, List<LeaderBoardData>? datas = null) =>
        StartRoutine(LevelCompletedCor(time, level, datas));

    /// <summary>Ends a pause after <paramref name="time"/> seconds (0 ends it on the next frame, even with time stopped).</summary>
    public void Resume(float time = 0f) => StartRoutine(ResumeCor(time));

    public IEnumerator GameOverCor(float time, float score, float best, int level, List<LeaderBoardData>? datas, bool isComplete)
    {
        yield return new Wait(time);
        BringUp(isComplete ? "gameOverComplete" : "gameOverUnCompleted", score, best, level, datas);
    }

    public IEnumerator NewBestCor(float time, float score, int level, List<LeaderBoardData>? datas)
    {
        yield return new Wait(time);
        BringUp("newBest", score, 0f, level, datas);
    }

    public IEnumerator LevelCompletedCor(float time, int level, List<LeaderBoardData>? datas)
    {
        yield return new Wait(time);
        BringUp("levelCompleted", 0f, 0f, level, datas);
    }

    public IEnumerator ResumeCor(float time)
    {
        yield return new Wait(time);
        if (!Alive(pause)) yield break;
        Hide(pause);
        Time.timeScale = 1f;
        GameController.State = tmpGs;
    }

    /// <summary>After <paramref name="time"/> seconds, builds the main scene anew with game time running.</summary>
    public IEnumerator ReplayCor(float time)
    {
        yield return new Wait(time);
        Time.timeScale = 1f;
        Scenes.Load(MainScene);
    }

    void BringUp(string screen, float score, float best, int level, List<LeaderBoardData>? datas)
    {
        endScreen = screen;
        endScore = score;
        endBest = best;
        endLevel = level;
        endDatas = datas;
    }
}
