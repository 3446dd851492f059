using Engine;

namespace Game;

/// <summary>
/// The base behaviour of the game's scene scripts: the game-state and pointer predicates of <see cref="A"/> as
/// members, and short accessors for its own scene object, transform and rigid body.
/// </summary>
public abstract class MB : Behaviour
{
    /// <summary>A pointer position kept by subclasses (the other game modes store the press position here).</summary>
    protected Vec3 mp;
    RigidBody? _rb;

    public SceneObject go => sceneObject;
    public Transform tf => transform;

    /// <summary>The object's rigid body, cached once found; asked again on each call while there is none.</summary>
    public RigidBody? rb => Alive(_rb) ? _rb : _rb = this.Rb();

    public bool IsStarting => A.IsStarting;
    public bool IsPlaying => A.IsPlaying;
    public bool IsPause => A.IsPause;
    public bool IsLevelCompleted => A.IsLevelCompleted;
    public bool IsGameOver => A.IsGameOver;
    public bool IsSettings => A.IsSettings;
    public bool IsShifting => A.IsShifting;

    public bool IsClick => A.IsClick;
    public bool IsDown => A.IsDown;
    public bool IsUp => A.IsUp;
    public Vec3 MP => A.MP;
    public float DT => A.DT;
}
