using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.UI;

/// <summary>
/// A picture for images: a texture, the part of it to show (texture pixels, y down) and optional 9-slice borders
/// in texture pixels (left, bottom, right, top) that keep their size when the image stretches.
/// </summary>
public sealed class Sprite
{
    public Sprite(ITexture texture, Rect? source = null, Vector4 border = default, string name = "")
    {
        Texture = texture;
        Source = source ?? new Rect(0, 0, texture.Width, texture.Height);
        Border = border;
        Name = name;
    }

    public ITexture Texture { get; }
    public Rect Source { get; }
    public Vector4 Border { get; }
    public string Name { get; }
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Loads a picture from the content folder ("Sprites/ui/button.png"); logs and returns none when it is missing.</summary>
    public static Sprite? Load(string relativePath, Vector4 border = default)
    {
        var renderer = UIRenderer.Current;
        var path = System.IO.Path.Combine(Application.ContentPath, relativePath);
        var texture = renderer?.LoadTexture(path);
        if (texture is null)
        {
            Log.Warning($"[Sprite] Picture not found: {relativePath}");
            return null;
        }
        return new Sprite(texture, null, border, System.IO.Path.GetFileNameWithoutExtension(relativePath));
    }

    public override string ToString() => Name;
}
