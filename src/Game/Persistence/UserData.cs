using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Persistence;

/// <summary>
/// The person's profile in the save: gems with their earned and spent totals, tutorial progress, the latest time
/// the game has seen, the first launch and the ad-free state. Field names and order are the save file's.
/// </summary>
[Serializable]
public class UserData : UserAnalysic
{
    /// <summary><see cref="AdFreeLimitChanged"/> as an event, for the callers that take their handler out by hand.</summary>
    public static event Action<long>? LimitedDateTimeChanged
    {
        add => MessageHub.Current.Forward<AdFreeLimitChanged>(value, change => value!(change.Ticks));
        remove => MessageHub.Current.EndForward<AdFreeLimitChanged>(value);
    }

    const int AdFreeHorizonDays = 30;

    public bool isCharacterChange;
    public int tutorialStep;
    public string lastTimeUpdate = DateTimeConverter.ToText(DateTimeConverter.Fallback);
    public string fistTimeOpen = DateTimeConverter.ToText(DateTime.Now);
    public bool _isRemovedAds;
    public float _scaleCoin = 1f;
    public long _limitedDateTime;
    public double limitedPassTimeCountDown;
    public int diamond;
    public int totalDiamondEarn;
    public int totalDiamondSpend;
    public int totalPurchased;
    // Added after the first saves: the latest time seen, in UTC ticks. Kept last, so older builds skip it; a save
    // without it reads 0 and counts once from lastTimeUpdate.
    public long latestTimeSeen;
    // Added later still: the seconds away of an offline offer on show, until the player answers it (0: none).
    public long offlineSecondsOffered;
    // Added later again, older builds skip them: the ids of the achievements earned, in the order they were earned
    // (none in a save without them), and the offline earnings claimed.
    public List<string>? achievements;
    public int offlineClaims;

    /// <summary>
    /// The latest time (UTC) the game has seen, from which the time away counts; none while the save holds no time
    /// that can be read. Setting it also writes <see cref="lastTimeUpdate"/>, the text older builds count from, as
    /// the same instant in the round-trip form ("2027-01-03T06:24:46.0000000Z"): every build reads that as this
    /// instant in its own local time, whatever its language, so an older build pays the same real time away.
    /// </summary>
    public DateTime? LatestTimeSeen
    {
        get => latestTimeSeen > 0 && latestTimeSeen <= DateTime.MaxValue.Ticks ? new DateTime(latestTimeSeen, DateTimeKind.Utc) : null;
        set
        {
            var utc = value?.ToUniversalTime();
            latestTimeSeen = utc?.Ticks ?? 0;
            lastTimeUpdate = utc is { } latest ? DateTimeConverter.ToRoundTrip(latest) : DateTimeConverter.ToText(DateTimeConverter.Fallback);
        }
    }

    /// <summary>
    /// A save of an older build has no mark: its last save time was the local time of <paramref name="zone"/>, so it
    /// is turned into UTC once, on loading. A save that has the mark keeps it.
    /// </summary>
    public void CountFromOlderSaveTime(TimeZoneInfo zone)
    {
        if (latestTimeSeen == 0 && DateTimeConverter.ToUtc(lastTimeUpdate, zone) is { } saved) latestTimeSeen = saved.Ticks;
    }

    public DateTime FistTimeOpen
    {
        get => DateTimeConverter.ToDateTime(fistTimeOpen);
        set => fistTimeOpen = DateTimeConverter.ToText(value);
    }

    public bool isRemovedAds
    {
        get => _isRemovedAds;
        set
        {
            if (value == _isRemovedAds) return;
            _isRemovedAds = value;
            MessageHub.Current.Post(new RemovedAdsChanged(value));
        }
    }

    /// <summary>A coin multiplier kept in the profile; anything outside [1, 2) reads as 1.</summary>
    public float scaleCoin
    {
        get
        {
            if (_scaleCoin < 1f || _scaleCoin >= 2f) _scaleCoin = 1f;
            return _scaleCoin;
        }
        set
        {
            if (value != _scaleCoin) _scaleCoin = value;
        }
    }

    /// <summary>Ticks (local time) until which the player is ad-free; a limit beyond 30 days is clamped to a minute from now.</summary>
    public long limitedDateTime
    {
        get
        {
            var now = DateTime.Now;
            if (_limitedDateTime > now.AddDays(AdFreeHorizonDays).Ticks) _limitedDateTime = now.AddMinutes(1).Ticks;
            return _limitedDateTime;
        }
        set
        {
            if (value <= 0 || value == _limitedDateTime) return;
            _limitedDateTime = value;
            MessageHub.Current.Post(new AdFreeLimitChanged(value));
        }
    }

    /// <summary>The gem balance; a change adds to the earned or the spent total.</summary>
    public int totalDiamond
    {
        get => diamond;
        set
        {
            if (value == diamond) return;
            if (value < diamond) totalDiamondSpend = Money.Add(totalDiamondSpend, Money.Subtract(diamond, value));
            else totalDiamondEarn = Money.Add(totalDiamondEarn, Money.Subtract(value, diamond));
            diamond = value;
        }
    }

    public int TotalPurchased
    {
        get => totalPurchased;
        set
        {
            if (value > 0 && value != totalPurchased) totalPurchased = value;
        }
    }
}
