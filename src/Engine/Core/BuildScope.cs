namespace Ringside.Engine.Core;

/// <summary>
/// While a build scope is open, new components are not awoken; when the outermost scope closes they are
/// awoken and enabled in creation order. Scene builders and widget factories use it so that every setting
/// and reference is in place before <see cref="Component.Awake"/> runs, as an editor-made object would be.
/// </summary>
public readonly struct BuildScope : IDisposable
{
    [ThreadStatic] static int _depth;
    [ThreadStatic] static List<Component>? _pending;

    public static bool IsOpen => _depth > 0;

    public static BuildScope Open()
    {
        _depth++;
        return default;
    }

    internal static void Defer(Component c) => (_pending ??= new()).Add(c);

    internal static void Reset()
    {
        _depth = 0;
        _pending?.Clear();
    }

    public void Dispose()
    {
        if (_depth == 0) return;
        if (--_depth > 0 || _pending is null) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var c in batch)
            if (c.GameObject.ActiveInHierarchy) Lifecycle.Awaken(c);
        foreach (var c in batch)
            if (c.GameObject.ActiveInHierarchy) Lifecycle.Enable(c);
    }
}
