using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>A single component per type without any guard: the newest one created is the instance.</summary>
public abstract class SimpleSingleton<T> : Component where T : SimpleSingleton<T>, new()
{
    public static T? instance => GameSession.Current.Running.Get<T>();

    /// <summary>The live instance, or a new one on an object named after <typeparamref name="T"/>.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.IsLive()) GameSession.Current.Running.Set(new GameObject(typeof(T).Name).AddComponent<T>());
            return instance!;
        }
    }

    protected override void Awake() => ((T)this).RegisterRunning();
}
