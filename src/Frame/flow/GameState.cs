namespace Game;

/// <summary>
/// The phase of the game; the one current value is <see cref="GameController.State"/>. <c>Shifting</c> is never
/// entered by this game; it is kept for games built on the same frame. One line: the code generator writes its
/// predicates (<c>IsPlaying()</c> and kin).
/// </summary>
public enum GameState { Starting = 0, Playing = 1, Pause = 2, LevelCompleted = 3, GameOver = 4, Settings = 5, Shifting = 6 }
