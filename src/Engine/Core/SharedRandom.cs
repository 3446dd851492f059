namespace Engine;

/// <summary>The one random source of the process: <c>--seed</c> seeds it so a run repeats exactly.</summary>
public static class SharedRandom
{
    public static System.Random source { get; private set; } = new();

    public static void Seed(int seed) => source = new System.Random(seed);
}
