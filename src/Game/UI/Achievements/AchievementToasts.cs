using Ringside.Engine.Core;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// Shows each achievement earned as a toast with its badge, one after the other: those earned together (on a return,
/// or by a bot) wait until the toast before them has gone.
/// </summary>
public sealed class AchievementToasts : Component
{
    readonly Queue<AchievementData> _waiting = new();

    protected override void Awake() => this.Listen<AchievementEarned>(earned => _waiting.Enqueue(earned.Achievement));

    protected override void Update()
    {
        if (_waiting.Count == 0 || UIToast.Status != UIAnimStatus.IsHide) return;
        var next = _waiting.Dequeue();
        UIToast.ShowUnlock(AchievementTexts.Toast(next), AchievementTexts.Icon(next, locked: false));
    }
}
