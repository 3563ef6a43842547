namespace Ringside.Engine.UI;

/// <summary>
/// Opacity and input switches for a whole subtree: alphas multiply down the tree, a group that is not interactable
/// disables the controls under it, and one that does not block raycasts lets the pointer through its subtree.
/// </summary>
public sealed class CanvasGroup : Core.Component, Tweening.IAlphaTweenable
{
    float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
