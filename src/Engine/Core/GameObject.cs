namespace Ringside.Engine.Core;

/// <summary>An object of a scene: a name, a transform in the hierarchy, an active flag and its components.</summary>
public sealed class GameObject
{
    readonly List<Component> _components = new();
    bool _activeSelf = true;
    bool _activeInHierarchy = true;
    UI.RectTransform? _rectTransform;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        // A parent decides the scene; only an object without one falls back to the scene manager's
        // creation scene.
        Scene = parent?.GameObject.Scene ?? SceneManager.CreationScene;
        Scene.AddRoot(this);
        if (parent is not null) Transform.SetParent(parent, keepWorld: false);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;
    public bool IsDestroyed { get; private set; }
    /// <summary>
    /// Set as soon as destruction is asked for, while IsDestroyed waits for FinishDestroy; in
    /// between, the component look-ups here still find the object's components.
    /// </summary>
    internal bool DestroyRequested { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Moves on whenever a component joins or leaves, so a cache of the object's components knows when to look again.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>What GetComponent&lt;RectTransform&gt; finds, kept at hand: the UI's walks ask every object for it every frame.</summary>
    internal UI.RectTransform? RectTransform => _rectTransform;

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    /// <summary>
    /// The type must derive from Component and have a public parameterless constructor, otherwise
    /// this throws.
    /// </summary>
    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    Component Attach(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        component.GameObject = this;
        _components.Add(component);
        ComponentsVersion++;
        Transform.ShapeChanged();
        if (component is UI.RectTransform rect) _rectTransform ??= rect;
        EngineContext.Current.Components.Add(component);
        var builds = EngineContext.Current.Builds;
        if (builds.IsOpen) builds.Defer(component);
        else if (ActiveInHierarchy) { Lifecycle.Awaken(component); Lifecycle.Enable(component); }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>
    /// Searches depth first, this object before its children. Unless inactive objects are included,
    /// an inactive one hides its whole subtree.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(list, includeInactive);
        return list;
    }

    /// <summary>
    /// Appends to the caller's list in the same depth-first order, so one list serves the whole
    /// recursion.
    /// </summary>
    void Collect<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.Collect(list, includeInactive);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or an ancestor; inactive objects only on request.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            // An inactive ancestor is skipped rather than ending the climb, because an object
            // above it can still be active.
            if (!includeInactive && !t.GameObject.ActiveInHierarchy) continue;
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Activates or deactivates this object; children follow unless they are inactive themselves.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    internal void RefreshActiveInHierarchy()
    {
        bool now = _activeSelf && (Transform.Parent is null || Transform.Parent.GameObject._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        Transform.ShapeChanged();
        if (now)
        {
            var builds = EngineContext.Current.Builds;
            if (builds.IsOpen)
                foreach (var c in _components) builds.Defer(c);
            else
            {
                using (var awaking = new Snapshot<Component>(_components))
                    foreach (var c in awaking.Items) Lifecycle.Awaken(c);
                using var enabling = new Snapshot<Component>(_components);
                foreach (var c in enabling.Items) Lifecycle.Enable(c);
            }
        }
        else
        {
            using (var disabling = new Snapshot<Component>(_components))
                foreach (var c in disabling.Items) Lifecycle.Disable(c);
            EngineContext.Current.Routines.StopAllOn(this);
        }
        using var children = new Snapshot<Transform>(Transform.Children);
        foreach (var child in children.Items) child.GameObject.RefreshActiveInHierarchy();
    }

    internal void MoveToScene(Scene scene)
    {
        if (Scene == scene) return;
        // Only parentless objects are in a scene's root list, so a child changes its Scene and
        // registry entries but no root list.
        if (Transform.Parent is null) Scene.RemoveRoot(this);
        var from = Scene;
        Scene = scene;
        foreach (var c in _components) EngineContext.Current.Components.Move(c, from, scene);
        if (Transform.Parent is null) scene.AddRoot(this);
        foreach (var child in Transform.Children) child.GameObject.MoveToScene(scene);
    }

    /// <summary>Destroys the object and its children at the end of the frame (children first); from now on they get no per-frame hooks.</summary>
    public void Destroy() => Destroy(this);

    public static void Destroy(GameObject? obj)
    {
        if (obj is null || obj.DestroyRequested) return;
        obj.DestroyRequested = true;
        // Flags are set before the recursion and children queue themselves before their parent:
        // for P with child C, the queue receives C, then P. A child already marked is not queued
        // again.
        foreach (var c in obj._components) c.destroyRequested = true;
        foreach (var child in obj.Transform.Children) Destroy(child.GameObject);
        EngineContext.Current.Components.QueueDestroy(obj);
    }

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.destroyRequested) return;
        component.destroyRequested = true;
        EngineContext.Current.Components.QueueDestroy(component);
    }

    /// <summary>Destroys at once: its hooks run now and it leaves its scene; other objects still go at the end of the frame.</summary>
    public static void DestroyImmediate(GameObject obj)
    {
        // Marking comes first, so hooks run by FinishDestroy already see the whole subtree
        // flagged. Its IsDestroyed check makes a later call for the same object return at once.
        Destroy(obj);
        obj.FinishDestroy();
    }

    internal void FinishDestroy()
    {
        if (IsDestroyed) return;
        foreach (var child in Transform.Children.ToArray()) child.GameObject.FinishDestroy();
        if (ActiveInHierarchy)
            foreach (var c in _components) Lifecycle.Disable(c);
        EngineContext.Current.Routines.StopAllOn(this);
        foreach (var c in _components.ToArray()) RemoveComponent(c);
        IsDestroyed = true;
        _activeInHierarchy = false;
        Transform.ShapeChanged();
        if (Transform.Parent is null) Scene.RemoveRoot(this);
        else Transform.Parent.DetachChild(Transform);
    }

    internal void RemoveComponent(Component c)
    {
        if (c.IsDestroyed) return;
        Lifecycle.Disable(c);
        EngineContext.Current.Routines.StopAllOf(c);
        if (c.awoken) Lifecycle.Guard(c, static x => x.OnDestroy(), "OnDestroy");
        c.EndOwnedUntilDestroy();
        c.IsDestroyed = true;
        _components.Remove(c);
        ComponentsVersion++;
        Transform.ShapeChanged();
        if (c == _rectTransform) _rectTransform = GetComponent<UI.RectTransform>();
        EngineContext.Current.Components.NoteGone(c);
    }

    /// <summary>Finds an active object by name, or by a slash-separated path from a scene root, across loaded scenes.</summary>
    public static GameObject? Find(string nameOrPath)
    {
        foreach (var scene in SceneManager.AllScenes())
        {
            var found = scene.Find(nameOrPath);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> on an active object in any loaded scene.</summary>
    public static T? FindAnyObjectByType<T>() where T : class => EngineContext.Current.Components.FindFirst<T>();

    public override string ToString() => Name;
}
