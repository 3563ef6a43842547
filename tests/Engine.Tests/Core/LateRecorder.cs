using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>A component with a late update and no update.</summary>
public sealed class LateRecorder : Component
{
    protected internal override void LateUpdate() => HookTrace.Add($"{Name}.LateUpdate");
}
