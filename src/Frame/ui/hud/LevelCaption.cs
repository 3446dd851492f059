namespace Game;

/// <summary>Shows the level about to be played through the <see cref="FormatTxt"/> on its object ("LEVEL 3").</summary>
public class LevelCaption : MB
{
    /// <summary>After the game controller's start, which reads the saved level (and may fall back to level 1).</summary>
    protected override void Start()
    {
        if (GetComponent<FormatTxt>() is { } txt) txt.Data(GameController.Level);
    }
}
