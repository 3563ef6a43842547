using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Scenes;

/// <summary>The start-up splash: the ring under the spotlight with the game's name in the night sky above it; it fades out over the room.</summary>
static class SplashScreenView
{
    public const string Picture = "Sprites/UI/splash_bg.png";
    static readonly Color Sky = Color.FromBytes(18, 22, 48), Apron = Color.FromBytes(200, 52, 56);

    public static UIAnimation Build(Component parent)
    {
        var background = Backdrop.Build(parent, "SplashScreen", Picture, Sky, Apron);
        // The splash takes every tap until it starts to fade: the room under it is up by then.
        background.RaycastTarget = true;
        var anim = background.GameObject.AddComponent<UIAnimation>();
        anim.OnStatusChanged += _ => background.RaycastTarget = anim.IsShowing;
        anim.timeAnimationIn = 0.2f;
        anim.timeAnimationOut = 0.45f;

        SceneText.Shadowed(background, "Title", "app_title", "Ringside Idle", 150f, Color.FromBytes(255, 214, 92), new Vector2(960f, 200f), 10f)
            .Place(new Vector2(0.5f, 1f), new Vector2(0f, -360f), new Vector2(960f, 200f));
        return anim;
    }
}
