/*
 * Builds a bare version of the reward popup for tests that need its panels but not the real
 * layout. Create makes the popup component and three panels side by side on the given canvas, then
 * assigns the labels, the thumbnail and the button objects to the popup's fields. Panel and Label
 * are the small factories it uses for this.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy.Boosters;

/// <summary>The reward offer panels, wired as the room has them: three panels, their labels and close buttons.</summary>
static class RewardPanels
{
    public static PopupMessageAds Create(Canvas canvas)
    {
        using var scope = BuildScope.Open();
        var popup = UIFactory.CreateRect(canvas, "Popups").GameObject.AddComponent<PopupMessageAds>();
        popup.animHealth = Panel(canvas, "PanelHealth");
        popup.imgHealthThumb = UIFactory.CreateImage(popup.animHealth, "Thumb");
        popup.txtHealthContent = Label(popup.animHealth, "Content", "Well done!");
        popup.txtHealthCoin = Label(popup.animHealth, "Coin");
        popup.txtHealthCoinX5 = Label(popup.animHealth, "CoinX5");
        // A plain label serves as the button, because tests read whether the object is active and
        // call the click handlers directly. Clicking it would do nothing.
        popup.btnHealthBackGo = Label(popup.animHealth, "BtnBack").GameObject;
        popup.btnHealthPracticeGo = Label(popup.animHealth, "BtnPractice").GameObject;
        popup.animCoin = Panel(canvas, "PanelCoin");
        popup.txtCoin = Label(popup.animCoin, "Coin");
        popup.btnCoinBackGo = Label(popup.animCoin, "BtnBack").GameObject;
        popup.animGem = Panel(canvas, "PanelGem");
        popup.txtGem = Label(popup.animGem, "Gem");
        popup.btnGemBackGo = Label(popup.animGem, "BtnBack").GameObject;
        return popup;
    }

    static UIAnimation Panel(Component parent, string name) =>
        UIFactory.CreateRect(parent, name).GameObject.AddComponent<UIAnimation>();

    /// <summary>
    /// Empty content by default, so text a test finds in such a label was written by the popup.
    /// </summary>
    static Text Label(Component panel, string name, string content = "") => UIFactory.CreateText(panel, name, content);
}
