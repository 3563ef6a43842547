namespace Ringside.Engine.Backends;

/// <summary>The system clipboard's text (or a stand-in kept in memory).</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text; empty when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
