using Game;

namespace Desktop;

/// <summary>
/// A round won by clearing the level of its <typeparamref name="T"/>s (blocks, cubes, coins, cans): the share gone
/// shows on the level bar, and the level is completed once <see cref="goal"/> of them are gone.
/// </summary>
public abstract class CountdownRound<T> : DemoRound where T : MB
{
    int total;

    /// <summary>The share of the things that must go.</summary>
    protected virtual float goal => 1f;

    protected override void Start()
    {
        total = FindObjectsOfType<T>().Length;
        ShowProgress(0f);
    }

    protected override void Update()
    {
        if (!IsPlaying || total == 0) return;
        int left = FindObjectsOfType<T>().Count(Counts);
        float done = (1f - (float)left / total) / goal;
        ShowProgress(done);
        if (done >= 1f) Cleared();
        else Going();
    }

    /// <summary>Whether a thing still counts as left.</summary>
    protected virtual bool Counts(T thing) => Alive(thing.go);

    /// <summary>The goal is reached.</summary>
    protected virtual void Cleared() => A.LevelCompleted();

    /// <summary>Each frame of play before that: a round may also be lost.</summary>
    protected virtual void Going() { }
}
