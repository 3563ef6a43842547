namespace Ringside.Game.Tests;

[CollectionDefinition("Engine", DisableParallelization = true)]
public class EngineCollection;
