using Game;

namespace Desktop;

/// <summary>Four of every five things swallowed complete the level.</summary>
public class HoleRound : DemoRound
{
    const float Goal = 0.8f;

    int things;

    protected override void Start()
    {
        things = FindObjectsOfType<Swallowable>().Length;
        ShowProgress(0f);
    }

    protected override void Update()
    {
        if (!IsPlaying || things == 0) return;
        int left = FindObjectsOfType<Swallowable>().Count(s => !s.falling);
        float done = (float)(things - left) / things / Goal;
        ShowProgress(done);
        if (done >= 1f) A.LevelCompleted();
    }
}
