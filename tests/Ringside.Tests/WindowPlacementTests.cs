using Ringside.Engine.RaylibBackend;

namespace Ringside.Tests;

/// <summary>A window the player left on another monitor opens fitted to the one it opens on (no window is opened here).</summary>
public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(100, 50, 1280, 720, 1920, 1080, 100, 50, 1280, 720)]      // fits: as left
    [InlineData(3000, 200, 1280, 720, 1920, 1080, 640, 200, 1280, 720)]   // left on a monitor to the right: moved on
    [InlineData(-500, -40, 800, 600, 1920, 1080, 0, 0, 800, 600)]
    [InlineData(0, 0, 3840, 2160, 1366, 768, 0, 0, 1366, 768)]            // larger than this monitor: shrunk to it
    [InlineData(900, 500, 2560, 1440, 1366, 768, 0, 0, 1366, 768)]
    [InlineData(100, 50, 1280, 720, 0, 0, 100, 50, 1280, 720)]            // the monitor's size unknown: nothing changes
    public void A_stored_window_opens_no_larger_than_the_monitor_and_wholly_on_it(int x, int y, int width, int height,
        int monitorWidth, int monitorHeight, int fittedX, int fittedY, int fittedWidth, int fittedHeight)
    {
        var fitted = new WindowPlacement(x, y, width, height, Fullscreen: false).FittedTo(monitorWidth, monitorHeight);

        Assert.Equal(new WindowPlacement(fittedX, fittedY, fittedWidth, fittedHeight, false), fitted);
    }

    [Theory]
    [InlineData(1280, 720, 1920, 1080, 320, 180, 1280, 720)]     // fits: as asked, centred
    [InlineData(1280, 720, 1366, 768, 69, 38, 1228, 691)]      // a small laptop: nine tenths of its height, same shape
    [InlineData(1280, 720, 1024, 1280, 51, 381, 921, 518)]     // a portrait monitor: as wide as nine tenths of it
    [InlineData(540, 960, 1920, 1080, 690, 60, 540, 960)]      // the portrait game on a wide monitor: fits
    [InlineData(1280, 720, 0, 0, 0, 0, 1280, 720)]             // the monitor's size unknown: as asked
    public void The_first_window_keeps_its_shape_and_fits_a_smaller_monitor(int width, int height, int monitorWidth, int monitorHeight,
        int x, int y, int placedWidth, int placedHeight)
    {
        Assert.Equal(new WindowPlacement(x, y, placedWidth, placedHeight, false), WindowPlacement.FirstOn(width, height, monitorWidth, monitorHeight));
    }
}
