using Ringside.Engine.Audio;
using Ringside.Game.Framework;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.UI;

namespace Ringside.Game.Audio;

/// <summary>
/// Plays the one looping music clip and pauses, resumes, fades and stops it for the game flow, honouring the music
/// switch: while it is off the music runs silent. Fades count real time, so they also run while the game is paused.
/// </summary>
public class MusicManager : Component
{
    // How long the device may take to start the music, then to make its position move, before we give up waiting.
    internal const float StartLimitSeconds = 2f;
    internal const float LatencyLimitSeconds = 1f;
    const float SwitchFadeSeconds = 0.5f;

    public UIToggle? musicToggle;
    public float maxVolume = 1f;
    /// <summary>The player's music volume as a factor of <see cref="maxVolume"/> (the settings' slider).</summary>
    public float volume = 1f;
    public AudioSource audioSource = null!;
    public AudioClip? currentClip;
    /// <summary>Seconds the last start took until the music was really heard.</summary>
    public float latency;

    static MusicManager? instance => GameSession.Current.Running.Get<MusicManager>();
    Routine? _starting;

    public static bool IsOn => instance is not { } manager || manager.musicToggle is not { } toggle || toggle.isOn;

    protected override void Awake()
    {
        this.RegisterRunning();
        audioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        volume = AudioVolume.Factor(AudioVolume.Read(AudioVolume.MusicKey));
    }

    /// <summary>How loud the music plays while it is on: the clip's maximum scaled by the player's volume.</summary>
    public float Loudness => maxVolume * volume;

    /// <summary>Sets the player's music volume (0..100); music that is on and playing is heard at it at once.</summary>
    public static void SetVolume(int playerVolume)
    {
        if (instance is not { } manager) return;
        manager.volume = AudioVolume.Factor(playerVolume);
        if (IsOn && manager.audioSource.IsPlaying)
        {
            Tweens.Kill(manager);
            manager.audioSource.Volume = manager.Loudness;
        }
    }

    protected override void Start() => musicToggle?.OnChangedAction(OnMusicSwitched);

    /// <summary>Makes <paramref name="clip"/> the music, fading out a different one first; <paramref name="fadeTime"/> is not used.</summary>
    public static void Init(Action<bool>? onDone, AudioClip? clip, bool autoPlay = false, float fadeTime = 0.25f)
    {
        if (instance is not { } manager) return;
        if (clip is null)
        {
            Log.Warning("[MusicManager] Init: no music clip");
            onDone?.Invoke(false);
            return;
        }
        var current = manager.currentClip;
        if (current is null)
        {
            manager.TakeClip(clip);
            StartOrFinish(onDone, autoPlay);
        }
        else if (current.Name == clip.Name)
        {
            if (manager.audioSource.IsPlaying) onDone?.Invoke(true);
            else Play(onDone, 0f, true, 0.5f);
        }
        else Stop(() =>
        {
            manager.ReleaseClip(current);
            manager.TakeClip(clip);
            StartOrFinish(onDone, autoPlay);
        }, pitch: false, fadeTime: 0.25f);
    }

    static void StartOrFinish(Action<bool>? onDone, bool autoPlay)
    {
        if (autoPlay) Play(onDone, 0f, true, 0.5f);
        else onDone?.Invoke(true);
    }

    void TakeClip(AudioClip clip)
    {
        currentClip = clip;
        audioSource.Clip = clip;
    }

    // The effect library may hold the same clip (music files sit in the sound folder too); its data must stay then.
    void ReleaseClip(AudioClip old)
    {
        if (SoundManager.allSounds.TryGetValue(old.Name, out var shared) && ReferenceEquals(shared, old)) return;
        AudioClips.Unload(old);
    }

    /// <summary>
    /// Starts the music from <paramref name="time"/> at volume 0 and, once the device really plays it, reports
    /// <c>true</c> to <paramref name="onDone"/> and fades up over <paramref name="fadeTime"/> (while the switch is on).
    /// A start that does not happen within the time limit reports <c>false</c>.
    /// </summary>
    public static void Play(Action<bool>? onDone, float time = 0f, bool loop = true, float fadeTime = 0.5f, float audioSourceRealDelay = 0f)
    {
        if (instance is not { } manager) return;
        manager.StopFades();
        if (audioSourceRealDelay > 0f)
            Tweens.DelayedCall(audioSourceRealDelay, () => manager.BeginPlay(onDone, time, loop, fadeTime)).SetTarget(manager);
        else manager.BeginPlay(onDone, time, loop, fadeTime);
    }

    void BeginPlay(Action<bool>? onDone, float time, bool loop, float fadeTime)
    {
        audioSource.Time = time;
        audioSource.Loop = loop;
        audioSource.Volume = 0f;
        audioSource.Pitch = 1f;
        audioSource.Play();
        StopRoutine(_starting);
        _starting = StartRoutine(WaitUntilHeard(onDone, fadeTime));
    }

    IEnumerator<Wait> WaitUntilHeard(Action<bool>? onDone, float fadeTime)
    {
        double began = Time.UnscaledTimeAsDouble;
        while (!audioSource.IsPlaying)
        {
            if (Time.UnscaledTimeAsDouble - began > StartLimitSeconds)
            {
                Log.Error("[MusicManager] Play Music failed!");
                onDone?.Invoke(false);
                yield break;
            }
            yield return Wait.Frame;
        }
        float startPosition = audioSource.Time;
        double playing = Time.UnscaledTimeAsDouble;
        while (audioSource.IsPlaying && audioSource.Time == startPosition)
        {
            if (Time.UnscaledTimeAsDouble - playing > LatencyLimitSeconds)
            {
                Log.Warning("[MusicManager] Play Music -> wait latency failed!");
                break;
            }
            yield return Wait.Frame;
        }
        latency = (float)(Time.UnscaledTimeAsDouble - began);
        onDone?.Invoke(true);
        if (IsOn) FadeVolume(Loudness, fadeTime);
    }

    public static void Pause() => instance?.audioSource.Pause();

    /// <summary>Resumes the music, fading it up from silence when <paramref name="fadeTime"/> is above 0.</summary>
    public static void UnPause(float fadeTime = 1.0f)
    {
        if (instance is not { } manager) return;
        if (fadeTime > 0f)
        {
            manager.StopFades();
            manager.audioSource.Volume = 0f;
            // With the switch off the music stays silent: a resume must not make it heard.
            if (IsOn) manager.FadeVolume(manager.Loudness, fadeTime);
        }
        manager.audioSource.UnPause();
    }

    /// <summary>
    /// Fades the music out over <paramref name="fadeTime"/> and stops it; with <paramref name="pitch"/> the pitch
    /// sinks with the volume. Afterwards pitch and volume are back at 1 and the maximum for the next start.
    /// </summary>
    public static void Stop(Action? onDone, bool pitch = true, float fadeTime = 1.5f)
    {
        if (instance is not { } manager) return;
        var source = manager.audioSource;
        if (fadeTime <= 0f || source.Volume <= 0f)
        {
            manager.StopFades();
            source.Stop();
            onDone?.Invoke();
            return;
        }
        if (!source.IsPlaying)
        {
            onDone?.Invoke();
            return;
        }
        manager.StopFades();
        float full = manager.Loudness > 0f ? manager.Loudness : 1f;
        Tweens.To(() => source.Volume, v =>
            {
                source.Volume = v;
                if (pitch) source.Pitch = v / full;
            }, 0f, fadeTime)
            .SetUpdate(true)
            .SetTarget(manager)
            .OnComplete(() =>
            {
                source.Pitch = 1f;
                source.Volume = manager.Loudness;
                source.Stop();
                onDone?.Invoke();
            });
    }

    void OnMusicSwitched(bool on)
    {
        if (!on) FadeVolume(0f, SwitchFadeSeconds);
        else if (audioSource.IsPlaying) FadeVolume(Loudness, SwitchFadeSeconds);
        else if (currentClip is not null) Play(null);
    }

    void FadeVolume(float volume, float seconds)
    {
        Tweens.Kill(this);
        var source = audioSource;
        Tweens.To(() => source.Volume, v => source.Volume = v, volume, seconds).SetUpdate(true).SetTarget(this);
    }

    void StopFades()
    {
        Tweens.Kill(this);
        StopRoutine(_starting);
        _starting = null;
    }

}
