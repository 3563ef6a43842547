using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>
/// A single component per type, created on an object of the current scene the first time <see cref="Instance"/> is
/// read. Once the instance is destroyed (the game is quitting) it stays gone for the rest of the run.
/// </summary>
public abstract class LazySingleton<T> : Component where T : LazySingleton<T>, new()
{
    sealed class Shared
    {
        public bool destroyed;
        public T? instance;
    }

    static Shared S => GameSession.Current.StateOf<Shared>();

    public static bool singletonDestroyed => S.destroyed;
    public static T? instance => S.instance;

    public static T? Instance
    {
        get
        {
            if (singletonDestroyed)
            {
                Log.Warning("[Singleton] Singleton was already destroyed by quiting game. Returning null");
                return null;
            }
            if (!instance.IsLive())
            {
                var created = new GameObject(typeof(T).Name).AddComponent<T>();
                // Inside a build scope Awake waits for the scope to close; the new component is the instance either way.
                S.instance = created;
                created.OnCreatedLazily();
            }
            return instance;
        }
    }

    /// <summary>Runs after <see cref="Instance"/> has made this component on a new object of its own.</summary>
    protected virtual void OnCreatedLazily() { }

    protected override void Awake()
    {
        if (!instance.IsLive() && !singletonDestroyed) S.instance = (T)this;
        else if (instance.IsLive() && instance != this) GameObject.Destroy(this);
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        S.destroyed = true;
        S.instance = null;
    }
}
