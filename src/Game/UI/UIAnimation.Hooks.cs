using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// The hooks of the animation component, a service of the session. The screen manager installs them when it is created;
/// until then panels cannot animate (a show or hide is logged and ignored).
/// </summary>
public partial class UIAnimation
{
    public sealed class PanelHooks
    {
        /// <summary>(rectangle, target anchored position, duration, delay, on-start, on-done, easing).</summary>
        public Action<RectTransform, Vector2, float, float, Action?, Action?, Ease>? SlideAnim;

        /// <summary>(group, duration, delay, end opacity, on-start, on-done, easing).</summary>
        public Action<CanvasGroup, float, float, float, Action?, Action?, Ease>? FadeCanvasAnim;

        /// <summary>(image, duration, delay, end opacity, on-start, on-done, easing).</summary>
        public Action<Image?, float, float, float, Action?, Action?, Ease>? FadeImageAnim;

        /// <summary>Starts a waiting routine on a component that lives for the whole run.</summary>
        public Action<IEnumerator<Wait>>? DoStartRoutine;

        /// <summary>True while a registered screen (popup) of that navigation type is animating in.</summary>
        public Func<NavigationType, bool>? CheckScreenExist;
        public Func<NavigationType, bool>? CheckPopupExist;

        /// <summary>Registers the panel as a screen (popup) and makes it the current one.</summary>
        public Action<UIAnimation>? AddNewScreen;
        public Action<UIAnimation>? AddNewPopup;

        /// <summary>The interface root, for panels without a parent rectangle; optional.</summary>
        public Func<RectTransform?>? GetUIParent;

        /// <summary>Plays a sound effect by name for the panels' own animations (their count-ups).</summary>
        public Action<string>? SoundPlay;

        /// <summary>The anchored position panels rest at.</summary>
        public Vector2 startAnchoredPosition2D;
    }

    public static PanelHooks Hooks => GameSession.Current.Services.GetOrAdd(static () => new PanelHooks());
}
