namespace Ringside.Game.Framework;

/// <summary>
/// At most one object per type, found by that type: the session keeps its running managers in one and its
/// replaceable services (notices, debug flags, the vibrator, ...) in another. Ad callbacks may ask from another
/// thread, so every access takes the lock.
/// </summary>
public sealed class ServiceContainer
{
    readonly Dictionary<Type, object> _byType = new();

    public T? Get<T>() where T : class
    {
        lock (_byType) return _byType.TryGetValue(typeof(T), out var found) ? (T)found : null;
    }

    /// <summary>The object of type <typeparamref name="T"/>, made by <paramref name="create"/> on first use.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        lock (_byType)
        {
            if (_byType.TryGetValue(typeof(T), out var found)) return (T)found;
            var made = create();
            _byType[typeof(T)] = made;
            return made;
        }
    }

    /// <summary>Installs <paramref name="value"/> for <typeparamref name="T"/>; null removes it.</summary>
    public void Set<T>(T? value) where T : class
    {
        lock (_byType)
        {
            if (value is null) _byType.Remove(typeof(T));
            else _byType[typeof(T)] = value;
        }
    }

    /// <summary>Installs <paramref name="value"/> for <typeparamref name="T"/> until the returned handle is disposed, which removes it if it is still the one installed.</summary>
    public IDisposable Install<T>(T value) where T : class
    {
        Set(value);
        return new Installed<T>(this, value);
    }

    sealed class Installed<T>(ServiceContainer container, T value) : IDisposable where T : class
    {
        public void Dispose() => container.Remove(value);
    }

    /// <summary>Removes <paramref name="value"/> if it is still the one installed (a newer one stays).</summary>
    public void Remove<T>(T value) where T : class
    {
        lock (_byType)
        {
            if (_byType.TryGetValue(typeof(T), out var found) && ReferenceEquals(found, value)) _byType.Remove(typeof(T));
        }
    }
}
