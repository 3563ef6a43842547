using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>A component that only hosts routines under test.</summary>
public class Probe : Component
{
}
