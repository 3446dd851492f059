namespace Desktop;

/// <summary>Four of every five things swallowed complete the level.</summary>
public class HoleRound : CountdownRound<Swallowable>
{
    protected override float goal => 0.8f;

    protected override bool Counts(Swallowable thing) => !thing.falling;
}
