using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Audio;

namespace Ringside.Game.UI;

/// <summary>The gear button "BtnSettings" a screen puts in a corner; a tap opens the settings popup.</summary>
public static class SettingsButtonView
{
    public const string ButtonName = "BtnSettings";
    public static readonly Vector2 Size = new(136f, 136f);

    /// <summary>
    /// Builds the button under <paramref name="parent"/>, centred, for the caller to place. It opens
    /// <paramref name="settings"/>, or when none is given the settings popup built last.
    /// </summary>
    public static Button Build(Component parent, UISettings? settings = null)
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(parent, ButtonName, Size);
        UISkin.AddShadow(holder, drop: 8f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, "panel_dark.png", UISkin.Night);
        var gear = UIFactory.CreateImage(face, "Icon", UISkin.IconOr("settings.png", UISkin.Grey, ProceduralSprites.Mark.Ring), size: Size * 0.74f);
        gear.PreserveAspect = true;
        gear.RaycastTarget = false;
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(() => Open(settings));
        return button;
    }

    static void Open(UISettings? settings)
    {
        var popup = settings ?? UISettings.instance;
        if (popup is null || popup.IsDestroyed)
        {
            Log.Warning("[SettingsButton] No settings popup to open; build one with SettingsPopupView.Build.");
            return;
        }
        SoundManager.Play(UISettings.ClickSound);
        popup.Show();
    }
}
