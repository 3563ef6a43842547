/*
 * Checks how SoundManager turns an effect's name into a playing source, using short clips written
 * to the test world before each case. Without a pool, an effect gets a temporary child object of
 * the manager, which Players finds by name; with a pool built, it goes to one of the standing
 * players. Manager only builds the component, so a test steps a frame before it relies on start-up
 * work such as the tag, the intro or the initial loading.
 */
using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;
using Ringside.Game.Tests.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Audio;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// The two spaces after the tag are real: the tag ends in one, as the check of TAG below shows,
    /// and the message starts with another.
    /// </summary>
    const string MissingWarning = "[SoundManager]  There is no sound file with the name [sfx_nothing] in any of the Resources folders.\n Check that the spelling of the fileName (without the extension) is correct or if the file exists in under a Resources folder";

    readonly TestWorld _world = new();
    readonly Canvas _canvas = UIFactory.CreateCanvas("Canvas");

    public SoundManagerTests()
    {
        _world.WriteSound("sfx_click", 1f);
        _world.WriteSound("sfx_intro", 1f);
        // Half a second, so that stepping 0.6 s passes its end.
        _world.WriteSound("sfx_coin", 0.5f);
    }

    public void Dispose() => _world.Dispose();

    UIToggle Switch(string name, bool on)
    {
        using (BuildScope.Open())
            return UIFactory.CreateToggle(_canvas, name, isOn: on).GameObject.AddComponent<UIToggle>();
    }

    SoundManager Manager(UIToggle? soundSwitch = null, string intro = "", bool loadAll = false)
    {
        using (BuildScope.Open())
        {
            var manager = new GameObject("SoundManager").AddComponent<SoundManager>();
            manager.soundToggle = soundSwitch;
            manager.soundIntro = intro;
            manager.loadAllSoundsAtStart = loadAll;
            return manager;
        }
    }

    /// <summary>
    /// Looks only at direct children with the exact name, so players from the pool, named SoundObj,
    /// are not counted.
    /// </summary>
    static List<AudioSource> Players(SoundManager manager, string clip) =>
        manager.Transform.Children.Where(c => c.GameObject.Name == "TempAudio - " + clip).Select(c => c.GameObject.GetComponent<AudioSource>()!).ToList();

    [Fact]
    public void An_effect_plays_once_on_a_temporary_player_that_goes_when_the_clip_ends()
    {
        var manager = Manager();
        _world.Frames();

        SoundManager.Play("sfx_coin");

        var player = Assert.Single(Players(manager, "sfx_coin"));
        Assert.True(player.IsPlaying);
        Assert.False(player.Loop);
        Assert.Equal(0.65f, player.Volume);
        // Nothing was loaded at the start, so the clip entered allSounds through this first play.
        Assert.True(SoundManager.allSounds.ContainsKey("sfx_coin"));
        _world.Seconds(0.6f);
        Assert.Empty(Players(manager, "sfx_coin"));
    }

    [Fact]
    public void The_same_effect_twice_in_one_frame_plays_twice()
    {
        var manager = Manager();
        _world.Frames();
        SoundManager.Play("sfx_click");
        SoundManager.Play("sfx_click");
        Assert.Equal(2, Players(manager, "sfx_click").Count(p => p.IsPlaying));
    }

    [Fact]
    public void Nothing_plays_for_an_empty_name_or_without_a_manager_and_a_missing_effect_warns_once()
    {
        SoundManager.Play("sfx_click");
        Assert.Equal("", SoundManager.TAG);
        // A switch is supplied because its absence logs a soundToggle NULL message, and the checks
        // below look for any line that is not Info.
        var manager = Manager(soundSwitch: Switch("Sound", on: true));
        _world.Frames();
        Assert.Equal("[SoundManager] ", SoundManager.TAG);

        SoundManager.Play("");
        SoundManager.Play(null);
        Assert.DoesNotContain(_world.Log.Lines, l => l.level != LogLevel.Info);

        SoundManager.Play("sfx_nothing");
        Assert.Equal(MissingWarning, Assert.Single(_world.Log.Lines, l => l.level != LogLevel.Info).message);
        Assert.Equal(0, manager.Transform.ChildCount);
    }

    [Fact]
    public void A_switch_that_is_off_or_gone_silences_effects_and_switching_on_clicks()
    {
        var sound = Switch("Sound", on: false);
        var manager = Manager(soundSwitch: sound);
        _world.Frames();

        SoundManager.Play("sfx_coin");
        Assert.Equal(0, manager.Transform.ChildCount);

        sound.isOn = true;
        Assert.Single(Players(manager, "sfx_click"));

        // A destroyed switch counts as off, whereas a manager that never had one plays its
        // effects, as the other tests show.
        GameObject.Destroy(sound.GameObject);
        _world.Frames();
        SoundManager.Play("sfx_coin");
        Assert.Empty(Players(manager, "sfx_coin"));
    }

    /// <summary>
    /// For sound, null means no switch and counts as on; for music, null means there is no
    /// MusicManager at all, which also counts as on. Either switch being off is enough to silence
    /// the intro.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, true, true)]
    [InlineData(null, false, false)]
    public void The_intro_plays_on_the_first_frame_when_sound_and_music_are_on(bool? soundOn, bool? musicOn, bool heard)
    {
        var manager = Manager(soundSwitch: soundOn is { } s ? Switch("Sound", s) : null, intro: "sfx_intro");
        if (musicOn is { } m)
        {
            using (BuildScope.Open())
                new GameObject("Music").AddComponent<MusicManager>().musicToggle = Switch("Music", m);
        }
        _world.Frames();

        Assert.Equal(heard ? 1 : 0, Players(manager, "sfx_intro").Count);
        Assert.Equal(soundOn is null, _world.Log.Has("[SoundManager]  soundToggle NULL"));
    }

    [Fact]
    public void The_library_loads_a_folder_once_and_a_wrong_folder_is_reported()
    {
        Manager(loadAll: true);
        _world.Frames();
        Assert.Equal(["sfx_click", "sfx_coin", "sfx_intro"], SoundManager.allSounds.Keys.Order());
        var click = SoundManager.allSounds["sfx_click"];

        _world.WriteSound("sfx_click", 2f, folder: "More");
        SoundManager.LoadAllSounds("More");
        // The folder More holds a 2 s clip under a name already loaded; the first clip must stay,
        // as the same object.
        Assert.Same(click, SoundManager.allSounds["sfx_click"]);

        SoundManager.LoadAllSounds("Nowhere");
        Assert.Contains("[LoadAllSounds] Nowhere is not correct!?", _world.Log.Errors);
    }

    [Fact]
    public void A_built_pool_serves_effects_and_prefers_the_player_that_last_played_the_clip()
    {
        var manager = Manager();
        manager.InitSoundObjTempList();
        Assert.Equal(10, manager.Transform.Children.Count(c => c.GameObject.Name == "SoundObj"));
        _world.Frames();

        SoundManager.Play("sfx_click");
        SoundManager.Play("sfx_coin");
        var pool = SoundManager.soundObjList;
        Assert.True(pool[0].audioSource.IsPlaying && pool[1].audioSource.IsPlaying);
        Assert.Same(SoundManager.allSounds["sfx_coin"], pool[1].audioSource.Clip);
        // Both players are freed, so the next coin could go to either. Taking the first free one
        // would pick pool[0]; the test wants pool[1], which still holds the coin clip.
        pool[0].audioSource.Stop();
        pool[1].audioSource.Stop();

        SoundManager.Play("sfx_coin");

        Assert.True(pool[1].audioSource.IsPlaying);
        Assert.False(pool[0].audioSource.IsPlaying);
        Assert.Equal(0.65f, pool[1].audioSource.Volume);
        Assert.DoesNotContain(manager.Transform.Children, c => c.GameObject.Name.StartsWith("TempAudio"));
    }
}
