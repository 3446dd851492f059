using Game;

namespace Desktop;

/// <summary>
/// A demo round's rules, on the game controller's object: it scores into the HUD, shows the round's progress on
/// the level bar's stage markers, and ends the level through the game controller.
/// </summary>
public abstract class DemoRound : MB
{
    const int Stages = 3;

    int shownStage = -1;

    /// <summary>Adds to the game's score and shows it.</summary>
    public static void Score(int points)
    {
        GameController.Score += points;
        A.CC.HudScore(GameController.Score);
    }

    /// <summary>The share of the round done, as lit stage markers (redrawn only when one more lights up).</summary>
    protected void ShowProgress(float done)
    {
        int stage = (int)(Math.Clamp(done, 0f, 1f) * Stages);
        if (stage == shownStage) return;
        shownStage = stage;
        A.CC.HudLevelBar(GameController.Level, Math.Clamp(done, 0f, 1f), 0f, "", Stages);
    }
}
