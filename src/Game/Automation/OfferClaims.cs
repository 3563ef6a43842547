using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Automation;

/// <summary>
/// Takes every offer the room shows, as a player who always watches the ad would, through the offers' own buttons:
/// a flying coin or gem gift (tap it, then watch the ad in its popup), a buff waiting on the left edge, the new-item
/// reward and the offline earnings (the ad's multiple). Each claim is told by the name of what was claimed.
/// </summary>
public static class OfferClaims
{
    public const string CoinBooster = "coin_booster", GemBooster = "gem_booster", X2Income = "x2_income", X2Speed = "x2_speed";
    public const string NewItem = "new_item", Offline = "offline";

    /// <summary>Takes the offers of the <paramref name="running"/> screens.</summary>
    public static void ClaimAll(ServiceContainer running, Action<string> claimed)
    {
        if (running.Get<GameUIManager>()?.popupEarningOffline is { IsOpen: true } offline)
        {
            offline.Ins_BtnClaimAds();
            if (!offline.IsOpen) claimed(Offline);
        }
        var offers = running.Get<PopupMessageAds>();
        if (offers is not null && IsOpen(offers.animHealth))
        {
            offers.Ins_BtnHealthOKClick();
            claimed(NewItem);
        }
        if (running.Get<UIBuffManager>() is not { } buffs) return;
        ClaimBuff(buffs.uiBuffX2Income, X2Income, claimed);
        ClaimBuff(buffs.uiBuffX2Speed, X2Speed, claimed);
        if (offers is null) return;
        if (buffs.coinBooster is { IsFlying: true } coin)
        {
            coin.Ins_BtnActiveClick();
            if (IsOpen(offers.animCoin)) offers.Ins_BtnCoinOKClick();
            claimed(CoinBooster);
        }
        if (buffs.gemBooster is { IsFlying: true } gem)
        {
            gem.Ins_BtnActiveClick();
            if (IsOpen(offers.animGem)) offers.Ins_BtnGemOKClick();
            claimed(GemBooster);
        }
    }

    static void ClaimBuff(UIBuff? buff, string name, Action<string> claimed)
    {
        if (buff is not { State: BuffState.Show }) return;
        buff.Ins_BtnActiveClick();
        if (buff.State == BuffState.Active) claimed(name);
    }

    static bool IsOpen(UIAnimation? panel) => panel is { IsShowing: true };
}
