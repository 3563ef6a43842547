using System.Numerics;

namespace Ringside.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (whole numbers optional), shown by a fill
/// rectangle and a handle, and set by pressing or dragging along the slider while interactable. Listeners hear
/// only real changes.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    float _min, _max = 1f, _value;
    bool _wholeNumbers;
    RectTransform? _fillRect, _handleRect;

    public UIEvent<float> OnValueChanged { get; } = new();
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); } }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Stretched along the slider up to the value (or, for a filled image, its fill amount follows the value).</summary>
    public RectTransform? FillRect { get => _fillRect; set { _fillRect = value; ShowValue(); } }

    /// <summary>Placed at the value along its parent's rectangle.</summary>
    public RectTransform? HandleRect { get => _handleRect; set { _handleRect = value; ShowValue(); } }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    float Constrain(float value)
    {
        float low = Math.Min(_min, _max), high = Math.Max(_min, _max);
        value = float.IsFinite(value) ? Math.Clamp(value, low, high) : low;
        return _wholeNumbers ? MathF.Round(value) : value;
    }

    void Set(float value, bool notify)
    {
        value = Constrain(value);
        if (value == _value) { ShowValue(); return; }
        _value = value;
        ShowValue();
        if (notify) OnValueChanged.Invoke(value);
    }

    bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    void ShowValue()
    {
        float n = Math.Clamp(NormalizedValue, 0f, 1f);
        int axis = Vertical ? 1 : 0;
        if (_fillRect is not null)
        {
            if (_fillRect.GetComponent<Image>() is { Type: ImageType.Filled } filled) filled.FillAmount = n;
            else
            {
                var min = _fillRect.AnchorMin;
                var max = _fillRect.AnchorMax;
                SetAxis(ref min, axis, Reversed ? 1f - n : 0f);
                SetAxis(ref max, axis, Reversed ? 1f : n);
                _fillRect.AnchorMin = min;
                _fillRect.AnchorMax = max;
            }
        }
        if (_handleRect is not null)
        {
            var min = _handleRect.AnchorMin;
            var max = _handleRect.AnchorMax;
            float at = Reversed ? 1f - n : n;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            _handleRect.AnchorMin = min;
            _handleRect.AnchorMax = max;
        }
    }

    static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    /// <summary>The value under a canvas point, measured along the handle's track (or the fill's, or the slider's own rectangle).</summary>
    void SetFromPointer(Vector2 canvasPoint)
    {
        var track = (_handleRect ?? _fillRect)?.ParentRect ?? RectTransform;
        var r = track.WorldRect;
        float n = Vertical
            ? (r.Height > 0 ? (canvasPoint.Y - r.Y) / r.Height : 0f)
            : (r.Width > 0 ? (canvasPoint.X - r.X) / r.Width : 0f);
        NormalizedValue = Reversed ? 1f - n : n;
    }
}
