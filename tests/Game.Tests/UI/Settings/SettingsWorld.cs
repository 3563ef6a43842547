using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

/// <summary>
/// A launch of the game's interface with the settings popup on its canvas: the language manager, the screen manager,
/// the gear button, the toast and the message box, over the shipped languages and fonts. <see cref="Relaunch"/>
/// starts a fresh process on the same data folder, as the next launch of the game would. The device can vibrate
/// unless <c>vibrator</c> says otherwise, as on a phone, so every switch is there.
/// </summary>
sealed class SettingsWorld : IDisposable
{
    readonly string _data = Path.Combine(Path.GetTempPath(), "ringside-settings-" + Guid.NewGuid().ToString("N"));
    readonly bool _vibrator;
    readonly float _frameStep;
    readonly string? _renderer;
    GameLoop _loop = null!;

    /// <param name="frameStep">The loop time a frame takes: longer than 1/60 s plays a machine that cannot keep up.</param>
    /// <param name="renderer">The graphics driver's name for what draws the frames.</param>
    public SettingsWorld(bool dev = false, Action? beforeBuild = null, bool vibrator = true, float frameStep = HeadlessBackend.FixedStep, string? renderer = null)
    {
        (_vibrator, _frameStep, _renderer) = (vibrator, frameStep, renderer);
        Relaunch(dev, () =>
        {
            // A fixed first language, whatever the machine's own language is.
            Preferences.SetString(LocalizedManager.PreferenceKey, LocalizedManager.English);
            beforeBuild?.Invoke();
        });
    }

    public Canvas Canvas { get; private set; } = null!;
    public UISettings Settings { get; private set; } = null!;
    public GameObject Card => Settings.GameObject;

    public void Relaunch(bool dev = false, Action? beforeBuild = null)
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        Application.PersistentDataPath = _data;
        Application.ContentPath = Path.Combine(AppContext.BaseDirectory, "assets");
        GameSession.Current.Launch = new LaunchOptions(Dev: dev);
        beforeBuild?.Invoke();
        var backend = new HeadlessBackend(540, 960) { HasVibrator = _vibrator, FrameStep = _frameStep, GraphicsRenderer = _renderer };
        UIRenderer.Current = backend.Renderer;
        _loop = new GameLoop(backend);
        using (BuildScope.Open())
        {
            new GameObject("LocalizedManager").AddComponent<LocalizedManager>();
            Canvas = UIFactory.CreateCanvas("Canvas");
            Canvas.GameObject.AddComponent<UIManager>();
            SettingsButtonView.Build(Canvas);
            Settings = SettingsPopupView.Build(Canvas.Transform);
            ToastView.Build(Canvas);
            PopupMesView.Build(Canvas);
        }
        Frames(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) _loop.RunFrame();
    }

    public void Until(Func<bool> condition, int limit = 600)
    {
        for (int i = 0; i < limit && !condition(); i++) _loop.RunFrame();
        Assert.True(condition(), $"not reached within {limit} frames");
    }

    /// <summary>Taps an element the way a script does and lets the tap be handled.</summary>
    public void Click(string path)
    {
        Assert.True(UIAutomation.Click(path), $"'{path}' cannot be clicked");
        Until(() => !UIAutomation.IsBusy);
        Frames(1);
    }

    public void Open()
    {
        Click(SettingsButtonView.ButtonName);
        Until(() => Settings.anim!.Status == UIAnimStatus.IsShow);
    }

    /// <summary>Taps the tab <paramref name="tab"/> of the card, which shows that page.</summary>
    public void ShowPage(string tab) => Click("Canvas/Settings/" + tab);

    /// <summary>The component of the card's descendant at <paramref name="path"/> ("Header/Title").</summary>
    public T Child<T>(string path) where T : Component =>
        Card.Transform.Find(path)?.GameObject.GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} on Settings/{path}");

    /// <summary>The shipped text of <paramref name="key"/> in language <paramref name="code"/>.</summary>
    public static string Shipped(string code, string key)
    {
        var json = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Localization", code + ".json"));
        return LocalizationData.Parse(json, out _)!.items.Single(i => i.key == key).value!;
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = true;
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }
}
