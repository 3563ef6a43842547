/*
 * Defines the xunit collection whose tests do not run in parallel with others; a class joins it by
 * naming "Engine" in its Collection attribute.
 */
namespace Ringside.Engine.Tests;

[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
