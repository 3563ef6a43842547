namespace Ringside.Engine.Rendering;

/// <summary>
/// Where pictures go on a renderer's atlas pages, in the order they are loaded: each page keeps its skyline (how far
/// down each run of columns is filled) and a cell goes where its top would be highest, leftmost on a tie, so small
/// and large pictures and glyph images share a page without wasted rows; a new page when no page has room. Every cell
/// keeps <see cref="Padding"/> pixels around its picture for the picture's own edge pixels, and pictures start on
/// multiples of <see cref="Align"/>: sampling at a picture's edge (filtering, the first four mipmap levels) never
/// reaches a neighbour, and its mipmaps average the same pixel blocks as the picture's own texture would. The first page starts with a white block that plain rectangles draw from.
/// </summary>
public sealed class AtlasLayout
{
    public const int Padding = 16;
    public const int Align = 16;
    public const int DefaultPageSize = 4096;

    /// <summary>Pictures wider or taller than this stay textures of their own (backdrops would crowd a page).</summary>
    public const int LargestPicture = 1024;

    /// <summary>A font's glyph image may be larger: a CJK font's glyphs make 2048 pixels square.</summary>
    public const int LargestGlyphImage = 2048;

    const int WhiteSize = 32;

    readonly List<List<Skyline>> _pages = new();

    /// <param name="pageSize">Width and height of a page in pixels.</param>
    public AtlasLayout(int pageSize = DefaultPageSize)
    {
        PageSize = pageSize;
        White = Place(WhiteSize, WhiteSize) ?? throw new InvalidOperationException("No room for the white block.");
    }

    public int PageSize { get; }
    public int Pages => _pages.Count;

    /// <summary>The white block on page 0 (its padding is white too).</summary>
    public AtlasSpot White { get; }

    /// <summary>The spot of a new picture of this size; none when it is empty or larger than <paramref name="largest"/> or a page.</summary>
    public AtlasSpot? Place(int width, int height, int largest = LargestPicture)
    {
        largest = Math.Min(largest, PageSize - 2 * Padding);
        if (width <= 0 || height <= 0 || width > largest || height > largest) return null;
        int cellWidth = RoundUp(width + 2 * Padding), cellHeight = RoundUp(height + 2 * Padding);
        for (int page = 0; page < _pages.Count; page++)
            if (TryPlace(_pages[page], cellWidth, cellHeight, out int x, out int y))
                return new AtlasSpot(page, x + Padding, y + Padding, width, height);
        _pages.Add([new Skyline(0, 0, PageSize)]);
        TryPlace(_pages[^1], cellWidth, cellHeight, out int newX, out int newY);
        return new AtlasSpot(_pages.Count - 1, newX + Padding, newY + Padding, width, height);
    }

    bool TryPlace(List<Skyline> skyline, int cellWidth, int cellHeight, out int x, out int y)
    {
        int best = -1;
        (x, y) = (0, int.MaxValue);
        for (int i = 0; i < skyline.Count; i++)
        {
            int left = skyline[i].X;
            if (left + cellWidth > PageSize) break;
            int top = TopOver(skyline, i, cellWidth);
            if (top + cellHeight > PageSize || top >= y) continue;
            (best, x, y) = (i, left, top);
        }
        if (best < 0) return false;
        Raise(skyline, best, cellWidth, y + cellHeight);
        return true;
    }

    /// <summary>The lowest filled row under a cell that starts at segment <paramref name="first"/>.</summary>
    static int TopOver(List<Skyline> skyline, int first, int width)
    {
        int top = 0, right = skyline[first].X + width;
        for (int i = first; i < skyline.Count && skyline[i].X < right; i++) top = Math.Max(top, skyline[i].Y);
        return top;
    }

    /// <summary>Fills the columns of a new cell down to <paramref name="bottom"/>, cutting the segments it covers.</summary>
    static void Raise(List<Skyline> skyline, int first, int width, int bottom)
    {
        int left = skyline[first].X, right = left + width;
        int end = first;
        while (end < skyline.Count && skyline[end].X + skyline[end].Width <= right) end++;
        if (end < skyline.Count && skyline[end].X < right)
        {
            var cut = skyline[end];
            skyline[end] = new Skyline(right, cut.Y, cut.X + cut.Width - right);
        }
        skyline.RemoveRange(first, end - first);
        skyline.Insert(first, new Skyline(left, bottom, width));
    }

    static int RoundUp(int value) => (value + Align - 1) / Align * Align;

    readonly record struct Skyline(int X, int Y, int Width);
}
