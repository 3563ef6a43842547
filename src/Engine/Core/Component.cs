namespace Ringside.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls the hooks in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is first active (after a scene or build scope has set every setting);</item>
/// <item><see cref="OnEnable"/> each time the component becomes enabled and its object active in the hierarchy;</item>
/// <item><see cref="Start"/> once, on the first frame it is enabled, before its first <see cref="Update"/>;</item>
/// <item><see cref="Update"/> every frame, then <see cref="LateUpdate"/> after every component's update and the frame's routines and tweens;</item>
/// <item><see cref="FixedUpdate"/> once per fixed step the frame's scaled time completed (<see cref="Time.FixedDeltaTime"/>),
/// after the first-frame hooks and before <see cref="Update"/>;</item>
/// <item><see cref="OnDisable"/> when it stops being enabled or active;</item>
/// <item><see cref="OnDestroy"/> at the end of the frame in which it was destroyed (only if it was awoken).</item>
/// </list>
/// <see cref="OnApplicationPause"/> (minimised or hidden), <see cref="OnApplicationFocus"/> and
/// <see cref="OnApplicationQuit"/> reach every awoken component.
/// What a component <see cref="Own"/>s ends with it: right after <see cref="OnDisable"/> when it was owned during
/// <see cref="OnEnable"/>, right after <see cref="OnDestroy"/> otherwise.
/// A component added during a frame first updates on the next frame. Each pass runs the components of every scene by
/// <see cref="UpdateOrder"/>, lower first; equal orders keep creation order.
/// </summary>
public abstract class Component
{
    bool _enabled = true;
    int _updateOrder;
    internal long creationIndex;
    internal bool awoken;
    internal bool started;
    internal bool enableCalled;
    internal bool destroyRequested;
    internal bool enabling;
    internal FrameHooks frameHooks;
    List<IDisposable>? _endOnDisable;
    List<IDisposable>? _endOnDestroy;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Disabled components get no per-frame hooks; toggling calls <see cref="OnEnable"/>/<see cref="OnDisable"/>.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!awoken || !GameObject.ActiveInHierarchy) return;
            if (value) Lifecycle.Enable(this);
            else Lifecycle.Disable(this);
        }
    }

    /// <summary>Where this component runs in each frame's passes: lower orders first, equal orders in creation order.</summary>
    public int UpdateOrder
    {
        get => _updateOrder;
        set
        {
            if (_updateOrder == value) return;
            _updateOrder = value;
            if (GameObject is not null) EngineContext.Current.Components.OrderChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !destroyRequested && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Starts a waiting routine owned by this component; it runs to its first wait at once.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> body) => EngineContext.Current.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => EngineContext.Current.Routines.StopAllOf(this);

    /// <summary>
    /// Ends <paramref name="resource"/> with this component, so that a subscription needs no hand-written undo: owned
    /// while enabling, it ends when the component is next disabled (and is made again by the next enable); owned at any
    /// other time, when it is destroyed. Owned by a destroyed component, it ends at once.
    /// </summary>
    public void Own(IDisposable resource)
    {
        if (IsDestroyed)
        {
            resource.Dispose();
            return;
        }
        if (enabling) (_endOnDisable ??= new()).Add(resource);
        else (_endOnDestroy ??= new()).Add(resource);
    }

    internal void EndOwnedUntilDisable() => End(_endOnDisable);

    internal void EndOwnedUntilDestroy() => End(_endOnDestroy);

    // Newest first, as nested scopes end; one that fails is logged and the rest still end.
    void End(List<IDisposable>? owned)
    {
        if (owned is null) return;
        for (int i = owned.Count - 1; i >= 0; i--)
        {
            try { owned[i].Dispose(); }
            catch (Exception e) { Log.Exception(e, $"{Lifecycle.Describe(this)} ending what it owned"); }
        }
        owned.Clear();
    }

    public override string ToString() => $"{GameObject?.Name} ({GetType().Name})";
}
