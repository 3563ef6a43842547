namespace Ringside.Engine.Core;

/// <summary>
/// Calls component hooks safely: a hook that throws is logged with its component and the game goes on,
/// as a player would expect from a shipped game.
/// </summary>
internal static class Lifecycle
{
    internal static void Awaken(Component c)
    {
        if (c.awoken || c.IsDestroyed) return;
        c.awoken = true;
        Guard(c, static x => x.Awake(), "Awake");
    }

    internal static void Enable(Component c)
    {
        if (c.enableCalled || !c.Enabled || c.IsDestroyed) return;
        c.enableCalled = true;
        c.enabling = true;
        Guard(c, static x => x.OnEnable(), "OnEnable");
        c.enabling = false;
    }

    internal static void Disable(Component c)
    {
        if (!c.enableCalled) return;
        c.enableCalled = false;
        Guard(c, static x => x.OnDisable(), "OnDisable");
        c.EndOwnedUntilDisable();
    }

    internal static void Guard(Component c, Action<Component> hook, string hookName)
    {
        try { hook(c); }
        catch (Exception e) { Log.Exception(e, $"{Describe(c)} {hookName}"); }
    }

    /// <summary>How a component is named in a log line: its type as the tag, then its object ("[Mover] 'Hero'").</summary>
    internal static string Describe(Component c) => $"[{c.GetType().Name}] '{c.GameObject?.Name}'";
}
