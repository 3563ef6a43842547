using Ringside.Engine.Core;

namespace Ringside.Engine.Audio;

/// <summary>
/// Where a sound is in its clip, counted on the real clock at the voice's pitch. Reading is lazy: nothing needs
/// ticking, and a sound that has run past its end reports it when asked.
/// </summary>
internal sealed class PlaybackClock
{
    double _anchorPosition;
    double _anchorStamp;
    float _pitch = 1f;
    bool _loop;

    public float Length { get; private set; }

    /// <summary>Stopped at the start of a clip of <paramref name="length"/> seconds, not looping, at normal pitch.</summary>
    public void Reset(float length)
    {
        Length = length;
        (_anchorPosition, _anchorStamp, _pitch, _loop, Running) = (0, 0, 1f, false, false);
    }
    public bool Running { get; private set; }

    static double Now => Time.UnscaledTimeAsDouble;

    double Raw => Running ? _anchorPosition + (Now - _anchorStamp) * _pitch : _anchorPosition;

    /// <summary>A looping sound never ends; an empty clip ends at once.</summary>
    public bool HasEnded => Length <= 0f || (!_loop && Raw >= Length);

    public float Position
    {
        get
        {
            if (Length <= 0f) return 0f;
            double raw = Raw;
            return (float)(_loop ? raw % Length : Math.Min(raw, Length));
        }
    }

    public void Start(float from)
    {
        Running = true;
        Seek(from);
    }

    public void Halt() => Reanchor(running: false);

    public void Resume() => Reanchor(running: true);

    public void Seek(float position)
    {
        _anchorPosition = Math.Clamp(position, 0f, Math.Max(0f, Length));
        _anchorStamp = Now;
    }

    public void SetPitch(float pitch)
    {
        Reanchor(Running);
        _pitch = pitch;
    }

    /// <summary>Turning looping off mid-play keeps the place within the current pass.</summary>
    public void SetLoop(bool loop)
    {
        _anchorPosition = Position;
        _anchorStamp = Now;
        _loop = loop;
    }

    void Reanchor(bool running)
    {
        _anchorPosition = _loop ? Position : Raw;
        _anchorStamp = Now;
        Running = running;
    }
}
