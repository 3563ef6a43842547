namespace Ringside.Game.Content;

/// <summary>
/// Where a collection tells that its current item changed (or replays it). The session's tables hand one to the
/// collections they hold; a collection without one tells no one.
/// </summary>
public interface IContentAnnouncer
{
    void CurrentChanged<T>(T current, List<T> unlocked) where T : SaveData;
}
