using Ringside.Engine.Audio;
using Ringside.Engine.Core;
using Ringside.Game.Audio;

namespace Ringside.Game.Tests.Audio;

/// <summary>
/// A sound output that writes down the name of every clip it starts, with a sound manager (no intro, nothing
/// loaded up front) to play the game's effects through it.
/// </summary>
sealed class HeardSounds : IAudioDevice
{
    readonly NullAudioDevice _device = new();
    readonly List<string> _names = new();

    public IReadOnlyList<string> Names => _names;

    public static HeardSounds Install()
    {
        var heard = new HeardSounds();
        Engine.Audio.Audio.Device = heard;
        using (BuildScope.Open())
        {
            var manager = new GameObject("SoundManager").AddComponent<SoundManager>();
            manager.loadAllSoundsAtStart = false;
            manager.soundIntro = "";
        }
        return heard;
    }

    public bool IsAudible => false;
    public AudioClip? LoadClip(string path) => _device.LoadClip(path);
    public void UnloadClip(AudioClip clip) => _device.UnloadClip(clip);
    public AudioVoice CreateVoice() => new Voice(_names);
    public void Update() { }
    public void Dispose() { }

    sealed class Voice(List<string> names) : AudioVoice
    {
        protected override void OnPlaybackStarted(Playback playback) => names.Add(playback.Clip.Name);
    }
}
