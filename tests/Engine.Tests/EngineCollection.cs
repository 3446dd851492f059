namespace Engine.Tests;

/// <summary>Engine state is static: tests that use it never run in parallel.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
