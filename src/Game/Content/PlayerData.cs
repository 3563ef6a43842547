using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// A player character: his gold and flags plus five content collections. The templates are the shipped
/// collections; the run-time companions made by <see cref="FillDefault"/> hold the same item records in their own
/// lists, so progress made through either is seen through both. Game code uses the run-time ones.
/// </summary>
public class PlayerData : PlayerSaveData
{
    public const float ResetPracticeDelay = 210;

    public string? thumbnail;
    public string? skinMat;
    public HairsAsset? hairsAsset;
    public PracticesAsset? practicesAsset;
    public HealthsAsset? healthsAsset;
    public LivingsAsset? livingsAsset;
    public CareersAsset? careersAsset;
    /// <summary>His battle ladder, first opponent first.</summary>
    public List<OpponentData> opponents = new();

    HairsAsset? _hairsAsset;
    PracticesAsset? _practicesAsset;
    HealthsAsset? _healthsAsset;
    LivingsAsset? _livingsAsset;
    CareersAsset? _careersAsset;
    IContentAnnouncer? _announcer;

    public HairsAsset? HairsAsset => _hairsAsset;
    public PracticesAsset? PracticesAsset => _practicesAsset;
    public HealthsAsset? HealthsAsset => _healthsAsset;

    /// <summary>The income of one payment: his Health items', and his Career items' once that tab is open.</summary>
    public long TotalIncome => (HealthsAsset?.GetTotalIncome() ?? 0) + (isCareerUnlock ? CareersAsset?.GetTotalIncome() ?? 0 : 0);
    public LivingsAsset? LivingsAsset => _livingsAsset;
    public CareersAsset? CareersAsset => _careersAsset;

    public void FillDefault()
    {
        _hairsAsset = Companion(_hairsAsset, hairsAsset, nameof(HairsAsset));
        _practicesAsset = Companion(_practicesAsset, practicesAsset, nameof(PracticesAsset));
        _healthsAsset = Companion(_healthsAsset, healthsAsset, nameof(HealthsAsset));
        _livingsAsset = Companion(_livingsAsset, livingsAsset, nameof(LivingsAsset));
        _careersAsset = Companion(_careersAsset, careersAsset, nameof(CareersAsset));
    }

    /// <summary>The run-time collections, those made so far and those made later, announce through <paramref name="announcer"/>.</summary>
    public void AnnounceThrough(IContentAnnouncer announcer)
    {
        _announcer = announcer;
        _hairsAsset?.AnnounceThrough(announcer);
        _practicesAsset?.AnnounceThrough(announcer);
        _healthsAsset?.AnnounceThrough(announcer);
        _livingsAsset?.AnnounceThrough(announcer);
        _careersAsset?.AnnounceThrough(announcer);
    }

    TAsset Companion<TAsset, TItem>(TAsset? runtime, BaseAsset<TItem>? template, string label)
        where TAsset : BaseAsset<TItem>, new() where TItem : SaveData
    {
        if (runtime is not null)
        {
            Log.Info(label + " is not NULL");
            return runtime;
        }
        var fresh = new TAsset();
        if (template is not null) fresh.list.AddRange(template.list);
        if (_announcer is not null) fresh.AnnounceThrough(_announcer);
        return fresh;
    }

    /// <summary>
    /// Back to the shipped start: 500 gold, tabs closed, and every template rebuilt. Health is built before the
    /// practices because practices take their names from Health items. Each template is tried even when another
    /// fails; the failures are reported together at the end.
    /// </summary>
    public void ResetData()
    {
        coin = 500;
        practiceDelay = ResetPracticeDelay;
        isCareerUnlock = false;
        isSocialUnlock = false;
        battleWins = 0;

        var failures = new List<Exception>();
        Try(failures, nameof(HairsAsset), hairsAsset is null ? null : hairsAsset.ResetData);
        Try(failures, nameof(HealthsAsset), healthsAsset is null ? null : healthsAsset.ResetData);
        Try(failures, nameof(LivingsAsset), livingsAsset is null ? null : livingsAsset.ResetData);
        Try(failures, nameof(CareersAsset), careersAsset is null ? null : careersAsset.ResetData);
        Try(failures, nameof(PracticesAsset), practicesAsset is null ? null : practicesAsset.ResetData);
        if (failures.Count > 0) throw new AggregateException(failures);
    }

    void Try(List<Exception> failures, string label, Action? reset)
    {
        try
        {
            reset?.Invoke();
        }
        catch (Exception e)
        {
            failures.Add(new InvalidOperationException($"{id} {label}: {e.Message}", e));
        }
    }

    /// <summary>Authoring step: asks the Health, Living and Career sheets to pull.</summary>
    public void PullData()
    {
        healthsAsset?.PullRawData();
        livingsAsset?.PullRawData();
        careersAsset?.PullRawData();
    }
}
