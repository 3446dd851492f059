namespace Game;

/// <summary>
/// What the frame's parts load by path: the characters' templates (<see cref="FrameTemplates"/>) and the sounds of
/// the buttons, the level's end and the music (<see cref="FrameSounds"/>). <see cref="GameHost"/> registers them
/// before a game boots; calling it again (after an engine reset cleared the store) builds only what is missing.
/// </summary>
public static class FrameResources
{
    public static void Register()
    {
        FrameSounds.Register();
        FrameTemplates.Register();
    }
}
