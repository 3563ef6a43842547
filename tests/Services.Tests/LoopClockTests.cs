namespace Ringside.Services.Tests;

/// <summary>Services that follow the loop's clock answer on a frame fixed by loop time alone, still off the main thread.</summary>
public class LoopClockTests : ServicesTest
{
    readonly int _mainThread = Environment.CurrentManagedThreadId;

    public LoopClockTests()
    {
        ServiceClock.FollowLoop();
        RunFrames(1);
    }

    /// <summary>Loads an ad now (between frames 1 and 2) and reports the frame on which each answer was heard.</summary>
    List<(long frame, int thread)> LoadAnswersHeard(double loadSeconds, int loadsInARow = 1)
    {
        MobileAds.Settings = new AdSettings { LoadSeconds = loadSeconds };
        Reachability.Override = true;
        var heard = new List<(long frame, int thread)>();
        void Load()
        {
            var ad = new InterstitialAd("unit");
            ad.OnAdLoaded += (_, _) =>
            {
                lock (heard) heard.Add((Engine.Core.Time.FrameCount, Environment.CurrentManagedThreadId));
                // Handed over from the worker while the frame waits for it.
                if (heard.Count < loadsInARow) Load();
            };
            ad.LoadAd(new AdRequest.Builder().Build());
        }
        Load();
        return heard;
    }

    [Theory]
    [InlineData(0.0, 2)]
    [InlineData(0.1, 7)]
    [InlineData(0.5, 31)]
    public void A_load_is_heard_at_the_start_of_the_frame_whose_loop_time_reached_its_delay(double loadSeconds, long expectedFrame)
    {
        var heard = LoadAnswersHeard(loadSeconds);

        RunFrames((int)expectedFrame - 2);
        lock (heard) Assert.Empty(heard);
        RunFrames(1);

        // No real wait: the frame itself waited for the worker.
        var (frame, thread) = Assert.Single(heard);
        Assert.Equal(expectedFrame, frame);
        Assert.NotEqual(_mainThread, thread);
    }

    [Fact]
    public void Work_handed_over_while_the_worker_answers_is_released_on_the_next_frame()
    {
        var heard = LoadAnswersHeard(0, loadsInARow: 3);

        RunFrames(4);

        Assert.Equal([2L, 3L, 4L], heard.Select(h => h.frame));
    }
}
