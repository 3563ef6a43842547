using Ringside.Engine.Core;

namespace Ringside.Engine.UI;

/// <summary>
/// A control the player presses: while held its graphic darkens and the control shrinks a little; when it is not
/// interactable (itself or through a canvas group above it) the graphic is greyed and presses do nothing.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    Graphic? _targetGraphic;
    bool _targetSet;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the control's state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetSet ? _targetGraphic : GetComponent<Graphic>();
        set
        {
            if (_targetGraphic is not null && _targetGraphic != value) _targetGraphic.StateTint = Color.White;
            _targetGraphic = value;
            _targetSet = true;
        }
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    /// <summary>Scale of the control while it is held.</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => GameObject.RectTransform ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        if (!CanvasGroup.AnyNonInteractable) return true;
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false }) return false;
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    protected internal override void LateUpdate() => ShowState();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        if (TargetGraphic is { } graphic) graphic.StateTint = Color.White;
        RectTransform.PressScale = 1f;
    }

    void ShowState()
    {
        bool interactable = IsInteractable();
        if (!interactable) IsPressed = false;
        if (TargetGraphic is { } graphic)
            graphic.StateTint = !interactable ? DisabledColor : IsPressed ? PressedColor : NormalColor;
        RectTransform.PressScale = IsPressed ? PressedScale : 1f;
    }
}
