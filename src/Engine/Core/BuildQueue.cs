namespace Ringside.Engine.Core;

/// <summary>One engine's open build scopes and the components they hold back from waking up.</summary>
internal sealed class BuildQueue
{
    readonly List<Component> _pending = new();
    int _depth;

    internal bool IsOpen => _depth > 0;

    internal BuildScope Open()
    {
        _depth++;
        return new BuildScope(this);
    }

    internal void Defer(Component c) => _pending.Add(c);

    /// <summary>Closes one scope; the outermost one awakens then enables what was held back, in creation order.</summary>
    internal void Close()
    {
        if (_depth == 0) return;
        if (--_depth > 0 || _pending.Count == 0) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var c in batch)
            if (c.GameObject.ActiveInHierarchy) Lifecycle.Awaken(c);
        foreach (var c in batch)
            if (c.GameObject.ActiveInHierarchy) Lifecycle.Enable(c);
    }
}
