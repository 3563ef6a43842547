/*
 * Posts two earned achievements to the session's hub and watches the single toast widget frame by
 * frame to see what it shows. The constructor resets the engine, starts a session, then builds the
 * toast with its AchievementToasts component and runs one frame before anything is posted.
 * HeardSounds records the sound names, which are checked against the toasts seen.
 */
using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Audio;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Achievements;

/// <summary>Achievements earned together show one toast each, one after the other, with the unlock sound.</summary>
public class AchievementToastsTests
{
    readonly UIWorld _world;
    readonly UIToast _toast;
    readonly HeardSounds _heard;

    public AchievementToastsTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        _world = new UIWorld();
        _toast = ToastView.Build(_world.Canvas);
        _toast.GameObject.AddComponent<AchievementToasts>();
        _heard = HeardSounds.Install();
        _world.Frames(1);
    }

    [Fact]
    public void Two_earned_in_one_frame_show_in_turn_each_once_with_the_unlock_sound()
    {
        var first = new AchievementData { id = "levels_1", kind = AchievementKind.Levels, target = 1, gems = 1 };
        var second = new AchievementData { id = "days_1", kind = AchievementKind.Days, target = 1, gems = 2 };
        GameSession.Current.Hub.Post(new AchievementEarned(first));
        GameSession.Current.Hub.Post(new AchievementEarned(second));

        var shown = new List<(string text, Engine.UI.Sprite? icon)>();
        // 900 frames are 15 seconds at 60 a second, enough for both toasts to come and go.
        for (int frame = 0; frame < 15 * 60; frame++)
        {
            _world.Frames(1);
            // Adds an entry only when the text differs from the last one recorded; the default
            // entry's null text lets the first in. The icon is read at once because both toasts
            // use the same image.
            if (UIToast.Status == UIAnimStatus.IsShow && _toast.message!.Content != shown.LastOrDefault().text)
                shown.Add((_toast.message.Content, _toast.iconImage!.Sprite));
        }

        Assert.Equal([AchievementTexts.Toast(first), AchievementTexts.Toast(second)], shown.Select(s => s.text));
        // Each with its kind's badge, not the toast's own unlock icon.
        Assert.All(shown, s => Assert.True(s.icon is not null && !ReferenceEquals(s.icon, _toast.iconUnlock)));
        Assert.NotSame(shown[0].icon, shown[1].icon);
        Assert.Equal(["sfx_toast_unlock", "sfx_toast_unlock"], _heard.Names);
        Assert.Equal(UIAnimStatus.IsHide, UIToast.Status);
    }
}
