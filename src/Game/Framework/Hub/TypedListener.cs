namespace Ringside.Game.Framework;

/// <summary>A typed subscriber: it hears the message, and nothing from a post by id that made none.</summary>
sealed class TypedListener<T>(Action<T> handler) : Listener<T>
{
    public override void Hear(in Posting<T> posting)
    {
        if (posting.HasMessage) handler(posting.Message);
    }
}
