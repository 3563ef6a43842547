/*
 * Classes that join this xUnit collection never run in parallel with other tests.
 */
namespace Ringside.Game.Tests;

[CollectionDefinition("Engine", DisableParallelization = true)] public sealed class EngineCollection;
