namespace Game;

/// <summary>A computer player: a character with a generated leaderboard entry. In this game bots only take part in the boards.</summary>
public class Bot : Character
{
    protected override void Start() => Init();
}
