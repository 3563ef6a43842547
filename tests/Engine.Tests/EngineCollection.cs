/*
 * Declares the xUnit collection "Engine", which runs in parallel with no other collection.
 */
namespace Ringside.Engine.Tests;

[CollectionDefinition("Engine", DisableParallelization = true)] public class EngineCollection { }
