using System.Collections;

namespace Engine;

/// <summary>
/// Plays named clips on its object. States keep the order they were added in (the game plays "clip 0", "clip 1"
/// by position); enumerating the component walks them in that order. <see cref="clip"/> is the default clip.
/// </summary>
public sealed class Animation : Behaviour, IEnumerable<AnimationState>
{
    public AnimationClip? clip;
    /// <summary>Plays the default clip when the component is enabled.</summary>
    public bool playAutomatically = true;

    [Authored] List<AnimationState> states = new();
    AnimationState? playing;

    public bool isPlaying => playing is not null;

    public int GetClipCount() => states.Count;

    /// <summary>The state at <paramref name="index"/> in adding order.</summary>
    public AnimationState GetState(int index) => states[index];

    public AnimationState? this[string name] => states.Find(s => s.name == name);

    public AnimationClip? GetClip(string name) => this[name]?.clip;

    public IEnumerator<AnimationState> GetEnumerator() => states.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Adds (or replaces) the state <paramref name="name"/> for <paramref name="newClip"/>.</summary>
    public void AddClip(AnimationClip newClip, string name)
    {
        ArgumentNullException.ThrowIfNull(newClip);
        var existing = this[name];
        if (existing is not null) existing.clip = newClip;
        else states.Add(new AnimationState { name = name, clip = newClip });
    }

    public void AddClip(AnimationClip newClip) => AddClip(newClip, newClip.name);

    public void RemoveClip(string name) => states.RemoveAll(s => s.name == name);

    /// <summary>Plays the default clip (its state, added if missing); false when there is none.</summary>
    public bool Play()
    {
        if (clip is null) return false;
        if (states.Find(s => s.clip == clip) is null) AddClip(clip);
        return Play(states.Find(s => s.clip == clip)!.name);
    }

    /// <summary>Plays the state named <paramref name="name"/> from its start; false (and nothing changes) when there is none.</summary>
    public bool Play(string name)
    {
        var s = this[name];
        if (s?.clip is null) return false;
        s.time = 0f;
        playing = s;
        s.clip.SampleAnimation(sceneObject, 0f);
        return true;
    }

    public bool IsPlaying(string name) => playing?.name == name;

    public void Stop() => playing = null;

    /// <summary>Poses the object as the playing state is now, without advancing it.</summary>
    public void Sample()
    {
        if (playing?.clip is { } c) c.SampleAnimation(sceneObject, c.WrapTime(playing.time, c.EffectiveWrap(playing.wrapMode)));
    }

    protected internal override void OnEnable()
    {
        if (playAutomatically && clip is not null) Play();
    }

    protected internal override void OnDisable() => playing = null;

    protected internal override void Update()
    {
        if (playing?.clip is not { } c) return;
        playing.time += Time.deltaTime * playing.speed;
        var mode = c.EffectiveWrap(playing.wrapMode);
        c.SampleAnimation(sceneObject, c.WrapTime(playing.time, mode));
        if (mode == WrapMode.Once && playing.time >= c.length) playing = null;
    }
}
