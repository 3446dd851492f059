namespace Desktop;

/// <summary>The cubes left count down to a completed level.</summary>
public class CubesRound : CountdownRound<Collectible>;
