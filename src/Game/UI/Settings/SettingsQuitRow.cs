/*
 * Adds a red button across the card's content width at the running height y and moves y past it,
 * so the row built next starts below. A tap goes to QuitQuestion.Ask, not straight to closing.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The settings card's Quit button, on every page: it asks "Quit the game?" before the game closes.</summary>
static class SettingsQuitRow
{
    public const string ButtonName = "BtnQuit";
    static readonly Vector2 ButtonSize = new(SettingsPopupView.ContentWidth, 110f);

    public static Button Build(RectTransform card, ref float y)
    {
        // With y at 100 the button's top is at 124, its centre at 179, and y leaves as 234.
        y += 24f;
        var face = UIFactory.CreateImage(card, ButtonName);
        UISkin.Dress(face, "button_red.png", UISkin.Red);
        SettingsParts.At(face.RectTransform, 0f, y + ButtonSize.Y / 2f, ButtonSize);
        var label = SettingsParts.Label(face, "Text", "settings_quit", 50f, TextAnchor.MiddleCenter, Color.White, ButtonSize - new Vector2(40f, 20f));
        label.RectTransform.Stretch();
        y += ButtonSize.Y;
        var button = face.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(QuitQuestion.Ask);
        return button;
    }
}
