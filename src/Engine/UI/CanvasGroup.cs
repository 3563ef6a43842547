namespace Ringside.Engine.UI;

/// <summary>
/// Opacity and input switches for a whole subtree: alphas multiply down the tree, a group that is not interactable
/// disables the controls under it, and one that does not block raycasts lets the pointer through its subtree.
/// </summary>
public sealed class CanvasGroup : Core.Component, Tweening.IAlphaTweenable
{
    // Live groups that turn interaction off, in every engine of the process. While there are none (the usual case),
    // a control need not look up its parents every frame. A group destroyed unawoken stays counted, which only costs
    // a look.
    static int _nonInteractable;

    float _alpha = 1f;
    bool _interactable = true;
    bool _counted;

    internal static bool AnyNonInteractable => Volatile.Read(ref _nonInteractable) > 0;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Count(!value && !IsDestroyed);
        }
    }

    public bool BlocksRaycasts { get; set; } = true;

    protected internal override void OnDestroy() => Count(false);

    void Count(bool counted)
    {
        if (counted == _counted) return;
        _counted = counted;
        Interlocked.Add(ref _nonInteractable, counted ? 1 : -1);
    }
}
