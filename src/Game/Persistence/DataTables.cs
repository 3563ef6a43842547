using Ringside.Game.Content;

namespace Ringside.Game.Persistence;

/// <summary>The data manager's tables for a session: the run-time players, the loaded game data and its profile.</summary>
public sealed class DataTables
{
    public PlayersAsset? PlayersAsset { get; set; }
    public GameData? GameData { get; set; }
    public bool IsFirstTime { get; set; }
    public event LoadedDelegate? Loaded;

    public PlayerData? CurrentPlayer => PlayersAsset?.Current;
    public UserData? User => GameData?.user;

    internal void RaiseLoaded(GameData data) => Loaded?.Invoke(data);
}
