/*
 * Adds a button to the settings card, builds the statistics page on the canvas root and wires the
 * button's click to the page's Show.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The settings card's button to the statistics page; the page is built over the card, on the same canvas.</summary>
static class SettingsStatisticsRow
{
    public const string ButtonName = "BtnStatistics";
    static readonly Vector2 ButtonSize = new(SettingsPopupView.ContentWidth, 110f);

    /// <summary>
    /// y is the running distance down the card: it grows by the 24 gap and the 110 button, 134 in
    /// all, so the caller's next row starts below.
    /// </summary>
    public static UIStatistics Build(RectTransform card, RectTransform canvasRoot, ref float y)
    {
        y += 24f;
        var face = UIFactory.CreateImage(card, ButtonName);
        UISkin.Dress(face, "button_blue.png", UISkin.Blue);
        SettingsParts.At(face.RectTransform, 0f, y + ButtonSize.Y / 2f, ButtonSize);
        var label = SettingsParts.Label(face, "Text", "settings_statistics", 50f, TextAnchor.MiddleCenter, Color.White, ButtonSize - new Vector2(40f, 20f));
        label.RectTransform.Stretch();
        y += ButtonSize.Y;
        var page = StatisticsPopupView.Build(canvasRoot);
        face.GameObject.AddComponent<Button>().OnClick.AddListener(page.Show);
        return page;
    }
}
