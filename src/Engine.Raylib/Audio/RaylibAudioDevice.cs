/*
 * Opens the sound device and owns the clips and voices that use it. TryCreate is the only way to
 * get an instance, so one exists only after the device reported ready. The game then calls Update
 * regularly to feed streams and tick voices, and Dispose releases everything before closing the
 * device.
 */
using Raylib_cs;
using Ringside.Engine.Audio;
using Ringside.Engine.Core;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// Sound through Raylib's audio device. Clips of <see cref="StreamFromSeconds"/> or longer stream from their file;
/// shorter ones are held in memory. Without a sound card the game gets the silent device instead.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    public const float StreamFromSeconds = 10f;

    readonly List<RaylibVoice> _voices = new();
    readonly List<RaylibClip> _clips = new();

    RaylibAudioDevice() { }

    /// <summary>Opens the sound card, or gives the silent device (with one warning) when there is none.</summary>
    public static IAudioDevice TryCreate()
    {
        if (AudioProbe.WhyNoDevice() is { } reason)
        {
            Log.Info($"[Audio] No audio device ({reason}): the game runs silent.");
            return new NullAudioDevice();
        }
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"[Audio] Raylib's audio is not available: {e.Message}");
        }
        Log.Warning("[Audio] No audio device: the game runs silent.");
        return new NullAudioDevice();
    }

    public bool IsAudible => IsOpen;
    internal bool IsOpen { get; private set; } = true;

    public AudioClip? LoadClip(string path)
    {
        // No readable header means no clip at all. A failed decode still returns a clip with the
        // header's data but no native part. A file of exactly 10 s streams.
        if (WavHeader.TryRead(path) is not { } header) return null;
        var native = header.LengthSeconds >= StreamFromSeconds ? RaylibClip.LoadStream(path) : RaylibClip.LoadSound(path);
        if (native is null) Log.Warning($"[Audio] {System.IO.Path.GetFileName(path)} could not be decoded; it plays silent.");
        else _clips.Add(native);
        return AudioClip.FromHeader(System.IO.Path.GetFileNameWithoutExtension(path), header, native);
    }

    public void UnloadClip(AudioClip clip)
    {
        // Removing from the list doubles as the ownership check, so a second unload does nothing.
        if (clip.DeviceHandle is not RaylibClip native || !_clips.Remove(native)) return;
        // Voices let go before the native data is freed. Release must not lead to Forget here, as
        // that would change the list during the loop.
        foreach (var voice in _voices) voice.Release(native);
        native.Dispose();
        clip.DeviceHandle = null;
    }

    public AudioVoice CreateVoice()
    {
        var voice = new RaylibVoice(this);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        if (!IsOpen) return;
        // Only streams with a current owner need feeding.
        foreach (var clip in _clips)
            if (clip.IsStream && clip.StreamOwner is not null) Raylib.UpdateMusicStream(clip.Stream);
        // Loops over a copy, because a voice may be removed through Forget meanwhile.
        foreach (var voice in _voices.ToArray()) voice.Tick();
    }

    internal void Forget(RaylibVoice voice) => _voices.Remove(voice);

    public void Dispose()
    {
        // Makes a second call harmless. Voices stop first, then clips are freed, and the device
        // closes last because both still need it.
        if (!IsOpen) return;
        foreach (var voice in _voices.ToArray()) voice.Stop();
        foreach (var clip in _clips) clip.Dispose();
        _clips.Clear();
        IsOpen = false;
        Raylib.CloseAudioDevice();
    }
}
