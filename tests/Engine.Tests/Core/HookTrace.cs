using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>The hook calls of a test, in the order they happened, as "Object.Hook"; each engine keeps its own.</summary>
public static class HookTrace
{
    sealed class Trace
    {
        public List<string> Calls { get; } = new();
    }

    public static List<string> Calls => EngineContext.Current.Service<Trace>().Calls;

    public static void Add(string entry) => Calls.Add(entry);
    public static void Clear() => Calls.Clear();

    /// <summary>The calls to the named hooks only ("Update" keeps "A.Update" and drops "A.LateUpdate").</summary>
    public static List<string> Only(params string[] hooks) =>
        Calls.Where(call => hooks.Any(hook => call.EndsWith("." + hook, StringComparison.Ordinal))).ToList();
}
