/*
 * Checks how AtlasLayout places pictures on its pages: padded cells must stay in bounds, aligned
 * and apart, the same loads must give the same spots, and empty or too large sizes must give null.
 * PlaceAll feeds a list of sizes to a layout in order, and Cell turns a returned spot back into
 * the padded area it takes up. Placing changes a layout's state, so tests build their own.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.Rendering;

public sealed class AtlasLayoutTests
{
    // A mix like the game's: buttons, icons, item pictures, a glyph image, thin bars.
    static readonly (int W, int H)[] Mix =
    [
        (192, 104), (128, 128), (56, 56), (1024, 512), (256, 256), (96, 36), (512, 384), (144, 80), (1, 300), (300, 1),
        (256, 256), (1024, 1024), (128, 64), (192, 192), (72, 72), (160, 160), (512, 768), (33, 17),
    ];

    /// <summary>
    /// ToList is what runs the lazy Select, in list order; a null spot throws here with its size,
    /// before any layout check.
    /// </summary>
    static List<AtlasSpot> PlaceAll(AtlasLayout layout, IEnumerable<(int W, int H)> sizes, int largest = AtlasLayout.LargestPicture) =>
        sizes.Select(s => layout.Place(s.W, s.H, largest) ?? throw new InvalidOperationException($"{s} not placed")).ToList();

    static (int Left, int Top, int Right, int Bottom) Cell(AtlasSpot s) =>
        (s.X - AtlasLayout.Padding, s.Y - AtlasLayout.Padding, s.X + s.Width + AtlasLayout.Padding, s.Y + s.Height + AtlasLayout.Padding);

    [Fact]
    public void Padded_cells_stay_on_their_page_start_aligned_and_never_overlap()
    {
        var layout = new AtlasLayout(2048);
        var spots = PlaceAll(layout, Enumerable.Repeat(Mix, 4).SelectMany(m => m));
        // The layout's own white spot takes up room too, so it is checked against the pictures.
        spots.Insert(0, layout.White);

        Assert.True(layout.Pages > 1, "the mix should need a second page of 2048");
        foreach (var spot in spots)
        {
            var c = Cell(spot);
            Assert.True(c.Left >= 0 && c.Top >= 0 && c.Right <= 2048 && c.Bottom <= 2048, $"{spot} leaves its page");
            Assert.True(spot.X % AtlasLayout.Align == 0 && spot.Y % AtlasLayout.Align == 0, $"{spot} is not aligned");
        }
        for (int i = 0; i < spots.Count; i++)
            for (int j = i + 1; j < spots.Count; j++)
            {
                if (spots[i].Page != spots[j].Page) continue;
                var (a, b) = (Cell(spots[i]), Cell(spots[j]));
                // Touching edges are allowed: a cell ending at x = 64 is apart from one starting
                // at x = 64.
                bool apart = a.Right <= b.Left || b.Right <= a.Left || a.Bottom <= b.Top || b.Bottom <= a.Top;
                Assert.True(apart, $"{spots[i]} overlaps {spots[j]}");
            }
    }

    [Fact]
    public void The_same_loads_give_the_same_layout()
    {
        Assert.Equal(PlaceAll(new AtlasLayout(), Mix), PlaceAll(new AtlasLayout(), Mix));
    }

    [Fact]
    public void A_glyph_image_and_small_pictures_share_the_first_page()
    {
        var layout = new AtlasLayout();
        var spots = PlaceAll(layout, Mix.Take(8));
        spots.Add(layout.Place(2048, 2048, AtlasLayout.LargestGlyphImage)!.Value);

        Assert.All(spots, spot => Assert.Equal(0, spot.Page));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(1025, 10)]
    [InlineData(10, 1920)]
    public void Empty_or_too_large_pictures_get_no_spot(int width, int height)
    {
        // The mix above places 1024x1024, so a width of 1025 probes just past the limit.
        Assert.Null(new AtlasLayout().Place(width, height));
    }
}
