using System.Numerics;
using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Audio;

/// <summary>
/// Plays the short effects by name from the clip library of the content folder "Sounds", honouring the sound
/// switch of the settings. Each effect plays on a free pooled player, or on a temporary player that removes itself
/// when the clip has played (the pool is only built on request).
/// </summary>
public class SoundManager : Component
{
    public bool loadAllSoundsAtStart = true;
    public string soundPath = AudioClips.SoundsFolder;
    public string soundIntro = "sfx_intro";
    /// <summary>Played for every button press.</summary>
    public string soundClick = "sfx_click";
    public float soundVolume = 0.65f;
    /// <summary>The player's effects volume as a factor of <see cref="soundVolume"/> (the settings' slider).</summary>
    public float volume = 1f;
    public UIToggle? soundToggle;
    public int soundObjTempList = 10;
    public Transform? parrentTransform;

    public static SoundManager? instance => GameSession.Current.Running.Get<SoundManager>();
    sealed class Loaded
    {
        public readonly Dictionary<string, AudioClip> allSounds = new(StringComparer.Ordinal);
        public readonly List<SoundObj> soundObjList = new();
    }

    static Loaded Sounds => GameSession.Current.StateOf<Loaded>();

    public static Dictionary<string, AudioClip> allSounds => Sounds.allSounds;
    public static List<SoundObj> soundObjList => Sounds.soundObjList;

    public static string TAG => instance.IsLive() ? "[" + instance.GetType().Name + "] " : "";

    protected override void Awake()
    {
        this.RegisterRunning();
        parrentTransform = Transform;
        volume = AudioVolume.Factor(AudioVolume.Read(AudioVolume.SoundKey));
        Button.AnyClicked += OnButtonClicked;
    }

    /// <summary>The loudness every effect plays at: the effects' volume scaled by the player's.</summary>
    public float EffectVolume => soundVolume * volume;

    /// <summary>Sets the player's effects volume (0..100) for the effects played from now on.</summary>
    public static void SetVolume(int playerVolume)
    {
        if (instance.IsLive()) instance.volume = AudioVolume.Factor(playerVolume);
    }

    protected override void OnDestroy()
    {
        Button.AnyClicked -= OnButtonClicked;
    }

    void OnButtonClicked(Button button) => Play(soundClick);

    protected override void Start()
    {
        if (loadAllSoundsAtStart) LoadAllSounds();
        if (soundToggle is not null) soundToggle.OnChangedAction(static on => { if (on) Play("sfx_click"); });
        else Log.Warning(TAG + " soundToggle NULL");
        if (!string.IsNullOrEmpty(soundIntro) && (soundToggle is null || soundToggle.isOn) && MusicManager.IsOn) Play(soundIntro);
    }

    /// <summary>Plays the named effect once; a clip not in the library yet is looked for in the sound folder.</summary>
    public static void Play(string? fileName)
    {
        if (EffectClip(fileName) is { } clip) PlayTemp(clip);
    }

    /// <summary>
    /// Loops the named effect on <paramref name="source"/> (a label's own player, say) until the caller stops it;
    /// nothing when effects are off or the clip is missing. One play for a sound that would otherwise restart many
    /// times a second.
    /// </summary>
    public static void PlayLoop(AudioSource source, string? fileName)
    {
        if (EffectClip(fileName) is not { } clip || instance is not { } manager) return;
        (source.Clip, source.Loop, source.Volume) = (clip, true, manager.EffectVolume);
        source.Play();
    }

    /// <summary>Plays the named effect once on <paramref name="source"/>, replacing what it played.</summary>
    public static void PlayOnce(AudioSource source, string? fileName)
    {
        if (EffectClip(fileName) is not { } clip || instance is not { } manager) return;
        (source.Clip, source.Loop, source.Volume) = (clip, false, manager.EffectVolume);
        source.Play();
    }

    // The clip of an effect that may play now: the manager is there, the sound switch is on and the clip is found.
    static AudioClip? EffectClip(string? fileName)
    {
        var manager = instance;
        if (!manager.IsLive() || string.IsNullOrEmpty(fileName)) return null;
        if (manager.soundToggle is { } toggle && (toggle.IsDestroyed || !toggle.isOn)) return null;
        if (!allSounds.TryGetValue(fileName, out var clip))
        {
            clip = LoadOne(manager.soundPath, fileName);
            if (clip is not null) allSounds[fileName] = clip;
        }
        if (clip is null)
            Log.Warning(TAG + " There is no sound file with the name [" + fileName + "] in any of the Resources folders.\n Check that the spelling of the fileName (without the extension) is correct or if the file exists in under a Resources folder");
        return clip;
    }

    // Looked for before loading, so a missing effect is reported once, by the warning above.
    static AudioClip? LoadOne(string folder, string fileName)
    {
        string relative = folder + "/" + fileName;
        if (!File.Exists(Path.Combine(Application.ContentPath, relative + ".wav"))) return null;
        return AudioClips.Load(relative);
    }

    public void UIPlay(string fileName) => Play(fileName);

    /// <summary>Adds every clip of a content folder (the sound folder when none is given) to the library.</summary>
    public static void LoadAllSounds(string path = "")
    {
        if (string.IsNullOrEmpty(path) && instance.IsLive()) path = instance.soundPath;
        var clips = AudioClips.LoadAll(path);
        if (clips.Count == 0)
        {
            Log.Error("[LoadAllSounds] " + path + " is not correct!?");
            return;
        }
        foreach (var clip in clips) allSounds.TryAdd(clip.Name, clip);
    }

    /// <summary>Plays a clip once on the first free pooled player (one that last played it preferred), else on a temporary one.</summary>
    public static void PlayTemp(AudioClip? clip, bool setPos = false, Vector3 position = default)
    {
        var manager = instance;
        if (!manager.IsLive() || clip is null) return;
        var player = FreePlayer(clip);
        if (player is null)
        {
            manager.PlayOnTemporaryPlayer(clip, setPos, position);
            return;
        }
        if (setPos) player.Transform.Position = position;
        var source = player.audioSource;
        source.Clip = clip;
        source.Volume = manager.EffectVolume;
        source.PlayOneShot(clip);
    }

    // Plain loops: effects play many times a second, and a search with a lambda would allocate on each.
    static SoundObj? FreePlayer(AudioClip clip)
    {
        SoundObj? anyFree = null;
        foreach (var p in soundObjList)
        {
            if (!p.IsLive() || p.audioSource.IsPlaying) continue;
            if (ReferenceEquals(p.audioSource.Clip, clip)) return p;
            anyFree ??= p;
        }
        return anyFree;
    }

    void PlayOnTemporaryPlayer(AudioClip clip, bool setPos, Vector3 position)
    {
        var player = new GameObject("TempAudio - " + clip.Name, parrentTransform ?? Transform);
        if (setPos) player.Transform.Position = position;
        var source = player.AddComponent<AudioSource>();
        source.Volume = EffectVolume;
        source.Clip = clip;
        source.Play();
        StartRoutine(DestroyAfter(player, clip.Length));
    }

    // Real time: a sound plays at its own speed whatever the game's time scale.
    static IEnumerator<Wait> DestroyAfter(GameObject player, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        GameObject.Destroy(player);
    }

    public void InitSoundObjTempList()
    {
        for (int i = 0; i < soundObjTempList; i++)
            soundObjList.Add(new GameObject("SoundObj", parrentTransform ?? Transform).AddComponent<SoundObj>());
    }
}
