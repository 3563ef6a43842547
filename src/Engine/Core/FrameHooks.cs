namespace Ringside.Engine.Core;

/// <summary>The per-frame hooks a component's class overrides; the frame's passes call only those.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}
