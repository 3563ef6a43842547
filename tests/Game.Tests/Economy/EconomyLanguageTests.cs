/*
 * Checks that a language change rewrites text already on screen, both in the upgrade panel and in
 * the top bar. The constructor adds a LocalizedManager, sets en-UK and enters the room, so a test
 * starts from English labels with the Health tab open. The theory then switches language, lets the
 * panel finish filling and compares fixed titles as well as formatted texts such as level counts
 * and income units.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.Economy;

/// <summary>The top bar and the upgrade panel follow the chosen language, also for the texts the code formats.</summary>
public sealed class EconomyLanguageTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the panel and the top bar are already
    /// built when the LocalizedManager is added.
    /// </summary>
    readonly EconomyRoom room = new();

    public EconomyLanguageTests()
    {
        Application.ContentPath = Path.Combine(AppContext.BaseDirectory, "assets");
        new GameObject("LocalizedManager").AddComponent<LocalizedManager>().loadAtStart = false;
        LocalizedManager.SetLocalized("en-UK");
        room.EnterRoom();
    }

    public void Dispose() => room.Dispose();

    static string Shown(Component parent, string path) => parent.Transform.Find(path)!.GameObject.GetComponent<Text>()!.Content;

    [Theory]
    // language, title of the Health tab, first item's name, its level button, the Living tab's name, the Living title, the income label
    [InlineData("de-DE", "SEILSPRINGEN", "Seilspringen", "x1 Lvl.", "Wohnen", "WOHNZIMMER", "/s")]
    [InlineData("ja-JP", "縄跳び", "縄跳び", "x1 Lv", "部屋", "リビング", "/秒")]
    [InlineData("en-UK", "JUMP ROPE", "Jump Rope", "x1 lvl", "Living", "LIVING ROOM", "/s")]
    public void A_new_language_relabels_the_panel_and_the_top_bar_in_place(string code, string healthTitle, string firstName,
        string levels, string livingTab, string livingTitle, string incomeUnit)
    {
        var rope = EconomyRoom.Health("h00_jump_rope");
        // Fetched before the switch on purpose: the later checks read this same widget, so a panel
        // that swapped in new widgets and left this one with its old text would fail.
        var widget = room.Widget(rope);
        LocalizedManager.SetLocalized(code);
        room.FinishFill();

        Assert.Equal(healthTitle, room.Panel.txtTabTitle!.Content);
        Assert.Equal(firstName, widget.normalTxtName!.Content);
        Assert.Equal(levels, widget.txtLevel!.Content);
        Assert.EndsWith(incomeUnit, room.Coins.txtIncome!.Content);
        Assert.StartsWith("+$", widget.txtIncome!.Content);
        Assert.Equal(livingTab, Shown(room.Panel, "Tabs/TabLiving/UnselectThumb/Text"));

        room.Panel.Ins_ChangeTab(UIUpgrade.TabLiving);
        room.FinishFill();
        Assert.Equal(livingTitle, room.Panel.txtTabTitle!.Content);
        Assert.DoesNotContain(room.Session.Log.Lines, l => l.level == LogLevel.Error);
    }
}
