/*
 * Holds a scene's root objects in sibling order beside its component list, and looks up active
 * objects. Transform keeps the roots current through AddRoot, RemoveRoot and MoveRoot as parents
 * and sibling positions change. Find searches whole subtrees for a bare name, but hands a path to
 * Transform.Find under each matching root.
 */
namespace Ringside.Engine.Core;

/// <summary>A loaded scene: its name, its root objects in sibling order and its components.</summary>
public sealed class Scene
{
    readonly List<GameObject> _roots = new();

    internal Scene(string name, int handle)
    {
        Name = name;
        Handle = handle;
    }

    internal ComponentList Components { get; } = new();

    public string Name { get; }
    public int Handle { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<GameObject> RootObjects => _roots;
    public int RootCount => _roots.Count;

    internal void AddRoot(GameObject obj)
    {
        // An object already listed keeps its place, so a repeated add cannot duplicate it.
        if (!_roots.Contains(obj)) _roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);
    internal int RootIndexOf(GameObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(GameObject obj, int index)
    {
        _roots.Remove(obj);
        // Clamped after the removal: with three roots, int.MaxValue becomes 2, the end of the two
        // left.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    /// <summary>
    /// An active object by path from a root ("Canvas/Panel/Button", or "/Canvas" for a root alone), or by name
    /// anywhere in the scene.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        bool fromRoot = nameOrPath.StartsWith('/');
        var path = fromRoot ? nameOrPath[1..] : nameOrPath;
        int slash = path.IndexOf('/');
        if (slash < 0 && !fromRoot)
        {
            for (int i = 0; i < _roots.Count; i++)
            {
                var found = FindByName(_roots[i].Transform, path);
                if (found is not null) return found;
            }
            return null;
        }
        var rootName = slash < 0 ? path : path[..slash];
        // "Canvas/Panel/Button" leaves "Panel/Button"; "/Canvas" leaves "", for which
        // Transform.Find returns the root itself.
        var rest = slash < 0 ? "" : path[(slash + 1)..];
        for (int i = 0; i < _roots.Count; i++)
        {
            var root = _roots[i];
            if (root.Name != rootName || !root.ActiveInHierarchy) continue;
            var found = root.Transform.Find(rest);
            // An inactive match does not end the search, since a later root of the same name may
            // hold an active one.
            if (found is not null && found.GameObject.ActiveInHierarchy) return found.GameObject;
        }
        return null;
    }

    static GameObject? FindByName(Transform t, string name)
    {
        // Nothing below an inactive object can be active, so the depth-first walk skips its whole
        // subtree.
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.Name == name) return t.GameObject;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var found = FindByName(t.GetChild(i), name);
            if (found is not null) return found;
        }
        return null;
    }

    public override string ToString() => Name;
}
