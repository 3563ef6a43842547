namespace Ringside.Engine.Rendering;

/// <summary>
/// Where pictures go on a renderer's atlas pages, in the order they are loaded: rows of cells, first fit, a new page
/// when no page has room. Every cell keeps <see cref="Padding"/> pixels around its picture for the picture's own
/// edge pixels, and cells start on multiples of 4, so sampling at a picture's edge (filtering, the first two mipmap
/// levels) never reaches a neighbour. The first page starts with a white block that plain rectangles draw from.
/// </summary>
public sealed class AtlasLayout
{
    public const int Padding = 4;
    const int Align = 4;
    const int WhiteSize = 32;

    readonly List<List<Shelf>> _pages = new();

    /// <param name="pageSize">Width and height of a page in pixels.</param>
    /// <param name="largestPicture">Pictures wider or taller than this stay textures of their own.</param>
    public AtlasLayout(int pageSize, int largestPicture)
    {
        if (largestPicture + 2 * Padding > pageSize) throw new ArgumentException("The largest picture must fit on a page with its padding.");
        PageSize = pageSize;
        LargestPicture = largestPicture;
        White = Place(WhiteSize, WhiteSize) ?? throw new InvalidOperationException("No room for the white block.");
    }

    public int PageSize { get; }
    public int LargestPicture { get; }
    public int Pages => _pages.Count;

    /// <summary>The white block on page 0 (its padding is white too).</summary>
    public AtlasSpot White { get; }

    /// <summary>The spot of a new picture of this size; none when it is too large for the atlas or empty.</summary>
    public AtlasSpot? Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > LargestPicture || height > LargestPicture) return null;
        int cellWidth = RoundUp(width + 2 * Padding), cellHeight = RoundUp(height + 2 * Padding);
        for (int page = 0; page < _pages.Count; page++)
            if (TryPlace(_pages[page], cellWidth, cellHeight, out int x, out int y))
                return new AtlasSpot(page, x + Padding, y + Padding, width, height);
        var shelves = new List<Shelf>();
        _pages.Add(shelves);
        TryPlace(shelves, cellWidth, cellHeight, out int newX, out int newY);
        return new AtlasSpot(_pages.Count - 1, newX + Padding, newY + Padding, width, height);
    }

    bool TryPlace(List<Shelf> shelves, int cellWidth, int cellHeight, out int x, out int y)
    {
        foreach (var shelf in shelves)
            if (cellHeight <= shelf.Height && shelf.Used + cellWidth <= PageSize)
            {
                (x, y) = (shelf.Used, shelf.Top);
                shelf.Used += cellWidth;
                return true;
            }
        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + cellHeight > PageSize)
        {
            (x, y) = (0, 0);
            return false;
        }
        shelves.Add(new Shelf { Top = top, Height = cellHeight, Used = cellWidth });
        (x, y) = (0, top);
        return true;
    }

    static int RoundUp(int value) => (value + Align - 1) / Align * Align;

    sealed class Shelf
    {
        public int Top, Height, Used;
    }
}
