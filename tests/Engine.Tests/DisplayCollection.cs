namespace Engine.Tests;

/// <summary>Tests that open a real window (under Xvfb when there is no display) run one at a time.</summary>
[CollectionDefinition("Display", DisableParallelization = true)]
public sealed class DisplayCollection : ICollectionFixture<DisplayFixture>;
