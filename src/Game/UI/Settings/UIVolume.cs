using System.Globalization;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;

namespace Ringside.Game.UI;

/// <summary>
/// A volume slider of the settings (0..100) and the number beside it. The stored volume is put back quietly at
/// creation; a move stores the new volume and hands it to the audio (<see cref="apply"/>), whether or not a sound
/// device opened.
/// </summary>
public sealed class UIVolume : Component
{
    public Slider? slider;
    public Text? valueText;
    public string preferenceKey = "";
    public Action<int>? apply;

    public int Value => slider is null ? AudioVolume.Max : (int)MathF.Round(slider.Value);

    protected override void Awake()
    {
        slider?.SetValueWithoutNotify(AudioVolume.Read(preferenceKey));
        slider?.OnValueChanged.AddListener(Changed);
        ShowValue();
    }

    void Changed(float value)
    {
        int kept = AudioVolume.Store(preferenceKey, value);
        apply?.Invoke(kept);
        ShowValue();
    }

    void ShowValue()
    {
        if (valueText is not null) valueText.Content = Value.ToString(CultureInfo.CurrentCulture);
    }
}
