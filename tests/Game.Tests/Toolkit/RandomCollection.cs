namespace Game.Tests.Toolkit;

/// <summary>Tests that seed the one shared random source run alone, so no other draw slips into their sequence.</summary>
[CollectionDefinition("Random", DisableParallelization = true)]
public class RandomCollection { }
