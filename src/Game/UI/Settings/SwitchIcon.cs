using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>Shows one picture while a switch is on and another while it is off (the struck-through speaker, for instance).</summary>
public sealed class SwitchIcon : Component
{
    public Toggle? toggle;
    public Image? image;
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    protected override void Awake() => toggle?.OnValueChanged.AddListener(_ => Refresh());

    // The switch may have been restored or set by code while the icon was hidden.
    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (image is null || toggle is null) return;
        image.Sprite = toggle.IsOn ? spriteOn : spriteOff;
    }
}
