using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// One look of a frame or button: its picture, or a plain colour when the picture is missing, so every state
/// stays readable without art.
/// </summary>
public sealed class UILook
{
    public Sprite? sprite;
    public Color color;

    public UILook(Sprite? sprite, Color fallback)
    {
        this.sprite = sprite;
        color = sprite is null ? fallback : Color.White;
    }

    public void ApplyTo(Image? image)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.Type = sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.Color = color;
    }

    /// <summary>Whether <paramref name="image"/> wears this look.</summary>
    public bool IsOn(Image? image) => image is not null && ReferenceEquals(image.Sprite, sprite) && image.Color == color;
}
