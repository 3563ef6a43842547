using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>A square dark button with an icon, as a screen puts in its corners (the settings gear, the trophy).</summary>
internal static class CornerButton
{
    internal static readonly Vector2 Size = new(136f, 136f);

    /// <summary>
    /// Builds the button under <paramref name="parent"/>, centred, for the caller to place; without the icon's
    /// picture a mark drawn in <paramref name="fallback"/> stands in.
    /// </summary>
    internal static Button Build(Component parent, string name, string iconFile, Color fallback, ProceduralSprites.Mark mark, Action onClick)
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(parent, name, Size);
        UISkin.AddShadow(holder, drop: 8f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, "panel_dark.png", UISkin.Night);
        var icon = UIFactory.CreateImage(face, "Icon", UISkin.IconOr(iconFile, fallback, mark), size: Size * 0.74f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
