using Game;

namespace MyGame;

/// <summary>The level's rule: collecting every cube completes it. The share collected fills the level bar.</summary>
public class CubesRound : MB
{
    int total, left = -1;

    protected override void Start() => total = FindObjectsOfType<Cube>().Length;

    protected override void Update()
    {
        if (!IsPlaying || total == 0) return;
        int now = FindObjectsOfType<Cube>().Count(c => Alive(c.go));
        if (now == left) return;
        left = now;
        A.CC.HudLevelBar(GameController.Level, 1f - (float)left / total);
        if (left == 0) A.LevelCompleted();
    }
}
