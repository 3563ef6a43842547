using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Rules.Planning;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Under an item's gold button that the player cannot afford yet: how long the current income takes to reach the
/// price ("in 1m 23s"). Checked every frame, so every payment, purchase and booster shows at once; the text is
/// written only when the whole seconds change. Hidden as soon as the price is in hand.
/// </summary>
public sealed class AffordCountdown : Component
{
    public ItemUpgrade? widget;
    /// <summary>What is shown and hidden: the label, or the badge it sits on.</summary>
    public GameObject? badge;
    public Text? label;

    long? _shown = -1;
    string _language = "";

    protected override void LateUpdate()
    {
        if (widget?.currentData is null || label is null) return;
        long? seconds = AffordTime.Seconds(widget.PriceGold, CoinManager.totalCoin, RoomIncome.GoldPerSecond());
        (badge ?? label.GameObject).SetActive(seconds != 0);
        if (seconds == 0 || (seconds == _shown && _language == LocalizedManager.stringCode)) return;
        _shown = seconds;
        _language = LocalizedManager.stringCode;
        Span<char> text = stackalloc char[PlanningTexts.AffordInLength];
        label.SetContent(text[..PlanningTexts.AffordIn(seconds, text)]);
    }
}
