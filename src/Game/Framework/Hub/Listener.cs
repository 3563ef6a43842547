namespace Ringside.Game.Framework;

/// <summary>One subscription in a topic's band; disposing it takes it out, once.</summary>
abstract class Listener<T> : IDisposable
{
    Topic<T>? _topic;
    int _band;

    public abstract void Hear(in Posting<T> posting);

    public void JoinedAt(Topic<T> topic, int band) => (_topic, _band) = (topic, band);

    public void Dispose()
    {
        _topic?.Remove(this, _band);
        _topic = null;
    }
}
