/*
 * Builds the statistics card once, with empty lines that UIStatistics fills each time it is shown.
 * Build makes the card, its title, the first fifteen lines and the close button, and hands the
 * page a makeRow callback. When a save needs more lines, UIStatistics.Fill calls it with the next
 * free index, so Row both lays out the first lines and adds later ones.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>Builds the statistics page: a popup card with its title, a close button and the lines of numbers.</summary>
public static class StatisticsPopupView
{
    public const string PopupName = "PopupStatistics", CloseName = "BtnCloseStatistics";
    const float Width = 920f, LineHeight = 66f, Top = 170f, Bottom = 60f;
    // Room for two characters' gold, the profile's numbers and the achievements; a save with more characters grows the card.
    const int Lines = 15;

    public static UIStatistics Build(Component parent)
    {
        using var scope = BuildScope.Open();
        var (anim, card) = PopupCard.Build(parent, PopupName, new Vector2(Width, Top + Lines * LineHeight + Bottom));
        var title = UIFactory.CreateText(card, "Title", "Statistics", 64f, TextAnchor.MiddleCenter, UISkin.Ink, new Vector2(Width - 220f, 110f));
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -70f), title.RectTransform.SizeDelta, new Vector2(0.5f, 0.5f));
        title.BestFit = true;
        title.GameObject.AddComponent<UILocalizedText>().key = "stats_title";

        var page = card.GameObject.AddComponent<UIStatistics>();
        page.anim = anim;
        // The index must be the count of lines already made: it sets the line's height on the card
        // and its object names.
        page.makeRow = index => Row(card, index);
        for (int i = 0; i < Lines; i++) page.rows.Add(Row(card, i));

        var close = UIFactory.CreateButton(card, CloseName, UISkin.Icon("close.png") is null ? "X" : "", new Vector2(110f, 110f), UISkin.Icon("close.png"), page.Hide);
        close.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f));
        return page;
    }

    static StatisticsRow Row(RectTransform card, int index)
    {
        // Only grows the card: index 14 needs 170 + 15 * 66 + 60 = 1220, the height it was built
        // with, and index 15 makes it 1286.
        if (card.SizeDelta.Y < Top + (index + 1) * LineHeight + Bottom) card.SizeDelta = new Vector2(Width, Top + (index + 1) * LineHeight + Bottom);
        // Measured down from the card's top edge, to the line's middle: -203 for index 0, -269 for
        // index 1.
        float y = -(Top + index * LineHeight + LineHeight / 2f);
        var size = new Vector2(Width / 2f - 40f, LineHeight - 8f);
        var label = Text(card, "Label" + index, TextAnchor.MiddleLeft, UISkin.Ink, size);
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(60f, y), size, new Vector2(0f, 0.5f));
        var value = Text(card, "Value" + index, TextAnchor.MiddleRight, UISkin.Blue, size);
        value.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-60f, y), size, new Vector2(1f, 0.5f));
        return new StatisticsRow(label, value);
    }

    static Text Text(RectTransform card, string name, TextAnchor alignment, Color color, Vector2 size)
    {
        var text = UIFactory.CreateText(card, name, "", 40f, alignment, color, size);
        // A long name or number shrinks from 40 towards 24 on its one line, as wrapping would run
        // into the next.
        text.BestFit = true;
        text.MinSize = 24f;
        text.Wrap = false;
        return text;
    }
}
