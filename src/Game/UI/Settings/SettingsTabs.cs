using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// Builds the settings card's tabs under its ribbon and collects each page's pieces: everything built on the card
/// between <see cref="Begin"/> and <see cref="End"/> belongs to that page, so a row builder does not need to know
/// which page it is on.
/// </summary>
static class SettingsTabs
{
    const float Height = 104f, Spacing = 20f, Width = SettingsPopupView.ContentWidth;

    /// <summary>The tab row, one tab a page key; the pages are filled afterwards with <see cref="Begin"/> and <see cref="End"/>.</summary>
    public static UISettingsPages Build(RectTransform card, string[] names, string[] keys, ref float y)
    {
        var pages = card.GameObject.AddComponent<UISettingsPages>();
        (pages.selected, pages.idle) = (UISkin.UI("tab_button_selected.png") ?? ProceduralSprites.RoundedPanel(), UISkin.UI("tab_button.png") ?? ProceduralSprites.RoundedPanel());
        (pages.selectedInk, pages.idleInk) = (UISkin.Ink, Color.White);
        float cellWidth = (Width - (names.Length - 1) * Spacing) / names.Length;
        for (int i = 0; i < names.Length; i++)
        {
            var face = UIFactory.CreateImage(card, names[i]);
            UISkin.Dress(face, "tab_button.png", UISkin.Night);
            SettingsParts.At(face.RectTransform, -Width / 2f + cellWidth / 2f + i * (cellWidth + Spacing), y + Height / 2f, new Vector2(cellWidth, Height));
            var label = SettingsParts.Label(face, "Text", keys[i], 46f, TextAnchor.MiddleCenter, Color.White, Vector2.Zero);
            label.RectTransform.Stretch();
            label.RectTransform.OffsetMin = new Vector2(24f, 10f);
            label.RectTransform.OffsetMax = new Vector2(-24f, -10f);
            pages.pages.Add(new SettingsPage(face.GameObject.AddComponent<Button>(), face, label, new List<GameObject>()));
        }
        y += Height;
        return pages;
    }

    /// <summary>Marks where a page's pieces start: the card's children built from here on.</summary>
    public static int Begin(RectTransform card) => card.Transform.ChildCount;

    /// <summary>Gives the card's children built since <paramref name="first"/> to page <paramref name="index"/>.</summary>
    public static void End(UISettingsPages pages, int index, RectTransform card, int first)
    {
        for (int i = first; i < card.Transform.ChildCount; i++) pages.pages[index].pieces.Add(card.Transform.GetChild(i).GameObject);
    }
}
