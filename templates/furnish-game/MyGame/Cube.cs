using Engine;
using Game;

namespace MyGame;

/// <summary>A cube on the floor: the runner collects it by running into it (its collider is a trigger), for a point.</summary>
public class Cube : MB
{
    const float SpinSpeed = 60f;

    protected override void Update()
    {
        if (IsPlaying) tf.Rotate(new Vec3(0f, SpinSpeed * DT, 0f));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Alive(go) || other.attachedRigidbody?.GetComponent<Runner>() is null) return;
        GameController.Score += 1;
        A.CC.HudScore(GameController.Score);
        Destroy(go);
    }
}
