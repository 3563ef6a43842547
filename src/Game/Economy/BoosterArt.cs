using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Shared pieces of the booster and offer views. Pictures come through the economy's skin; any
/// missing picture becomes a plain colour of the same role.
/// </summary>
internal static class BoosterArt
{
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color PanelColor = new(0.16f, 0.18f, 0.26f);
    public static readonly Color Grey = new(0.45f, 0.45f, 0.5f);

    public static Image Image(Component parent, string name, Sprite? sprite, Color fallback, Vector2 size) =>
        UIFactory.CreateImage(parent, name, sprite, sprite is null ? fallback : Color.White, size);

    public static Button Button(Component parent, string name, string label, string art, Color fallback, Vector2 size, Action onClick)
    {
        var button = UIFactory.CreateButton(parent, name, label, size, EconomySkin.Ui(art), onClick);
        if (button.GetComponent<Image>() is { Sprite: null } image) image.Color = fallback;
        return button;
    }

    /// <summary>A modal popup: a dimmed full-screen root (returned, hidden) holding a framed panel with a title.</summary>
    public static (GameObject root, RectTransform frame) Popup(Component parent, string name, string title, Vector2 size)
    {
        var root = UIFactory.CreatePanel(parent, name, Dim);
        var frame = Image(root, "Frame", EconomySkin.Ui("panel"), PanelColor, size).RectTransform;
        var header = Image(frame, "Header", EconomySkin.Ui("popup_header"), EconomySkin.Orange, new Vector2(size.X * 0.8f, 130f)).RectTransform;
        header.Place(new Vector2(0.5f, 1f), Vector2.Zero, header.SizeDelta, new Vector2(0.5f, 0.5f));
        UIFactory.CreateText(header, "Title", title, 56f, size: header.SizeDelta).Bold = true;
        root.GameObject.SetActive(false);
        return (root.GameObject, frame);
    }
}
