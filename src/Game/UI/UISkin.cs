using Ringside.Game.Framework;
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The interface's look: pictures from assets/Sprites (UI panels and buttons with their 9-slice borders, icons),
/// and drawn-in-code rounded panels, shadows and badges whenever a picture is missing, so every piece looks
/// finished either way. Each missing picture is logged once.
/// </summary>
public static class UISkin
{
    internal sealed class SharedState
    {
        public readonly Dictionary<string, Sprite?> art = new();
        public Dictionary<string, Vector4>? borders;
    }

    internal static SharedState Shared => GameSession.Current.StateOf<SharedState>();

    public static readonly Color Ink = Color.FromBytes(44, 40, 58);
    public static readonly Color InkSoft = Color.FromBytes(96, 90, 112);
    public static readonly Color Paper = Color.FromBytes(255, 250, 240);
    public static readonly Color Night = Color.FromBytes(30, 34, 56, 242);
    public static readonly Color Green = Color.FromBytes(64, 186, 98);
    public static readonly Color Grey = Color.FromBytes(150, 146, 166);
    public static readonly Color Blue = Color.FromBytes(58, 132, 230);
    public static readonly Color Red = Color.FromBytes(226, 70, 70);
    public static readonly Color Gold = Color.FromBytes(245, 180, 40);
    static readonly Color ShadowTint = new(0f, 0f, 0f, 0.38f);


    /// <summary>A picture of the UI folder ("panel.png"), with its slice borders; none when the file is missing.</summary>
    public static Sprite? UI(string file) => Picture("Sprites/UI/" + file);

    public static Sprite? Icon(string file) => Picture("Sprites/Icons/" + file);

    /// <summary>
    /// A picture of assets ("Sprites/Tabs/health.png"), loaded once with the slice borders of its name; none when the
    /// file is missing (logged once) or while there is no renderer to load it with.
    /// </summary>
    public static Sprite? Picture(string relativePath)
    {
        if (Shared.art.TryGetValue(relativePath, out var cached)) return cached;
        // Without a renderer nothing can be loaded yet; try again once there is one.
        if (UIRenderer.Current is null) return null;
        Sprite? sprite = null;
        if (!File.Exists(Path.Combine(Application.ContentPath, relativePath)))
            Log.Info($"[UISkin] {relativePath} is not there yet; drawing the piece in code.");
        else
        {
            Shared.borders ??= SliceBorders.Load();
            Shared.borders.TryGetValue(Path.GetFileNameWithoutExtension(relativePath), out var border);
            sprite = Sprite.Load(relativePath, border);
        }
        Shared.art[relativePath] = sprite;
        return sprite;
    }

    /// <summary>Dresses an image as a panel: the picture when it exists (untinted), else a rounded panel in <paramref name="fallback"/>.</summary>
    public static void Dress(Image image, string uiFile, Color fallback)
    {
        var art = UI(uiFile);
        image.Sprite = art ?? ProceduralSprites.RoundedPanel();
        image.Type = image.Sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.Color = art is null ? fallback : Color.White;
    }

    /// <summary>An icon picture, or a round badge of <paramref name="fallback"/> with a simple mark.</summary>
    internal static Sprite? IconOr(string file, Color fallback, ProceduralSprites.Mark mark) =>
        Icon(file) ?? ProceduralSprites.Badge(fallback, mark);

    /// <summary>A soft shadow filling <paramref name="parent"/>, pushed down by <paramref name="drop"/> and spread a little.</summary>
    public static Image AddShadow(Component parent, float drop = 14f, float spread = 10f)
    {
        var shadow = UIFactory.CreateImage(parent, "Shadow", ProceduralSprites.SoftShadow(), ShadowTint);
        var rect = shadow.RectTransform;
        rect.Stretch();
        rect.OffsetMin = new Vector2(-spread, -spread - drop);
        rect.OffsetMax = new Vector2(spread, spread - drop);
        if (shadow.Sprite is { HasBorder: true }) shadow.Type = ImageType.Sliced;
        shadow.RaycastTarget = false;
        return shadow;
    }
}
