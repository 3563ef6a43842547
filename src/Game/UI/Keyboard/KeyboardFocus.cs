using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The ring drawn round the button that Enter presses. The mark belongs to the topmost open screen or popup: while
/// a popup covers the marked button the ring hides, a button is marked only where a tap would reach it, and when the
/// popup closes the ring comes back to the button the screen below had.
/// </summary>
public sealed class KeyboardFocus : Component
{
    const float Margin = 14f;
    static readonly Vector2 Corner = Vector2.Zero;

    public Image? ring;

    // One mark per open screen or popup, the lowest first; only the top one that is still shown can be live.
    readonly List<Button> _marks = new();

    /// <summary>The marked button while a tap on it would press it: shown, interactable and not covered.</summary>
    public Button? Live
    {
        get
        {
            for (int i = _marks.Count - 1; i >= 0; i--)
            {
                var mark = _marks[i];
                if (!IsShown(mark)) continue;
                return mark.IsInteractable() && UIAutomation.IsReachable(mark) ? mark : null;
            }
            return null;
        }
    }

    /// <summary>
    /// Marks <paramref name="button"/> when a tap would reach it (false otherwise): it replaces the mark of its own
    /// screen or popup and keeps the marks of the screens below for when this one closes.
    /// </summary>
    public bool Mark(Button button)
    {
        if (!IsShown(button) || !button.IsInteractable() || !UIAutomation.IsReachable(button)) return false;
        _marks.RemoveAll(mark => !IsShown(mark));
        var layer = LayerOf(button);
        if (_marks.Count > 0 && LayerOf(_marks[^1]) == layer) _marks[^1] = button;
        else _marks.Add(button);
        return true;
    }

    static bool IsShown(Button button) => !button.IsDestroyed && button.GameObject.ActiveInHierarchy;

    /// <summary>The screen or popup a button belongs to: its nearest animated panel that opens as one; null for the canvas itself.</summary>
    static UIAnimation? LayerOf(Button button)
    {
        for (var t = button.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UIAnimation>() is { navigation: UIAnimation.NavigationType.Screen or UIAnimation.NavigationType.Popup } layer)
                return layer;
        return null;
    }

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
