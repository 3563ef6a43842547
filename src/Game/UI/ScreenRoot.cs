using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Ads;

namespace Ringside.Game.UI;

/// <summary>
/// The start of every full-frame screen: a stretched rectangle with the screen's show/hide animation and its
/// component, kept clear of the banner while one is shown.
/// </summary>
public static class ScreenRoot
{
    public static (RectTransform root, UIAnimation anim, T screen) Build<T>(Component parent, string name) where T : Component, new()
    {
        var root = UIFactory.CreateRect(parent, name);
        root.Stretch();
        var anim = root.GameObject.AddComponent<UIAnimation>();
        anim.navigation = UIAnimation.NavigationType.Screen;
        root.GameObject.AddComponent<AdsBannerArea>();
        return (root, anim, root.GameObject.AddComponent<T>());
    }
}
