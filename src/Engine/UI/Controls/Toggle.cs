namespace Ringside.Engine.UI;

/// <summary>An on/off control: a tap flips <see cref="IsOn"/>; the mark graphic shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;
    Graphic? _graphic;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The check mark, shown only while on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowMark();
        }
    }

    /// <summary>Setting a new value notifies the listeners, as a tap would.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) IsOn = !_isOn;
    }

    void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        ShowMark();
        if (notify) OnValueChanged.Invoke(value);
    }

    void ShowMark()
    {
        if (_graphic is not null) _graphic.Enabled = _isOn;
    }
}
