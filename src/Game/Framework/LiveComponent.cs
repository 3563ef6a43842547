using System.Diagnostics.CodeAnalysis;
using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

internal static class LiveComponent
{
    /// <summary>A remembered component counts only while it exists and has not been destroyed.</summary>
    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is not null && !component.IsDestroyed;
}
