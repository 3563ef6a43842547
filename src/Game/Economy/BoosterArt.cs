using System.Numerics;
using System.Text.Json;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Pictures and shared pieces of the booster and offer views. Panels and buttons use the 9-slice art of
/// Sprites/UI (borders from slices.json); any missing picture becomes a plain colour of the same role.
/// </summary>
internal static class BoosterArt
{
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color PanelColor = new(0.16f, 0.18f, 0.26f);
    public static readonly Color Gold = new(1f, 0.8f, 0.2f);
    public static readonly Color GemColor = new(0.35f, 0.85f, 1f);
    public static readonly Color Green = new(0.3f, 0.75f, 0.35f);
    public static readonly Color Orange = new(0.95f, 0.55f, 0.15f);
    public static readonly Color Grey = new(0.45f, 0.45f, 0.5f);

    static Dictionary<string, Vector4>? _slices;

    /// <summary>A 9-slice picture of Sprites/UI by name, or none.</summary>
    public static Sprite? UI(string name) => Sprite.Load($"Sprites/UI/{name}.png", SliceOf(name));

    /// <summary>Any other picture under Sprites ("Icons/coin"), or none.</summary>
    public static Sprite? Picture(string path) => Sprite.Load($"Sprites/{path}.png");

    public static Image Image(Component parent, string name, Sprite? sprite, Color fallback, Vector2 size) =>
        UIFactory.CreateImage(parent, name, sprite, sprite is null ? fallback : Color.White, size);

    public static Button Button(Component parent, string name, string label, string art, Color fallback, Vector2 size, Action onClick)
    {
        var button = UIFactory.CreateButton(parent, name, label, size, UI(art), onClick);
        if (button.GetComponent<Image>() is { Sprite: null } image) image.Color = fallback;
        return button;
    }

    /// <summary>A modal popup: a dimmed full-screen root (returned, hidden) holding a framed panel with a title.</summary>
    public static (GameObject root, RectTransform frame) Popup(Component parent, string name, string title, Vector2 size)
    {
        var root = UIFactory.CreatePanel(parent, name, Dim);
        var frame = Image(root, "Frame", UI("panel"), PanelColor, size).RectTransform;
        var header = Image(frame, "Header", UI("popup_header"), Orange, new Vector2(size.X * 0.8f, 130f)).RectTransform;
        header.Place(new Vector2(0.5f, 1f), Vector2.Zero, header.SizeDelta, new Vector2(0.5f, 0.5f));
        UIFactory.CreateText(header, "Title", title, 56f, size: header.SizeDelta).Bold = true;
        root.GameObject.SetActive(false);
        return (root.GameObject, frame);
    }

    static Vector4 SliceOf(string name)
    {
        _slices ??= ReadSlices();
        return _slices.TryGetValue(name, out var border) ? border : Vector4.Zero;
    }

    static Dictionary<string, Vector4> ReadSlices()
    {
        var slices = new Dictionary<string, Vector4>();
        var path = Path.Combine(Application.ContentPath, "Sprites", "UI", "slices.json");
        if (!File.Exists(path)) return slices;
        try
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, float[]>>(File.ReadAllText(path)) ?? new();
            foreach (var (name, b) in table)
                if (b is { Length: 4 }) slices[name] = new Vector4(b[0], b[1], b[2], b[3]);
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning("[BoosterArt] slices.json unreadable, panels stretch whole: " + e.Message);
        }
        return slices;
    }

    internal static void ResetStatics() => _slices = null;
}
