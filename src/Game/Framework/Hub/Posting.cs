namespace Ringside.Game.Framework;

/// <summary>
/// One post on its way to a topic's listeners: the message, and for a post by id the payload it came as. A payload
/// that makes no message (a stray poster's) still reaches the listeners by id.
/// </summary>
readonly struct Posting<T>
{
    public Posting(T message) => (Message, HasMessage) = (message, true);

    Posting(T? message, object? payload)
    {
        Message = message!;
        HasMessage = message is not null;
        Payload = payload;
        CameById = true;
    }

    public T Message { get; }
    public bool HasMessage { get; }
    public object? Payload { get; }
    public bool CameById { get; }

    public static Posting<T> FromPayload(object? payload, T? message) => new(message, payload);
}
