/*
 * Drives the room's emote bubble through frames on a headless backend and checks when an emote
 * appears, which one it is and at what scale. The constructor resets the engine and starts a
 * session before it builds the loop and the canvas, so each test begins from fresh state. A test
 * takes its bubble from the room overlay or from the Bubble helper, lets time pass with Seconds,
 * and prompts it with Tap or a direct ChangeEmoji call.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Room;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Room;

public class EmoteBubbleTests
{
    readonly GameLoop loop;
    readonly Canvas canvas;

    public EmoteBubbleTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend.Renderer;
        loop = new GameLoop(backend);
        canvas = UIFactory.CreateCanvas("RoomCanvas");
    }

    void Seconds(float seconds)
    {
        // Counts 60 frames to a real second whatever Time.TimeScale is, and a leftover fraction of
        // a frame runs as a whole one.
        for (int i = 0; i < seconds * 60f; i++) loop.RunFrame();
    }

    static Sprite Emote() => UISkin.Picture("Sprites/Emotes/emote_0.png")!;

    static void Tap() => EventDispatcher.Instance!.PostEvent((int)EventID.OnIdleTapScene, new Vector3(540f, 1300f, 0f));

    EmojiController Bubble(List<Sprite> emojis, float scale = 1.5f)
    {
        // The scope stays open until the method returns, so the bubble's fields are all assigned
        // before it closes.
        using var scope = BuildScope.Open();
        var picture = UIFactory.CreateImage(canvas, "Emoji");
        var bubble = picture.GameObject.AddComponent<EmojiController>();
        (bubble.tf, bubble.spriteRenderer, bubble.emojis, bubble.scale) = (picture.Transform, picture, emojis, scale);
        return bubble;
    }

    [Theory]
    [InlineData(UIUpgrade.TabLiving, 3, 2)]
    [InlineData(UIUpgrade.TabCareer, 1, 0)]
    [InlineData(UIUpgrade.TabHealth, 3, -1)]
    [InlineData(-1, 2, -1)]
    public void Taps_on_the_room_show_the_next_emote_while_the_living_or_career_tab_is_open(int tab, int taps, int shown)
    {
        var emoji = RoomOverlayView.Build(canvas).emoji;
        Assert.NotEmpty(emoji.emojis);
        GameSession.Current.Room.OpenTab = tab;
        Seconds(3f);

        for (int i = 0; i < taps; i++) Tap();

        Assert.Equal(shown, emoji.emojiIndex);
        // Three seconds have run without an emote: a tap that counts sets elapsed back to 0, while
        // one on another tab leaves it at 3.
        Assert.Equal(shown < 0 ? 3f : 0f, emoji.elapsed, 0.05f);
    }

    [Fact]
    public void A_tap_restarts_the_interval_before_the_next_automatic_emote()
    {
        var emoji = RoomOverlayView.Build(canvas).emoji;
        GameSession.Current.Room.OpenTab = UIUpgrade.TabLiving;
        Seconds(3f);
        Tap();

        // This is 6.5 seconds after the start but only 3.5 after the tap, so an interval of four
        // seconds has not run out. One more second makes 4.5, and elapsed has begun again at about
        // 0.5.
        Seconds(3.5f);
        Assert.Equal(0, emoji.emojiIndex);
        Seconds(1f);
        Assert.InRange(emoji.elapsed, 0f, 1f);
    }

    [Fact]
    public void The_first_automatic_emote_comes_after_four_seconds_of_game_time()
    {
        var bubble = Bubble(new List<Sprite> { Emote() });
        Time.TimeScale = 2f;

        // At double speed 1.9 real seconds are 3.8 of game time, just short of four; 0.2 more make
        // 4.2.
        Seconds(1.9f);
        Assert.Equal(-1, bubble.emojiIndex);
        Seconds(0.2f);
        Assert.Equal(0, bubble.emojiIndex);
    }

    [Fact]
    public void A_bubble_without_pictures_never_shows_and_never_fails()
    {
        var bubble = Bubble(new List<Sprite>());
        bubble.changeByTap = true;
        GameSession.Current.Room.OpenTab = UIUpgrade.TabLiving;

        // Five seconds outlast the automatic interval and the tap follows on an open living tab,
        // so both ways to show an emote meet the empty list.
        Seconds(5f);
        Tap();
        Seconds(1f);

        Assert.Equal((-1, Vector3.Zero), (bubble.emojiIndex, bubble.tf!.LocalScale));
    }

    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(-1.5f, -1.5f)]
    public void An_emote_pops_to_its_size_mirrored_by_a_negative_scale_and_goes_after_its_time(float scale, float shownX)
    {
        var bubble = Bubble(new List<Sprite> { Emote() }, scale);
        loop.RunFrame();

        bubble.ChangeEmoji(false);
        Seconds(0.3f);
        // Only X takes the sign of the scale: -1.5 gives (-1.5, 1.5, 1.5), which mirrors the
        // picture without turning it upside down.
        Assert.Equal(new Vector3(shownX, 1.5f, 1.5f), bubble.tf!.LocalScale);

        Seconds(2.1f);
        Assert.Equal(Vector3.Zero, bubble.tf.LocalScale);
    }
}
