using System.Numerics;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Rules.Tutorial;

namespace Ringside.Game.Automation;

/// <summary>
/// Does what the current tutorial lesson asks, as a new player would: taps the room, steps the buy amount round
/// to x1 again, opens the Living tab. The first lesson (buy a level) is the bot's own next purchase.
/// </summary>
public static class BotTutorial
{
    static readonly Vector2 RoomPoint = new(540f, 1260f);

    /// <summary>True when a lesson took the turn.</summary>
    public static bool Follow(UIUpgrade panel)
    {
        switch (panel.Room.Tutorial.Step)
        {
            case TutorialSteps.Speedup:
                UIAutomation.TapCanvas(RoomPoint);
                return true;
            case TutorialSteps.Amount:
                for (int i = 0; i < panel.upgradeAmountList.Length; i++)
                {
                    panel.Ins_BtnUpgradeAmountClick();
                    if (panel.upgradeAmount == 1) break;
                }
                return true;
            case TutorialSteps.Tabs:
                panel.Ins_ChangeTab(panel.currentTabIndex == UIUpgrade.TabLiving ? UIUpgrade.TabHealth : UIUpgrade.TabLiving);
                return true;
            default:
                return false;
        }
    }
}
