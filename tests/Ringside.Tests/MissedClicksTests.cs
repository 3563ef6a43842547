using Ringside.Engine.RaylibBackend;

namespace Ringside.Tests;

public sealed class MissedClicksTests
{
    // Each frame: what Raylib shows of the left button ("down", "released" or "-"), then the X server's events read in
    // that frame (P a press, R a release). The answer counts the clicks Raylib missed.
    [Theory]
    [InlineData(0, "down P", "released R")] // a held click: Raylib sees both ends
    [InlineData(1, "- PR")] // pressed and released between two frames
    [InlineData(2, "- PRPR")] // two of them
    [InlineData(1, "- P", "- R")] // its events read across two frames, Raylib still saw nothing
    [InlineData(0, "- P", "down", "released R")] // the press read before Raylib showed it down
    [InlineData(0, "down PR")] // the release read before Raylib shows it: Raylib reports it next frame
    public void A_click_counts_once_whichever_side_sees_it(int expected, params string[] frames)
    {
        var missed = new MissedClicks();
        int clicks = 0;
        foreach (var frame in frames)
        {
            var parts = frame.Split(' ');
            bool down = parts[0] == "down";
            missed.Shown(0, down, released: parts[0] == "released");
            foreach (char e in parts.Length > 1 ? parts[1] : "")
                if (missed.Completes(0, pressed: e == 'P', downInRaylib: down)) clicks++;
        }

        Assert.Equal(expected, clicks);
    }
}
