using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Persistence;

/// <summary>
/// The data manager's tables for a session: the run-time players, the loaded game data and its profile. The players'
/// collections announce through the tables, which tell their changes, and the load, on the session's hub.
/// </summary>
public sealed class DataTables(MessageHub hub) : IContentAnnouncer
{
    PlayersAsset? _playersAsset;

    /// <summary>Tables of their own, whose changes nobody hears.</summary>
    public DataTables() : this(new MessageHub()) { }

    public PlayersAsset? PlayersAsset
    {
        get => _playersAsset;
        set
        {
            _playersAsset = value;
            value?.AnnounceThrough(this);
        }
    }

    public GameData? GameData { get; set; }
    public bool IsFirstTime { get; set; }

    public PlayerData? CurrentPlayer => PlayersAsset?.Current;
    public UserData? User => GameData?.user;

    public void CurrentChanged<T>(T current, List<T> unlocked) where T : SaveData => hub.Post(new CurrentItemChanged<T>(current, unlocked));

    internal void RaiseLoaded(GameData data) => hub.Post(new GameDataLoaded(data));
}
