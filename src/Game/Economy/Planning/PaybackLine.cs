using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Rules.Planning;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// A Health or Career item's planning line: the income one more level adds and how long that level takes to pay
/// for itself, plus the marker the panel lights on the affordable item that pays back soonest.
/// </summary>
public sealed class PaybackLine : Component
{
    public ItemUpgrade? widget;
    public Text? label;
    public GameObject? marker;

    (IdleData? item, int level, string language) _shown;

    /// <summary>True while the line is shown: an earning item below its top level, neither locked nor hidden.</summary>
    public bool Applies => widget?.currentData is { idleType: not IdleType.Living } data && data.level < data.maxLevel
        && widget.btnUpgradeGoldGo is { ActiveSelf: true } && !widget.IsHidden;

    public void ShowMarker(bool shown) => marker?.SetActive(shown && Applies);

    protected override void LateUpdate()
    {
        if (label is null) return;
        label.GameObject.SetActive(Applies);
        if (!Applies) return;
        var data = widget!.currentData!;
        var key = (data, data.level, LocalizedManager.stringCode);
        if (key == _shown) return;
        _shown = key;
        var option = Payback.NextLevel(data, 0, RoomIncome.Interval, _ => null);
        string perLevel = GameText.Format("upgrade_per_level", "+${0}/s a level", PlanningTexts.Rate(option.AddedGoldPerSecond));
        string payback = option.Seconds is { } seconds
            ? GameText.Format("upgrade_payback", "pays back in {0}", PlanningTexts.Duration((long)Math.Ceiling(seconds)))
            : "";
        label.Content = perLevel + "\n" + payback;
    }
}
