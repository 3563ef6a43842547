using Ringside.Engine.Core;

namespace Ringside.Game.Framework;

/// <summary>A <see cref="LazySingleton{T}"/> whose lazily created object survives scene loads.</summary>
public abstract class PersistentLazySingleton<T> : LazySingleton<T> where T : PersistentLazySingleton<T>, new()
{
    protected override void OnCreatedLazily() => SceneManager.DontDestroyOnLoad(GameObject);
}
