namespace Ringside.Engine.Backends;

/// <summary>A clipboard kept in memory, for runs without a window: tests and scripts put text on it and read it back.</summary>
public sealed class MemoryClipboard : IClipboard
{
    string _text = "";

    public string GetText() => _text;

    public void SetText(string text) => _text = text;
}
