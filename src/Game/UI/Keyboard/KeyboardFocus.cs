using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The ring drawn round the button that Enter presses; it follows the button and hides when there is none.</summary>
public sealed class KeyboardFocus : Component
{
    const float Margin = 14f;
    static readonly Vector2 Corner = Vector2.Zero;

    public Image? ring;

    public Button? Target { get; set; }

    /// <summary>The target while it can still be pressed; a hidden or removed one is dropped.</summary>
    public Button? Live => Target is { IsDestroyed: false } target && target.GameObject.ActiveInHierarchy && target.IsInteractable() ? target : null;

    protected override void LateUpdate()
    {
        if (ring is null) return;
        var target = Live;
        ring.GameObject.SetActive(target is not null);
        if (target is null) return;
        var rect = target.RectTransform.WorldRect;
        ring.RectTransform.Place(Corner, rect.Min - new Vector2(Margin, Margin), rect.Size + new Vector2(2 * Margin, 2 * Margin), Corner);
    }
}
