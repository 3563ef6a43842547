namespace Ringside.Engine.Audio;

/// <summary>
/// The player behind one audio source: a main clip (play, pause, resume, stop, seek, loop) plus overlapping
/// one-shots. It keeps the playing state itself on the real clock, so a silent device behaves exactly like a real
/// one; a device that makes sound derives from it and follows the hooks, which are empty here.
/// </summary>
public class AudioVoice : IDisposable
{
    readonly List<Playback> _oneShots = new();
    // Ended sounds kept for the next play: a sound played again and again allocates nothing.
    readonly Stack<Playback> _spare = new();
    Playback? _main;
    AudioClip? _clip;
    float _volume = 1f;
    float _pitch = 1f;
    bool _loop;
    float _cue;

    public const float MaximumPitch = 3f;

    /// <summary>Changing the clip stops the main sound; one-shots go on.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            EndMain();
            _clip = value;
            _cue = 0f;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            OnSettingsChanged();
        }
    }

    /// <summary>Playback speed: 1 is normal, 0 holds the sound still; at most <see cref="MaximumPitch"/>.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, MaximumPitch) : 1f;
            foreach (var playback in Active()) playback.Clock.SetPitch(_pitch);
            OnSettingsChanged();
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            _main?.Clock.SetLoop(value);
            OnSettingsChanged();
        }
    }

    /// <summary>Seconds into the main clip. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Position
    {
        get
        {
            Refresh();
            return _main?.Position ?? _cue;
        }
        set
        {
            float position = float.IsFinite(value) ? Math.Clamp(value, 0f, _clip?.Length ?? 0f) : 0f;
            Refresh();
            if (_main is null)
            {
                _cue = position;
                return;
            }
            _main.Clock.Seek(position);
            OnPlaybackSeeked(_main);
        }
    }

    /// <summary>True while any sound of this voice runs; a paused voice is not playing.</summary>
    public bool IsPlaying
    {
        get
        {
            Refresh();
            // Asked every frame by whatever waits for a sound to end: plain loops, no iterator to allocate.
            if (_main is { Clock.Running: true }) return true;
            for (int i = 0; i < _oneShots.Count; i++)
                if (_oneShots[i].Clock.Running) return true;
            return false;
        }
    }

    /// <summary>Starts the main clip from the cued position (the start unless one was set); a playing clip restarts.</summary>
    public void Play()
    {
        if (_clip is null) return;
        float from = _cue;
        _cue = 0f;
        EndMain();
        _main = Begin(_clip, 1f, isOneShot: false);
        _main.Clock.SetLoop(_loop);
        _main.Clock.Start(from);
        OnPlaybackStarted(_main);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever else this voice plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        Refresh();
        var shot = Begin(clip, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f, isOneShot: true);
        shot.Clock.Start(0f);
        _oneShots.Add(shot);
        OnPlaybackStarted(shot);
    }

    public void Pause()
    {
        Refresh();
        foreach (var playback in Active())
        {
            if (!playback.Clock.Running) continue;
            playback.Clock.Halt();
            OnPlaybackPaused(playback);
        }
    }

    public void Resume()
    {
        Refresh();
        foreach (var playback in Active())
        {
            if (playback.Clock.Running) continue;
            playback.Clock.Resume();
            OnPlaybackResumed(playback);
        }
    }

    /// <summary>Stops everything; the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        EndMain();
        while (_oneShots.Count > 0)
        {
            var shot = _oneShots[^1];
            _oneShots.RemoveAt(_oneShots.Count - 1);
            End(shot);
        }
        _cue = 0f;
    }

    /// <summary>Lets sounds that have run to their end go; every query does this first.</summary>
    public void Refresh()
    {
        if (_main is not null && _main.Clock.HasEnded) EndMain();
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (!_oneShots[i].Clock.HasEnded) continue;
            var shot = _oneShots[i];
            _oneShots.RemoveAt(i);
            End(shot);
        }
    }

    public virtual void Dispose() => Stop();

    /// <summary>The sounds this voice is playing or holding paused, main clip first.</summary>
    protected ActivePlaybacks Active() => new(_main, _oneShots);

    /// <summary>The volume a device should give <paramref name="playback"/>.</summary>
    protected float VolumeOf(Playback playback) => _volume * playback.VolumeScale;

    protected virtual void OnPlaybackStarted(Playback playback) { }
    protected virtual void OnPlaybackEnded(Playback playback) { }
    protected virtual void OnPlaybackPaused(Playback playback) { }
    protected virtual void OnPlaybackResumed(Playback playback) { }
    protected virtual void OnPlaybackSeeked(Playback playback) { }

    /// <summary>Volume, pitch or looping changed: apply them to every active playback.</summary>
    protected virtual void OnSettingsChanged() { }

    Playback Begin(AudioClip clip, float volumeScale, bool isOneShot)
    {
        var playback = _spare.Count > 0 ? _spare.Pop() : new Playback();
        playback.Reset(clip, volumeScale, isOneShot);
        playback.Clock.SetPitch(_pitch);
        return playback;
    }

    void EndMain()
    {
        if (_main is null) return;
        var main = _main;
        _main = null;
        End(main);
    }

    void End(Playback playback)
    {
        OnPlaybackEnded(playback);
        playback.DeviceState = null;
        _spare.Push(playback);
    }
}

/// <summary>A voice's main sound and its one-shots, walked without allocating.</summary>
public readonly struct ActivePlaybacks(Playback? main, List<Playback> oneShots)
{
    public Enumerator GetEnumerator() => new(main, oneShots);

    public struct Enumerator(Playback? main, List<Playback> oneShots)
    {
        // -1: the main sound (when there is one), then the one-shots in order.
        int _index = main is null ? -1 : -2;

        public Playback Current { get; private set; } = null!;

        public bool MoveNext()
        {
            if (++_index == -1)
            {
                Current = main!;
                return true;
            }
            if (_index < 0 || _index >= oneShots.Count) return false;
            Current = oneShots[_index];
            return true;
        }
    }
}
