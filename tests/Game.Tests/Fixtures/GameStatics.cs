namespace Game.Tests;

/// <summary>
/// The game controller's statics start from their type defaults in a new process; tests share one process, so
/// every scene fixture puts them back first.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        GameController.State = GameState.Starting;
        GameController.Score = 0;
        GameController.Level = 0;
        GameController.Kills = 0;
        GameController.IsVibration = false;
        GameController.IsSound = false;
        GameController.IsMusic = false;
        GameController.PlayerName = "";
    }
}
