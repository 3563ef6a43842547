/*
 * Lays out the number notation choice on the settings card and fills in the UINotation component
 * that is returned to the popup's builder. SettingsParts draws the inset and moves the running
 * height, and the labels and buttons are then placed over it as children of the card, not of the
 * inset. One button is made for each NumberNotation value.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The settings card's number notation row: its name and the notation in use over one button a notation.</summary>
static class SettingsNotationRow
{
    public const string Prefix = "Notation_";
    const float Height = 220f, Width = SettingsPopupView.ContentWidth, ButtonHeight = 100f, Spacing = 20f;

    public static UINotation Build(RectTransform card, ref float y)
    {
        var row = SettingsParts.Row(card, "NotationRow", Height, ref y);
        row.RaycastTarget = false;
        // Row has already moved y past its gap and height, so stepping back by Height gives the
        // inset's top edge.
        float top = y - Height;
        var title = SettingsParts.Label(card, "NotationTitle", "settings_notation", 50f, TextAnchor.MiddleLeft, UISkin.Ink, new Vector2(420f, 80f));
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(-Width / 2f + 36f, -(top + 52f)), title.RectTransform.SizeDelta, new Vector2(0f, 0.5f));
        var status = SettingsParts.Label(card, "NotationValue", "settings_notation_short", 48f, TextAnchor.MiddleRight, SettingsParts.Accent, new Vector2(380f, 80f));
        status.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width / 2f - 36f, -(top + 52f)), status.RectTransform.SizeDelta, new Vector2(1f, 0.5f));

        var picker = card.GameObject.AddComponent<UINotation>();
        // The label has this component only because it was created with a key; a null key adds
        // none.
        picker.status = status.GetComponent<UILocalizedText>();
        var notations = Enum.GetValues<NumberNotation>();
        float inner = Width - 60f;
        // Three notations would give (820 - 2 * 20) / 3 = 260 wide cells, centred at -280, 0 and
        // 280.
        float cellWidth = (inner - (notations.Length - 1) * Spacing) / notations.Length;
        // Enum.GetValues sorts by numeric value, so renumbering the enum reorders the buttons.
        for (int i = 0; i < notations.Length; i++)
        {
            var face = UIFactory.CreateImage(card, Prefix + notations[i]);
            UISkin.Dress(face, "amount_button.png", UISkin.Ink);
            float x = -inner / 2f + cellWidth / 2f + i * (cellWidth + Spacing);
            SettingsParts.At(face.RectTransform, x, top + 150f, new Vector2(cellWidth, ButtonHeight));
            var label = SettingsParts.Label(face, "Text", null, 44f, TextAnchor.MiddleCenter, Color.White, new Vector2(cellWidth - 36f, ButtonHeight - 16f));
            label.RectTransform.Stretch();
            label.RectTransform.OffsetMin = new Vector2(18f, 8f);
            label.RectTransform.OffsetMax = new Vector2(-18f, -6f);
            picker.buttons.Add((notations[i], face.GameObject.AddComponent<Button>(), face, label));
        }
        (picker.selected, picker.selectedTint, picker.idle, picker.idleTint) = SettingsParts.ChoiceLooks();
        return picker;
    }
}
