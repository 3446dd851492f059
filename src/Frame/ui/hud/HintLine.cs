using Engine;

namespace Game;

/// <summary>
/// The HUD's hint line, saying what to do next: in play, <see cref="playHint"/>, unless the level's spawner has
/// something else to ask for (<see cref="LevelSpawner.Hint"/>).
/// </summary>
public class HintLine : MB
{
    public Text? txt;
    public string playHint = "Drag each piece into its room";

    /// <summary>Found once, not made: a scene without a level (a demo of the HUD) simply has only the play hint.</summary>
    LevelSpawner? spawner;
    bool searched;

    protected override void Update()
    {
        if (Alive(txt)) txt.text = Hint();
    }

    public string Hint()
    {
        if (!searched)
        {
            spawner = FindObjectOfType<LevelSpawner>();
            searched = true;
        }
        return spawner?.Hint() ?? playHint;
    }
}
