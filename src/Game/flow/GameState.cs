namespace Game;

/// <summary>The phase of the game; the one current value is <see cref="GameController.State"/>.</summary>
public enum GameState
{
    Starting = 0,
    Playing = 1,
    Pause = 2,
    LevelCompleted = 3,
    GameOver = 4,
    Settings = 5,
    /// <summary>Never entered by this game; kept for games built on the same frame.</summary>
    Shifting = 6,
}
