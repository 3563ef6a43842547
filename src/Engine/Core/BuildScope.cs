namespace Ringside.Engine.Core;

/// <summary>
/// While a build scope is open, new components are not awoken; when the outermost scope closes they are
/// awoken and enabled in creation order. Scene builders and widget factories use it so that every setting
/// and reference is in place before <see cref="Component.Awake"/> runs, as an editor-made object would be.
/// </summary>
public readonly struct BuildScope : IDisposable
{
    readonly BuildQueue? _queue;

    internal BuildScope(BuildQueue queue) => _queue = queue;

    public static bool IsOpen => EngineContext.Current.Builds.IsOpen;

    public static BuildScope Open() => EngineContext.Current.Builds.Open();

    internal static void Defer(Component c) => EngineContext.Current.Builds.Defer(c);

    public void Dispose() => _queue?.Close();
}
