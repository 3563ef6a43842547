/*
 * Checks what crosses from the backend to the game's Input: dropped files and clipboard text. Each
 * test builds its own backend and puts a new loop on it, then runs frames to let the data through.
 */
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using PlayerInput = Ringside.Engine.Input.Input;

namespace Ringside.Engine.Tests.Core;

/// <summary>Files dropped onto the window and the clipboard, as the platform boundary hands them to the game.</summary>
public class PlatformInputTests : EngineTest
{
    [Fact]
    public void Files_dropped_onto_the_window_are_seen_on_the_next_frame_only()
    {
        var backend = new HeadlessBackend();
        Loop = new GameLoop(backend);
        // Both drops happen between frames, so they must arrive together and in order on the next
        // one, and be gone on the one after.
        backend.DropFile("/saves/a.txt");
        backend.DropFile("/saves/b.gd");

        RunFrames(1);
        Assert.Equal(["/saves/a.txt", "/saves/b.gd"], PlayerInput.DroppedFiles);
        RunFrames(1);
        Assert.Empty(PlayerInput.DroppedFiles);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_reads_the_backends_clipboard_or_without_one_the_engines_own(bool backendHasOne)
    {
        var headless = new HeadlessBackend();
        // FakeBackend declares no clipboard, which makes the engine use its own.
        Loop = new GameLoop(backendHasOne ? headless : new FakeBackend());
        RunFrames(1);

        PlayerInput.Clipboard.SetText("RINGSIDE-SAVE-1:abc");
        RunFrames(2);

        Assert.Equal("RINGSIDE-SAVE-1:abc", PlayerInput.Clipboard.GetText());
        // In the second case the headless backend is not the loop's, so its clipboard must stay
        // untouched.
        Assert.Equal(backendHasOne ? "RINGSIDE-SAVE-1:abc" : "", headless.Clipboard.GetText());
    }
}
