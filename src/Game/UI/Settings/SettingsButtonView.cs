using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The gear button "BtnSettings" a screen puts in a corner; a tap opens the settings popup.</summary>
public static class SettingsButtonView
{
    public const string ButtonName = "BtnSettings";
    public static readonly Vector2 Size = CornerButton.Size;

    /// <summary>
    /// Builds the button under <paramref name="parent"/>, centred, for the caller to place. It opens
    /// <paramref name="settings"/>, or when none is given the settings popup built last.
    /// </summary>
    public static Button Build(Component parent, UISettings? settings = null) =>
        CornerButton.Build(parent, ButtonName, "settings.png", UISkin.Grey, ProceduralSprites.Mark.Ring, () => Open(settings));

    static void Open(UISettings? settings)
    {
        var popup = settings ?? UISettings.instance;
        if (popup is null || popup.IsDestroyed)
        {
            Log.Warning("[SettingsButton] No settings popup to open; build one with SettingsPopupView.Build.");
            return;
        }
        popup.Show();
    }
}
