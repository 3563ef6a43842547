using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// An on/off switch that remembers its state between launches under its object's name (1 on, 0 off), shows an
/// object while it is on and names its state in a localised status label. Two switches on objects of the same
/// name share one stored state.
/// </summary>
public class UIToggle : Component
{
    public Toggle? toggle;
    public UILocalizedText? status;
    public string keyOn = "On";
    public string keyOff = "Off";
    public bool autoSaveLoad = true;
    public GameObject? objOff;

    /// <summary>Writing a new state notifies the switch's listeners, as a tap would.</summary>
    public bool isOn
    {
        get => toggle?.IsOn ?? false;
        set { if (toggle is not null) toggle.IsOn = value; }
    }

    // The stored state is put back quietly: restoring is not a change the listeners should hear about.
    protected override void Awake()
    {
        toggle ??= GetComponent<Toggle>();
        if (toggle is null || !autoSaveLoad) return;
        toggle.SetIsOnWithoutNotify(Preferences.GetInt(Name, toggle.IsOn ? 1 : 0) == 1);
    }

    protected override void Start()
    {
        toggle?.OnValueChanged.AddListener(OnValueChanged);
        UpdateStatus();
    }

    public void OnChangedAction(Action<bool>? action)
    {
        if (toggle is null || action is null) return;
        toggle.OnValueChanged.AddListener(action);
    }

    public void OnValueChanged(bool isOn)
    {
        if (autoSaveLoad)
        {
            UpdateStatus();
            Preferences.SetInt(Name, isOn ? 1 : 0);
            Preferences.Save();
        }
        Log.Info(Name + " " + isOn);
    }

    public void UpdateStatus()
    {
        bool on = isOn;
        objOff?.SetActive(on);
        if (status is not null) status.Key = on ? keyOn : keyOff;
    }
}
