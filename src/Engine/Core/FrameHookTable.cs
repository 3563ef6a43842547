using System.Collections.Concurrent;
using System.Reflection;

namespace Ringside.Engine.Core;

/// <summary>
/// Which per-frame hooks each component class overrides, found once per class. Most components (rectangles,
/// pictures, texts) override neither, and a room frame would otherwise make thousands of empty calls.
/// </summary>
internal static class FrameHookTable
{
    static readonly ConcurrentDictionary<Type, FrameHooks> _byClass = new();

    internal static FrameHooks Of(Type componentClass) => _byClass.GetOrAdd(componentClass, static type =>
        (Overrides(type, nameof(Component.Update)) ? FrameHooks.Update : FrameHooks.None)
        | (Overrides(type, nameof(Component.LateUpdate)) ? FrameHooks.LateUpdate : FrameHooks.None)
        | (Overrides(type, nameof(Component.FixedUpdate)) ? FrameHooks.FixedUpdate : FrameHooks.None));

    static bool Overrides(Type type, string hook)
    {
        // A class lists only the most derived override of a virtual method.
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (method.Name == hook && method.GetParameters().Length == 0 && method.GetBaseDefinition().DeclaringType == typeof(Component))
                return method.DeclaringType != typeof(Component);
        return false;
    }
}
