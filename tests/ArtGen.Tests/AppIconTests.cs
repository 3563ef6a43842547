using SkiaSharp;

namespace Ringside.Tools.ArtGen.Tests;

/// <summary>
/// The packages install the committed app icons at the desktop theme's sizes: each must be the size its name says,
/// show the whole tile (a drawing scaled wrongly loses its corners or its middle), and be what ArtGen draws today.
/// </summary>
public class AppIconTests(RedrawnAppIcons redrawn) : IClassFixture<RedrawnAppIcons>
{
    public static TheoryData<int> ThemeSizes() => new() { 16, 32, 48, 64, 128, 256, 512 };

    [Theory]
    [MemberData(nameof(ThemeSizes))]
    public void The_committed_icon_is_its_size_with_the_whole_tile_inside_see_through_corners(int size)
    {
        using var icon = SKBitmap.Decode(RedrawnAppIcons.Committed(size));
        Assert.NotNull(icon);
        Assert.Equal((size, size), (icon.Width, icon.Height));
        // The rounded tile leaves its corners see-through, but for the outline's soft edge at the smallest sizes.
        Assert.InRange(icon.GetPixel(0, 0).Alpha, 0, 127);
        Assert.InRange(icon.GetPixel(size - 1, size - 1).Alpha, 0, 127);
        Assert.Equal(255, icon.GetPixel(size / 2, size / 2).Alpha);
        Assert.Equal(255, icon.GetPixel(size / 2, size / 10).Alpha);
    }

    [Theory]
    [MemberData(nameof(ThemeSizes))]
    public void Drawing_again_gives_the_committed_bytes(int size)
    {
        Assert.Equal(File.ReadAllBytes(RedrawnAppIcons.Committed(size)), File.ReadAllBytes(redrawn.Redrawn(size)));
    }
}
