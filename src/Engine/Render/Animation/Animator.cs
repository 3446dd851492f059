namespace Engine;

/// <summary>
/// Plays one of its named states at a time, at <see cref="speed"/>. Looping clips loop; the others hold their last
/// pose. Parameters are stored for game code that sets them; no transitions run on their own.
/// </summary>
public sealed class Animator : Behaviour
{
    public float speed = 1f;
    /// <summary>The state played when the component is enabled (empty: none).</summary>
    public string defaultState = "";

    [Authored] List<AnimatorState> states = new();
    readonly Dictionary<string, float> parameters = new();
    AnimatorState? current;
    float time;

    public void AddState(string name, AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var s = states.Find(x => x.name == name);
        if (s is null) states.Add(new AnimatorState { name = name, clip = clip });
        else s.clip = clip;
    }

    public bool HasState(string name) => states.Exists(s => s.name == name);

    public string currentStateName => current?.name ?? "";

    /// <summary>Time in the current state as a fraction of its clip's length.</summary>
    public float normalizedTime => current?.clip is { length: > 0f } c ? time / c.length : 0f;

    /// <summary>Plays <paramref name="stateName"/> from <paramref name="normalizedStart"/>; an unknown name logs a warning.</summary>
    public void Play(string stateName, int layer = -1, float normalizedStart = 0f)
    {
        var s = states.Find(x => x.name == stateName);
        if (s?.clip is null)
        {
            Log.Warning($"Animator on '{name}' has no state named '{stateName}'");
            return;
        }
        current = s;
        time = normalizedStart * s.clip.length;
        Pose();
    }

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;
    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);
    public void SetInteger(string parameter, int value) => parameters[parameter] = value;
    public int GetInteger(string parameter) => (int)parameters.GetValueOrDefault(parameter);
    public void SetBool(string parameter, bool value) => parameters[parameter] = value ? 1f : 0f;
    public bool GetBool(string parameter) => parameters.GetValueOrDefault(parameter) != 0f;
    public void SetTrigger(string parameter) => parameters[parameter] = 1f;
    public void ResetTrigger(string parameter) => parameters.Remove(parameter);

    protected internal override void OnEnable()
    {
        if (defaultState.Length > 0 && current is null) Play(defaultState);
    }

    protected internal override void Update()
    {
        if (current?.clip is null) return;
        time += Time.deltaTime * speed;
        Pose();
    }

    void Pose()
    {
        var c = current!.clip!;
        c.SampleAnimation(sceneObject, c.WrapTime(time, c.wrapMode == WrapMode.Loop || c.wrapMode == WrapMode.PingPong ? c.wrapMode : WrapMode.ClampForever));
    }
}
