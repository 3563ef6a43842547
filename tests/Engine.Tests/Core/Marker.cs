using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>A component with no behaviour, for lookups.</summary>
public class Marker : Component
{
}
