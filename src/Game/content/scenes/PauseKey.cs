using Engine;

namespace Game;

/// <summary>The desktop's pause key: Escape pauses a running level and resumes a paused one, as the pause button does.</summary>
public class PauseKey : MB
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (IsPlaying) A.CC.Pause();
        else if (IsPause) A.CC.Resume();
    }
}
