/*
 * Keeps the whole-game tests, which share static engine state, from running in parallel.
 */
namespace Ringside.Tests;

[CollectionDefinition("Engine", DisableParallelization = true)] public sealed class EngineCollection;
