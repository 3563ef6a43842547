/*
 * Drives the launched game with injected keys and named clicks, and checks that the settings act
 * on the running room: the quit question, the two volumes and the number notation. xUnit builds a
 * new instance for each case, so each gets its own LaunchedGame, which Dispose ends. A test first
 * enters the room, then acts through Press and Click, which also advance the game, and reads the
 * outcome from static managers and popups. Since that state is static, the "Engine" collection
 * matters: xUnit does not run tests of one collection in parallel.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Economy;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Settings;

/// <summary>The settings in the launched game: the quit question and a notation that rewrites the room's numbers at once.</summary>
[Collection("Engine")]
public sealed class SettingsInRoomTests : IDisposable
{
    /// <summary>
    /// 1.23e15 has an exponent divisible by three, so Scientific and Engineering both write it as
    /// 1.23e15, while Short writes 1.23aa.
    /// </summary>
    const long Fortune = 1_230_000_000_000_000;
    readonly LaunchedGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Holds the key for one frame and releases it for the next, so a second call with the same key
    /// is a new press and not a key still held.
    /// </summary>
    void Press(KeyCode key)
    {
        Input.Inject(state => state.SetKey(key, true));
        _game.Frames(1);
        Input.Inject(state => state.SetKey(key, false));
        _game.Frames(1);
    }

    /// <summary>
    /// Fails at once, naming the control, when it cannot be clicked; otherwise a second of game
    /// time passes before the caller looks at the result.
    /// </summary>
    void Click(string name)
    {
        Assert.True(UIAutomation.Click(name), $"'{name}' cannot be clicked");
        _game.Seconds(1f);
    }

    /// <summary>In the room with nothing over it.</summary>
    void EnterRoomPastTheLessons()
    {
        _game.LaunchPastTheLessons();
        // The start-up's loading toast keeps every tap and key off the room until it goes.
        _game.Until(() => GameObject.Find("DeActive") is null);
        _game.Seconds(1f);
    }

    /// <summary>
    /// Readable only once the message box exists, so callers first wait for PopupMes.Status to be
    /// IsShow.
    /// </summary>
    static string Title => PopupMes.instance!.title!.Content;

    [Theory]
    [InlineData("Escape in the room", KeyCode.Return, true)]
    [InlineData("Escape in the room", KeyCode.Escape, false)]
    [InlineData("the Quit button", KeyCode.Return, true)]
    [InlineData("the Quit button", KeyCode.Escape, false)]
    public void The_quit_question_quits_on_Enter_after_saving_and_stays_on_Escape(string asking, KeyCode answer, bool quits)
    {
        EnterRoomPastTheLessons();
        // Gold earned after entering the room gives the save on quitting something new to write.
        // The amount read next is only a lower bound, because income goes on while the question is
        // open.
        CoinManager.Add(777);
        long gold = DataManager.CurrentPlayer!.coin;

        if (asking == "the Quit button")
        {
            Click(SettingsButtonView.ButtonName);
            Click("Canvas/Settings/" + SettingsQuitRow.ButtonName);
        }
        else Press(KeyCode.Escape);
        _game.Until(() => PopupMes.Status == UIAnimStatus.IsShow);
        Assert.Equal("Quit the game?", Title);

        Press(answer);
        // Either outcome ends the wait, so a wrong answer is reported by the asserts below; the
        // extra half second gives a wrongly started quit time to show after Escape.
        _game.Until(() => _game.HasQuit || PopupMes.Status == UIAnimStatus.IsHide);
        _game.Seconds(0.5f);

        Assert.Equal(quits, _game.HasQuit);
        if (quits)
        {
            // The quit path saved the gold as it stood when the game closed, the 777 and the income since included.
            long atQuit = DataManager.CurrentPlayer.coin;
            Assert.True(atQuit >= gold, $"{atQuit} < {gold}");
            // Reads the save file back and compares it with the player in memory, matched by id,
            // so gold that was only counted and not written fails here.
            Assert.Equal(atQuit, FileExtend.LoadData<GameData>(DataManager.SaveName)!.savePlayers.Single(p => p.id == DataManager.CurrentPlayer.id).coin);
        }
        else Assert.Equal(UIAnimStatus.IsHide, PopupMes.Status);
    }

    [Fact]
    public void Escape_closes_the_settings_first_and_asks_only_once_the_room_is_on_top()
    {
        EnterRoomPastTheLessons();
        Click(SettingsButtonView.ButtonName);

        Press(KeyCode.Escape);
        _game.Seconds(1f);
        // The first Escape must be used up by the settings: they are hidden and the quit question
        // has not appeared behind them.
        Assert.Equal(UIAnimStatus.IsHide, UISettings.instance!.anim!.Status);
        Assert.Equal(UIAnimStatus.IsHide, PopupMes.Status);

        Press(KeyCode.Escape);
        _game.Until(() => PopupMes.Status == UIAnimStatus.IsShow);
        Assert.Equal("Quit the game?", Title);
    }

    [Theory]
    [InlineData(SettingsPopupView.SoundVolumeName, 0.4f)]
    [InlineData(SettingsPopupView.MusicVolumeName, 0.3f)]
    public void A_volume_moved_in_the_settings_is_heard_at_once_and_from_the_next_launch(string slider, float along)
    {
        EnterRoomPastTheLessons();
        var music = GameObject.Find("MusicManager")!.GetComponent<MusicManager>()!;
        // The music must have reached its full level first, or the product of maxVolume and volume
        // checked below would be compared with a level still rising.
        _game.Until(() => music.audioSource.IsPlaying && music.audioSource.Volume >= music.maxVolume);
        Click(SettingsButtonView.ButtonName);
        var track = GameObject.Find("Canvas/Settings/" + slider)!.GetComponent<Slider>()!.HandleRect!.ParentRect!.WorldRect;

        // The handle's parent is the track the slider measures along, so 0.4 taps the point 40%
        // from its left edge.
        UIAutomation.TapCanvas(new Vector2(track.X + track.Width * along, track.Center.Y));
        _game.Seconds(0.5f);

        float factor = MathF.Round(along * 100f) / 100f;
        var sound = SoundManager.instance!;
        bool isSound = slider == SettingsPopupView.SoundVolumeName;
        // Only the slider that was tapped may change its factor; the other must still be at 1,
        // which shows the two volumes are stored and applied apart.
        Assert.Equal(isSound ? factor : 1f, sound.volume, 3);
        Assert.Equal(sound.soundVolume * sound.volume, sound.EffectVolume, 3);
        Assert.Equal(isSound ? 1f : factor, music.volume, 3);
        Assert.Equal(music.maxVolume * music.volume, music.audioSource.Volume, 3);

        // The same LaunchedGame is quit and launched again, so the factors read afterwards can
        // only come from what was stored.
        _game.Quit();
        _game.Launch();
        _game.Until(() => LaunchedGame.Idle);
        Assert.Equal(isSound ? factor : 1f, SoundManager.instance!.volume, 3);
        Assert.Equal(isSound ? 1f : factor, GameObject.Find("MusicManager")!.GetComponent<MusicManager>()!.volume, 3);
    }

    [Theory]
    [InlineData(NumberNotation.Scientific, "1.23e15", "6.00e6")]
    [InlineData(NumberNotation.Engineering, "1.23e15", "6.00e6")]
    public void A_notation_chosen_in_the_settings_rewrites_the_counter_and_the_prices_at_once(NumberNotation notation, string counter, string careerPrice)
    {
        EnterRoomPastTheLessons();
        // Adds just the difference, so the total lands on Fortune whatever the player already had;
        // the later income is too small to alter the three digits shown.
        CoinManager.Add(Fortune - DataManager.CurrentPlayer!.coin);
        _game.Seconds(3f);
        var gold = CoinManager.Number!.uiText!;
        var career = UIUpgrade.instance!.txtBtnUnlockCareer!;
        Assert.Equal("1.23aa", gold.Content);
        UIUpgrade.instance.Ins_ChangeTab(UIUpgrade.TabCareer);
        _game.Frames(2);
        Assert.Equal("6M", career.Content);

        Click(SettingsButtonView.ButtonName);
        Click("Canvas/Settings/" + SettingsNotationRow.Prefix + notation);

        Assert.Equal(counter, gold.Content);
        // The tab is not chosen again after the notation changes, so the price label must have
        // been rewritten where it stands: 6M becomes 6.00e6.
        Assert.Equal(careerPrice, career.Content);
    }
}
