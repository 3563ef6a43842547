namespace Ringside;

/// <summary>A window size given on the command line as "WxH", for example "540x960" (the portrait game).</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int MaximumSide = 16384;

    public static WindowSize Default => new(1280, 720);

    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        var parts = text?.Trim().ToLowerInvariant().Split('x');
        if (parts is not { Length: 2 }) return false;
        if (!int.TryParse(parts[0], out int width) || !int.TryParse(parts[1], out int height)) return false;
        if (width is <= 0 or > MaximumSide || height is <= 0 or > MaximumSide) return false;
        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
