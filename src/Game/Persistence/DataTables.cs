using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Persistence;

/// <summary>
/// The data manager's tables for a session: the run-time players, the loaded game data and its profile, and what the
/// running data manager holds (the configuration, the boosters' timings, the index of idle items). The players'
/// collections announce through the tables, which tell their changes, and the load, on the session's hub.
/// </summary>
public sealed class DataTables(MessageHub hub, ServiceContainer running) : IContentAnnouncer
{
    PlayersAsset? _playersAsset;

    /// <summary>Tables of their own, whose changes nobody hears and with no data manager.</summary>
    public DataTables() : this(new MessageHub(), new ServiceContainer()) { }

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

    public PlayerData? CurrentPlayer
    {
        get => PlayersAsset?.Current;
        set { if (PlayersAsset is not null && value is not null) PlayersAsset.Current = value; }
    }
    public UserData? User => GameData?.user;

    // The current character's collections and their current items.
    public HairsAsset? Hairs => CurrentPlayer?.HairsAsset;
    public PracticesAsset? Practices => CurrentPlayer?.PracticesAsset;
    public HealthsAsset? Healths => CurrentPlayer?.HealthsAsset;
    public LivingsAsset? Livings => CurrentPlayer?.LivingsAsset;
    public CareersAsset? Careers => CurrentPlayer?.CareersAsset;
    public HairData? CurrentHair
    {
        get => Hairs?.Current;
        set { if (Hairs is not null && value is not null) Hairs.Current = value; }
    }

    public PracticeData? CurrentPractice
    {
        get => Practices?.Current;
        set { if (Practices is not null && value is not null) Practices.Current = value; }
    }

    public IdleData? CurrentHealth
    {
        get => Healths?.Current;
        set { if (Healths is not null && value is not null) Healths.Current = value; }
    }

    public IdleData? CurrentCareer
    {
        get => Careers?.Current;
        set { if (Careers is not null && value is not null) Careers.Current = value; }
    }

    /// <summary>The levels the current character's Health items have, each up to its most, and the most they could have: his build follows them.</summary>
    public float CurrentTotalLevel => Healths?.list.Sum(item => (float)Math.Min(item.level, item.maxLevel)) ?? 0f;
    public float CurrentTotalMaxLevel => Healths?.list.Sum(item => (float)item.maxLevel) ?? 0f;

    /// <summary>What the current character's items pay every income interval.</summary>
    public long TotalIncome => CurrentPlayer?.TotalIncome ?? 0;

    DataManager? Manager => running.Get<DataManager>();

    /// <summary>The running data manager's configuration; the defaults while none runs.</summary>
    public GameConfig Config => Manager?.configAsset?.gameConfig ?? new GameConfig();

    public BoosterTimings Boosters => Manager?.configAsset?.boosters ?? new BoosterTimings();

    /// <summary>The current character's Health, Living or Career item of that id.</summary>
    public IdleData? IdleItem(string id) => Manager is { } manager && manager.allIdleData.TryGetValue(id, out var item) ? item : null;

    public void CurrentChanged<T>(T current, List<T> unlocked) where T : SaveData => hub.Post(new CurrentItemChanged<T>(current, unlocked));

    internal void RaiseLoaded(GameData data) => hub.Post(new GameDataLoaded(data));
}
