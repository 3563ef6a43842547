using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Game.Economy;

/// <summary>
/// An offer's close button stays hidden for its first seconds, on the real clock, so slow motion cannot stretch
/// the wait. Showing the offer again restarts the wait.
/// </summary>
internal static class BackButtonDelay
{
    public const float Seconds = 3f;

    public static void Start(GameObject? button)
    {
        if (button is null) return;
        Tweens.Kill(button);
        button.SetActive(false);
        Tweens.DelayedCall(Seconds, () =>
        {
            if (!button.IsDestroyed) button.SetActive(true);
        }).SetId(button);
    }
}
