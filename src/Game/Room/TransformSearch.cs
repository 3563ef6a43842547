using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>Finds nodes of an instantiated model by name, at any depth.</summary>
public static class TransformSearch
{
    public static Transform? FindDeep(Transform root, Func<string, bool> matches)
    {
        if (matches(root.GameObject.Name)) return root;
        foreach (var child in root.Children)
            if (FindDeep(child, matches) is { } found) return found;
        return null;
    }

    public static Transform? FindDeep(Transform root, string name) => FindDeep(root, n => n == name);
}
