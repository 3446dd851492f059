using Game;

namespace Desktop;

/// <summary>The cubes left count down to a completed level.</summary>
public class CubesRound : DemoRound
{
    int cubes;

    protected override void Start()
    {
        cubes = FindObjectsOfType<Collectible>().Length;
        ShowProgress(0f);
    }

    protected override void Update()
    {
        if (!IsPlaying || cubes == 0) return;
        int left = FindObjectsOfType<Collectible>().Count(c => Alive(c.go));
        ShowProgress(1f - (float)left / cubes);
        if (left == 0) A.LevelCompleted();
    }
}
