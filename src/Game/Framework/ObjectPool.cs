using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>
/// Keeps short-lived effects for reuse. A template is the function that builds one effect under a parent; its
/// instances wait inactive under the pool and are lent out again before new ones are built.
/// </summary>
public sealed class ObjectPool : Component
{
    readonly Dictionary<Func<Transform, GameObject>, Stack<GameObject>> _free = new();
    readonly Dictionary<GameObject, Func<Transform, GameObject>> _origin = new();

    public void CreatePool(Func<Transform, GameObject> template, int n)
    {
        var free = FreeOf(template);
        for (int i = 0; i < n; i++)
        {
            var instance = Make(template);
            instance.SetActive(false);
            free.Push(instance);
        }
    }

    public GameObject Spawn(Func<Transform, GameObject> template, Transform parent)
    {
        var free = FreeOf(template);
        var instance = free.Count > 0 ? free.Pop() : Make(template);
        instance.Transform.SetParent(parent, keepWorld: false);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Takes an effect back, ready for reuse; one that never came from the pool is destroyed.</summary>
    public void Recycle(GameObject instance)
    {
        if (!_origin.TryGetValue(instance, out var template) || instance.IsDestroyed)
        {
            GameObject.Destroy(instance);
            return;
        }
        if (!instance.ActiveSelf && instance.Transform.Parent == Transform) return;
        instance.SetActive(false);
        instance.Transform.SetParent(Transform, keepWorld: false);
        FreeOf(template).Push(instance);
    }

    /// <summary>How many instances of a template wait to be lent out.</summary>
    public int FreeCount(Func<Transform, GameObject> template) => _free.TryGetValue(template, out var free) ? free.Count : 0;

    Stack<GameObject> FreeOf(Func<Transform, GameObject> template)
    {
        if (!_free.TryGetValue(template, out var free)) _free[template] = free = new Stack<GameObject>();
        return free;
    }

    GameObject Make(Func<Transform, GameObject> template)
    {
        var instance = template(Transform);
        _origin[instance] = template;
        return instance;
    }
}
