namespace Ringside.Game.Tests.Services;

/// <summary>
/// Stands in for the window's capture: each capture is a small PNG one pixel wider than the one before, so a test
/// can tell captures apart. <see cref="Works"/> false makes every capture fail without writing.
/// </summary>
sealed class FakeCapture
{
    public bool Works = true;
    public readonly List<byte[]> Written = new();

    public void Capture(string path, Action<bool>? onDone)
    {
        if (!Works)
        {
            onDone?.Invoke(false);
            return;
        }
        var png = PngFile.Rgba(2 + Written.Count, 3, (x, y) => ((byte)(x * 40), (byte)(y * 60), 90, 255));
        File.WriteAllBytes(path, png);
        Written.Add(png);
        onDone?.Invoke(true);
    }
}
