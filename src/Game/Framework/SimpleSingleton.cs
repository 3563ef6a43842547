using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>A single component per type without any guard: the newest one created is the instance.</summary>
public abstract class SimpleSingleton<T> : Component where T : SimpleSingleton<T>, new()
{
    public static T? instance;

    static SimpleSingleton() => GameStatics.RegisterClosedTypeReset(static () => instance = null);

    /// <summary>The live instance, or a new one on an object named after <typeparamref name="T"/>.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.IsLive()) instance = new GameObject(typeof(T).Name).AddComponent<T>();
            return instance;
        }
    }

    protected override void Awake() => instance = (T)this;
}
