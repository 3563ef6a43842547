using Ringside.Game.Framework;

namespace Ringside.Game.Content;

/// <summary>
/// The collections' class-wide change event, kept for the callers that take their handler out by hand: a forward onto
/// the session's hub, where the tables announce every change as <see cref="CurrentItemChanged{T}"/>. It lives beside
/// the tables because a content type knows no session.
/// </summary>
public abstract partial class BaseAsset<T>
{
    public static event DataChangedDelegate? OnChanged
    {
        add => MessageHub.Current.Forward<CurrentItemChanged<T>>(value, change => value!(change.Current, change.Unlocked));
        remove => MessageHub.Current.EndForward<CurrentItemChanged<T>>(value);
    }
}
