namespace Ringside.Game.Framework;

/// <summary>A listener by id: it hears the payload a post by id came with, or the payload a typed post stands for.</summary>
sealed class PayloadListener<T>(Action<object?> callback, Func<T, object?> toPayload) : Listener<T>
{
    public override void Hear(in Posting<T> posting) => callback(posting.CameById ? posting.Payload : toPayload(posting.Message));
}
