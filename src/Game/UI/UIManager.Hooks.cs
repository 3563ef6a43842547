using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>What the screen manager plugs into the animation component: tweens, routines, the panel registry and the sound hook.</summary>
public sealed partial class UIManager
{
    static void InstallAnimationHooks()
    {
        UIAnimation.Hooks.DoStartRoutine = routine => DoStartRoutine(routine);
        UIAnimation.Hooks.CheckScreenExist = navigation => AnyComingIn(listScreen, navigation);
        UIAnimation.Hooks.CheckPopupExist = navigation => AnyComingIn(listPopup, navigation);
        UIAnimation.Hooks.AddNewScreen = panel => Shared.curScreen = Register(Shared.listScreen ??= new(), panel);
        UIAnimation.Hooks.AddNewPopup = panel => Shared.curPopup = Register(Shared.listPopup ??= new(), panel);
        // Panels slide and fade on the real clock, so a slowed or paused game still animates its interface.
        // Nobody keeps these tweens (panels stop them by target), so they are recycled.
        UIAnimation.Hooks.SlideAnim = static (rect, toPos, time, delay, onStart, onDone, ease) =>
            rect.DOAnchorPos(toPos, time).SetDelay(delay).SetEase(ease).SetUpdate(true).SetRecyclable().OnStart(onStart).OnComplete(onDone);
        UIAnimation.Hooks.FadeCanvasAnim = static (group, time, delay, end, onStart, onDone, ease) =>
            group.DOFade(end, time).SetDelay(delay).SetEase(ease).SetUpdate(true).SetRecyclable().OnStart(onStart).OnComplete(onDone);
        UIAnimation.Hooks.FadeImageAnim = FadeImage;
        // The panels' count-ups stay quiet: the counters that should be heard play through the sound manager themselves.
        UIAnimation.Hooks.SoundPlay = static name => Log.Warning("Play sound '" + name + "'");
    }

    static void FadeImage(Image? image, float time, float delay, float end, Action? onStart, Action? onDone, Ease ease)
    {
        if (image is null)
        {
            Log.Error("[UIAnimation] DoScale:  NULL");
            return;
        }
        Tweens.Kill(image);
        image.DOFade(end, time).SetDelay(delay).SetEase(ease).SetUpdate(false).SetRecyclable().OnStart(onStart).OnComplete(onDone);
    }

    static bool AnyComingIn(List<UIAnimation>? panels, UIAnimation.NavigationType navigation)
    {
        if (panels is null) return false;
        foreach (var panel in panels)
            if (panel.IsLive() && panel.Navigation == navigation && panel.Status == UIAnimStatus.IsAnimationShow) return true;
        return false;
    }

    static UIAnimation Register(List<UIAnimation> panels, UIAnimation panel)
    {
        if (!panels.Contains(panel)) panels.Add(panel);
        return panel;
    }
}
