using Ringside.Engine.Core;

namespace Ringside.Game.Services;

/// <summary>
/// The toasts the debug tools show; the UI plugs its toast in here. Until it does, they are written to the log.
/// </summary>
public static class DebugToasts
{
    static readonly Action<string, float> LogLoading = static (message, _) => Log.Info("[DebugMode] " + message);
    static readonly Action<string> LogNotice = static message => Log.Info("[DebugMode] " + message);

    /// <summary>A loading toast that hides itself after the given seconds.</summary>
    public static Action<string, float> ShowLoading { get; set; } = LogLoading;

    public static Action<string> ShowNotice { get; set; } = LogNotice;

    internal static void ResetStatics()
    {
        ShowLoading = LogLoading;
        ShowNotice = LogNotice;
    }
}
