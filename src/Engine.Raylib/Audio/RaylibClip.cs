using Raylib_cs;

namespace Ringside.Engine.RaylibBackend;

/// <summary>
/// A clip's native data: short clips are whole sounds, each playing copy on an alias of its own so copies overlap;
/// long clips (the music) are one stream fed every frame.
/// </summary>
internal sealed class RaylibClip : IDisposable
{
    readonly Stack<SoundAlias> _freeAliases = new();
    readonly List<SoundAlias> _allAliases = new();
    Sound _sound;
    public Music Stream;

    RaylibClip(Sound sound, Music stream, bool isStream)
    {
        _sound = sound;
        Stream = stream;
        IsStream = isStream;
    }

    public bool IsStream { get; }

    /// <summary>The playback the stream is playing for: a stream plays one copy at a time, the latest start wins.</summary>
    public Ringside.Engine.Audio.Playback? StreamOwner { get; set; }

    public static RaylibClip? LoadSound(string path)
    {
        var sound = Raylib.LoadSound(path);
        return Raylib.IsSoundValid(sound) ? new RaylibClip(sound, default, isStream: false) : null;
    }

    public static RaylibClip? LoadStream(string path)
    {
        var music = Raylib.LoadMusicStream(path);
        return Raylib.IsMusicValid(music) ? new RaylibClip(default, music, isStream: true) : null;
    }

    /// <summary>One copy of a whole sound that plays on its own: the clip and its native alias, reused from play to play.</summary>
    public sealed class SoundAlias(RaylibClip clip, Sound sound)
    {
        public RaylibClip Clip { get; } = clip;
        public Sound Sound { get; } = sound;
    }

    public SoundAlias RentAlias()
    {
        if (_freeAliases.TryPop(out var alias)) return alias;
        alias = new SoundAlias(this, Raylib.LoadSoundAlias(_sound));
        _allAliases.Add(alias);
        return alias;
    }

    public void ReturnAlias(SoundAlias alias)
    {
        Raylib.StopSound(alias.Sound);
        _freeAliases.Push(alias);
    }

    public void Dispose()
    {
        if (IsStream)
        {
            Raylib.StopMusicStream(Stream);
            Raylib.UnloadMusicStream(Stream);
            return;
        }
        foreach (var alias in _allAliases) Raylib.UnloadSoundAlias(alias.Sound);
        _allAliases.Clear();
        _freeAliases.Clear();
        Raylib.UnloadSound(_sound);
    }
}
