using System.Text;
using System.Text.Json;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.UI;

/// <summary>
/// A fresh game process for one test: every class-wide state reset, its own data folder and its own content folder
/// (filled with fixture files by the test), and a headless loop stepping 1/60 s frames.
/// </summary>
sealed class TestWorld : IDisposable
{
    readonly string _root = Path.Combine(Path.GetTempPath(), "ringside-ui-" + Guid.NewGuid().ToString("N"));
    readonly string _shippedContent = Application.ContentPath;
    readonly GameLoop _loop;

    /// <param name="frameSeconds">Real seconds each frame takes (a slow machine takes longer than the usual 1/60 s).</param>
    public TestWorld(float frameSeconds = HeadlessBackend.FixedStep)
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log = new LogCapture();
        Application.PersistentDataPath = Path.Combine(_root, "data");
        Application.ContentPath = ContentFolder;
        Directory.CreateDirectory(ContentFolder);
        _loop = new GameLoop(frameSeconds == HeadlessBackend.FixedStep ? new HeadlessBackend() : new Automation.SteppedBackend(frameSeconds));
    }

    public LogCapture Log { get; }
    public string ContentFolder => Path.Combine(_root, "content");

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) _loop.RunFrame();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time (the headless frame is 1/60 s).</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    /// <summary>The value saved under <paramref name="key"/> in the preferences file on disk, as JSON text; null when absent.</summary>
    public string? SavedPreference(string key)
    {
        var path = Path.Combine(Application.PersistentDataPath, Preferences.FileName);
        if (!File.Exists(path)) return null;
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var kind in document.RootElement.EnumerateObject())
            if (kind.Value.TryGetProperty(key, out var value)) return value.ToString();
        return null;
    }

    public void WriteContent(string relativePath, string text)
    {
        var path = Path.Combine(ContentFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text, Encoding.UTF8);
    }

    /// <summary>A silent mono 16-bit WAV of <paramref name="seconds"/> under Sounds/ (or another folder).</summary>
    public void WriteSound(string name, float seconds, string folder = "Sounds")
    {
        const int rate = 8000;
        int frames = (int)(rate * seconds);
        var path = Path.Combine(ContentFolder, folder, name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var w = new BinaryWriter(File.Create(path), Encoding.ASCII);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(36 + frames * 2);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((ushort)1);
        w.Write((ushort)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((ushort)2);
        w.Write((ushort)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(frames * 2);
        w.Write(new byte[frames * 2]);
    }

    public void Dispose()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Application.ContentPath = _shippedContent;
        Ringside.Engine.Core.Log.ToConsole = true;
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }
}
