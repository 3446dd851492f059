namespace Game;

/// <summary>
/// The shared frame of the one-finger controllers: the rigid body keeps to the ground plane (no gravity, height and
/// every rotation frozen), and the controller runs while the game is playing, or always with its own
/// <see cref="isPlaying"/> flag (scenes without the game's state flow). Otherwise the body stands still.
/// </summary>
public abstract class PlayerController : MB
{
    public bool isPlaying;

    protected override void Start()
    {
        if (rb is { } body) GroundPlane.Keep(body);
    }

    protected override void Update()
    {
        if (rb is not { } body) return;
        if (IsPlaying || isPlaying) Run(body);
        else body.V0();
    }

    /// <summary>One running frame.</summary>
    protected abstract void Run(Engine.RigidBody body);

    /// <summary>The pointer's move from <see cref="MB.mp"/> as a ground offset: screen x to world x, screen y to world z.</summary>
    protected Vec3 GroundOffset(float posScl) => new((MP.X - mp.X) * posScl, 0f, (MP.Y - mp.Y) * posScl);
}
