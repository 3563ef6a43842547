using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Tests.Localization;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;
using Ringside.Services;

namespace Ringside.Game.Tests.UI.Localization;

/// <summary>
/// Every text of every language fits the widget it is shown in: the game runs in the language with text measured
/// from the real fonts, with the room's Living list and a rewarded ad on screen, and each label's key is laid out
/// with each of its texts (filled with the widest values). A text must stay inside its box (after the wrapping
/// and shrinking its label allows), and a shown text must not run under a shown button near it that it is no part of.
/// </summary>
public sealed class TextFitTests
{
    const float Slack = 1f;
    static readonly string[] ShownOnTheAdCard = ["ad_label_rewarded", "ad_tagline", "ad_reward_in"];

    public static TheoryData<string> Languages => new(LanguageResources.Codes);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_widget(string code)
    {
        var table = LanguageResources.Table(code);
        using var game = new LaunchedGame();
        Log.ToConsole = false;
        game.Launch(() => GameSession.Current.Launch = new LaunchOptions(Language: code), new MeasuringBackend());
        game.Until(() => UIMainScreen.Instance?.Status == UIAnimStatus.IsShow);
        ShowLivingListAndAnAd(game);

        var slots = TextSlot.In(table);
        var misfits = slots.SelectMany(slot => WidestTexts.For(slot.Key, table).Select(text => Misfit(slot, text))).OfType<string>().Distinct().ToList();

        Assert.Contains(slots, s => s.Key.StartsWith("item_") && s.Label.GameObject.ActiveInHierarchy);
        Assert.All(ShownOnTheAdCard, key => Assert.Contains(slots, s => s.Key == key));
        Assert.True(misfits.Count == 0, $"{misfits.Count} texts of {code} do not fit:\n" + string.Join("\n", misfits.Take(40)));
    }

    // The Living list holds gem items, whose ad button stands beside the name.
    static void ShowLivingListAndAnAd(LaunchedGame game)
    {
        DataManager.UserData!.tutorialStep = 4;
        UIUpgrade.instance!.Ins_ChangeTab(UIUpgrade.TabLiving);
        game.Seconds(1);
        AdsManager.ShowVideoReward(_ => { }, "coin_offer", "coin");
        game.Until(() => AdCard.IsShowing);
        game.Seconds(0.5f);
    }

    /// <summary>Why <paramref name="text"/> does not fit the slot's label, or null when it does.</summary>
    static string? Misfit(TextSlot slot, string text)
    {
        var label = slot.Label;
        var shown = label.Content;
        label.Content = slot.Styled(text);
        try
        {
            var box = label.RectTransform.WorldRect;
            var drawn = label.DrawnRect;
            var where = $"{slot.Key} \"{label.Content}\" in {slot.Path} ({box.Width:0}x{box.Height:0}, size {label.FontSize})";
            if (drawn.Width > box.Width + Slack || drawn.Height > box.Height + Slack)
                return $"{where}: needs {drawn.Width:0}x{drawn.Height:0}";
            if (label.GameObject.ActiveInHierarchy && CoveringButton(label, drawn) is { } button)
                return $"{where}: runs under {TextSlot.PathOf(button.Transform)}";
            return null;
        }
        finally { label.Content = shown; }
    }

    /// <summary>
    /// A shown button beside the label (under the label's grandparent) that the drawn text reaches onto; the label's
    /// own buttons and a button holding the whole box (a card it sits on) do not count.
    /// </summary>
    static Button? CoveringButton(Text label, Rect drawn)
    {
        var box = label.RectTransform.WorldRect;
        var scope = label.Transform.Parent?.Parent ?? label.Transform;
        foreach (var button in scope.GameObject.GetComponentsInChildren<Button>())
        {
            if (IsAncestor(button.Transform, label.Transform)) continue;
            var faces = button.GetComponentsInChildren<Image>().Select(i => i.RectTransform.WorldRect).ToList();
            if (faces.Any(f => Contains(f, box))) continue;
            if (faces.Any(f => Overlap(f, drawn))) return button;
        }
        return null;
    }

    static bool IsAncestor(Transform candidate, Transform t)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == candidate) return true;
        return false;
    }

    static bool Contains(Rect outer, Rect inner) =>
        outer.X <= inner.X + Slack && outer.Y <= inner.Y + Slack && outer.XMax >= inner.XMax - Slack && outer.YMax >= inner.YMax - Slack;

    static bool Overlap(Rect a, Rect b) =>
        Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X) > Slack && Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y) > Slack;
}
