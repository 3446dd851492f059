namespace Engine;

/// <summary>The one random source of the process: <c>--seed</c> seeds it so a run repeats exactly.</summary>
public static class SharedRandom
{
    /// <summary>The seed an engine reset starts from, so what runs after a reset never depends on what ran before it.</summary>
    public const int ResetSeed = 0;

    /// <summary>Unseeded at start-up: a run without a seed differs from the last one.</summary>
    public static System.Random source { get; private set; } = new();

    public static void Seed(int seed) => source = new System.Random(seed);

    internal static void Reset() => Seed(ResetSeed);
}
