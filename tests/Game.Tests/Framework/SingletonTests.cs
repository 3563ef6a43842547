/*
 * Checks how the three singleton bases create, replace and lose their instance, using a small
 * private type for each. A lazy singleton keeps its first component and, once that is destroyed,
 * stays empty until a new session starts, while a simple one follows the newest component. The
 * constructor resets the engine and the session and collects log messages in _log, where each
 * access to a destroyed lazy singleton shows up as a warning.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

public class SingletonTests
{
    /// <summary>
    /// Compared with the logged text letter by letter, so its spelling has to stay as it is.
    /// </summary>
    const string DestroyedWarning = "[Singleton] Singleton was already destroyed by quiting game. Returning null";
    readonly List<(LogLevel level, string message)> _log = new();

    public SingletonTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        Log.MessageLogged += (level, message) => _log.Add((level, message));
    }

    sealed class Lazy : LazySingleton<Lazy>;
    sealed class Persistent : PersistentLazySingleton<Persistent>;
    sealed class Simple : SimpleSingleton<Simple>;

    [Fact]
    public void LazySingleton_creates_its_object_once_named_after_the_type()
    {
        var first = Lazy.Instance;

        Assert.NotNull(first);
        Assert.Equal("Lazy", first.GameObject.Name);
        Assert.Same(first, Lazy.Instance);
        Assert.Same(first, GameObject.Find("Lazy")!.GetComponent<Lazy>());
    }

    [Fact]
    public void A_second_lazy_component_destroys_itself_and_leaves_the_instance()
    {
        var first = Lazy.Instance!;
        var second = new GameObject("Duplicate").AddComponent<Lazy>();
        // The check comes after a frame, so the duplicate need not be gone as soon as AddComponent
        // returns.
        new GameLoop(new HeadlessBackend()).RunFrame();

        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Same(first, Lazy.Instance);
    }

    [Fact]
    public void Once_destroyed_the_instance_stays_gone_with_a_warning_on_every_access()
    {
        GameObject.DestroyImmediate(Lazy.Instance!.GameObject);

        Assert.Null(Lazy.Instance);
        Assert.Null(Lazy.Instance);
        // Two accesses give two warnings, so the message is not limited to the first; the access
        // that created the object logged nothing.
        Assert.Equal([(LogLevel.Warning, DestroyedWarning), (LogLevel.Warning, DestroyedWarning)], _log);
        Assert.Null(GameObject.Find("Lazy"));

        // A component added after the loss is neither taken as the instance nor destroyed as a
        // duplicate.
        var lateComer = new GameObject("Late").AddComponent<Lazy>();
        Assert.Null(Lazy.instance);
        Assert.False(lateComer.IsDestroyed);
    }

    [Fact]
    public void The_statics_reset_brings_every_used_singleton_type_back_to_its_start()
    {
        GameObject.DestroyImmediate(Lazy.Instance!.GameObject);
        GameObject.DestroyImmediate(Persistent.Instance!.GameObject);
        var simple = Simple.Instance;

        // Starting a session is what clears the statics: the destroyed flags go back to false and
        // Instance can create an object again.
        GameSession.Start();

        Assert.False(Lazy.singletonDestroyed);
        Assert.False(Persistent.singletonDestroyed);
        Assert.Null(Simple.instance);
        Assert.NotNull(Lazy.Instance);
        Assert.NotSame(simple, Simple.Instance);
    }

    [Fact]
    public void PersistentLazySingleton_keeps_its_lazily_created_object_across_scene_loads()
    {
        var persistent = Persistent.Instance!;
        var lazy = Lazy.Instance!;

        Assert.Equal("DontDestroyOnLoad", persistent.GameObject.Scene.Name);
        Assert.NotEqual("DontDestroyOnLoad", lazy.GameObject.Scene.Name);
    }

    [Fact]
    public void SimpleSingleton_creates_when_missing_and_follows_the_newest_component()
    {
        var created = Simple.Instance;
        Assert.Equal("Simple", created.GameObject.Name);

        var newer = new GameObject("Newer").AddComponent<Simple>();

        // The newer component takes over but the older one stays alive, whereas LazySingleton
        // keeps the first and destroys the newcomer.
        Assert.Same(newer, Simple.Instance);
        Assert.False(created.IsDestroyed);
    }
}
