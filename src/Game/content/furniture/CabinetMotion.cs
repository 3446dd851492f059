namespace Game;

/// <summary>How a cabinet part opens: a door slides aside to the right, a drawer pulls out of the front.</summary>
public enum CabinetMotion
{
    SlidesRight = 0,
    PullsOut = 1,
}
