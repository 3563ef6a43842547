using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The settings card's save buttons: "Export" and "Import" side by side, "Reset progress" under them. A save code or
/// save file dropped onto the window is heard on the canvas, which is shown whether the card is or not.
/// </summary>
static class SettingsSaveRow
{
    public const string ExportName = "BtnExport", ImportName = "BtnImport", ResetName = "BtnResetProgress";
    const float Height = 110f, Spacing = 20f;

    public static void Build(RectTransform card, RectTransform canvasRoot, ref float y)
    {
        y += 24f;
        float half = (SettingsPopupView.ContentWidth - Spacing) / 2f;
        float offset = (half + Spacing) / 2f;
        AddButton(card, ExportName, "settings_export", "button_blue.png", UISkin.Blue, -offset, y, half).OnClick.AddListener(SaveCarrier.Export);
        AddButton(card, ImportName, "settings_import", "button_blue.png", UISkin.Blue, offset, y, half).OnClick.AddListener(SaveCarrier.ImportFromClipboard);
        y += Height + Spacing;
        AddButton(card, ResetName, "settings_reset", "button_red.png", UISkin.Red, 0f, y, SettingsPopupView.ContentWidth).OnClick.AddListener(SaveCarrier.AskToReset);
        y += Height;
        canvasRoot.GameObject.AddComponent<SaveDropTarget>();
    }

    static Button AddButton(RectTransform card, string name, string key, string picture, Color tint, float x, float y, float width)
    {
        var size = new Vector2(width, Height);
        var face = UIFactory.CreateImage(card, name);
        UISkin.Dress(face, picture, tint);
        SettingsParts.At(face.RectTransform, x, y + Height / 2f, size);
        var label = SettingsParts.Label(face, "Text", key, 50f, TextAnchor.MiddleCenter, Color.White, size - new Vector2(40f, 20f));
        label.RectTransform.Stretch();
        return face.GameObject.AddComponent<Button>();
    }
}
