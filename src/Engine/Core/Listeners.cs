namespace Ringside.Engine.Core;

/// <summary>Raises an engine notification so that a listener that throws is logged and the others still hear it.</summary>
internal static class Listeners
{
    internal static void Raise<TDelegate>(TDelegate? listeners, Action<TDelegate> call, string context) where TDelegate : Delegate
    {
        if (listeners is null) return;
        foreach (var listener in listeners.GetInvocationList())
        {
            try { call((TDelegate)listener); }
            catch (Exception e) { Log.Exception(e, context); }
        }
    }
}
