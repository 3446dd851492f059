namespace Game;

/// <summary>The kinds of tutorial a scene can present.</summary>
public enum TutorialType
{
    Line = 0,
    Infinity = 1,
    TapToPlay = 2,
    InputName = 3,
}
