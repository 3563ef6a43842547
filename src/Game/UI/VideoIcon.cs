using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The mark of a button that starts a rewarded video: the video picture at the button's left, with the button's
/// label moved over to its right so the two never cover each other.
/// </summary>
public static class VideoIcon
{
    public const string Name = "IconAd";
    public const string File = "ad_video.png";

    /// <summary>Puts the icon over the upper right corner of a tile, <paramref name="size"/> square.</summary>
    public static Image AtCorner(RectTransform tile, float size)
    {
        var icon = Picture(tile, size);
        icon.RectTransform.Place(Vector2.One, new Vector2(size * 0.15f, size * 0.15f), new Vector2(size, size), Vector2.One);
        return icon;
    }

    /// <summary>Puts the icon on <paramref name="face"/>, <paramref name="size"/> square at its left, and narrows <paramref name="label"/> to the rest.</summary>
    public static Image AddTo(RectTransform face, Text? label, float size)
    {
        var icon = Picture(face, size);
        float margin = size * 0.3f;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(margin, 0f), new Vector2(size, size), new Vector2(0f, 0.5f));
        if (label is not null)
        {
            label.RectTransform.Stretch();
            label.RectTransform.OffsetMin = new Vector2(margin * 2f + size, 0f);
            label.RectTransform.OffsetMax = new Vector2(-margin, 0f);
        }
        return icon;
    }

    static Image Picture(RectTransform parent, float size)
    {
        var icon = UIFactory.CreateImage(parent, Name, UISkin.Icon(File), Color.White, new Vector2(size, size));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }
}
