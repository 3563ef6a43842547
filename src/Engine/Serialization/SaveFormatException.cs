namespace Ringside.Engine.Serialization;

/// <summary>
/// The one failure a save file can cause while it is read: damaged, truncated, too large, of another root type,
/// or shaped so that reading it would cost more than the limits allow.
/// </summary>
public sealed class SaveFormatException : Exception
{
    public SaveFormatException(string message) : base(message) { }

    public SaveFormatException(string message, Exception inner) : base(message, inner) { }
}
