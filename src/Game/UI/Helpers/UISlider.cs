using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// A slider that shows its value in a label (scaled, formatted, with a unit) and remembers it between launches
/// under its object's name. Moves made by code are animated when the graphics quality allows.
/// </summary>
public class UISlider : Component
{
    public float scaleValue = 1f;
    public Text? valueText;
    public string? valueFormat = "#0.0";
    public string valueName = "";
    public bool toUpper = true;
    public bool autoUpdateStatus = true;
    public bool autoSaveLoad = true;
    public Slider? slider;

    public float Value
    {
        get => slider?.Value ?? 0f;
        set { if (slider is not null) slider.Value = value; }
    }

    public float MaxValue
    {
        get => slider?.MaxValue ?? 0f;
        set { if (slider is not null) slider.MaxValue = value; }
    }

    public float MinValue
    {
        get => slider?.MinValue ?? 0f;
        set { if (slider is not null) slider.MinValue = value; }
    }

    public bool WholeNumbers
    {
        get => slider?.WholeNumbers ?? false;
        set { if (slider is not null) slider.WholeNumbers = value; }
    }

    public float ScaleValue
    {
        get => Value * scaleValue;
        set => Value = value / scaleValue;
    }

    public string StringValue
    {
        set { if (valueText is not null) valueText.Content = toUpper ? value.ToUpper(CultureInfo.CurrentCulture) : value; }
    }

    // The stored value is put back quietly, as a restore rather than a change.
    protected override void Awake()
    {
        slider ??= GetComponent<Slider>();
        if (slider is not null && autoSaveLoad) slider.SetValueWithoutNotify(Preferences.GetFloat(Name, slider.Value));
        if (string.IsNullOrEmpty(valueFormat)) valueFormat = "";
    }

    protected override void Start()
    {
        slider?.OnValueChanged.AddListener(OnValueChanged);
        if (autoUpdateStatus) UpdateStatus();
    }

    public void OnChangedAction(Action<float>? action)
    {
        if (slider is null || action is null) return;
        slider.OnValueChanged.AddListener(action);
    }

    public void OnValueChanged(float value)
    {
        if (autoUpdateStatus) UpdateStatus();
        if (!autoSaveLoad) return;
        Preferences.SetFloat(Name, value);
        Preferences.Save();
    }

    public void UpdateStatus()
    {
        if (valueText is null || slider is null) return;
        StringValue = (slider.Value * scaleValue).ToString(valueFormat, CultureInfo.CurrentCulture) + valueName;
    }

    /// <summary>
    /// Moves the slider to <paramref name="nextValue"/>: at once at the lowest quality, otherwise over
    /// <paramref name="timeAnimation"/> × the quality number (longer at higher qualities).
    /// </summary>
    public void SetValueAnimation(float nextValue, float timeAnimation = 0.025f)
    {
        if (slider is null) return;
        int quality = QualityManager.QualityInt;
        if (quality < 1)
        {
            slider.Value = nextValue;
            UpdateStatus();
            return;
        }
        var control = slider;
        Tweens.To(() => control.Value, v => control.Value = v, nextValue, timeAnimation * quality)
            .SetTarget(control)
            .OnComplete(() =>
            {
                control.Value = nextValue;
                UpdateStatus();
            });
    }
}
