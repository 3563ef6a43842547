using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The trophy button "BtnAchievements" a screen puts in a corner; a tap opens the achievements page.</summary>
public static class AchievementsButtonView
{
    public const string ButtonName = "BtnAchievements";
    public static readonly Vector2 Size = SettingsButtonView.Size;

    /// <summary>Builds the button under <paramref name="parent"/>, centred, for the caller to place.</summary>
    public static Button Build(Component parent)
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(parent, ButtonName, Size);
        UISkin.AddShadow(holder, drop: 8f, spread: 6f);
        var face = UIFactory.CreateImage(holder, "Face");
        face.RectTransform.Stretch();
        UISkin.Dress(face, "panel_dark.png", UISkin.Night);
        var trophy = UIFactory.CreateImage(face, "Icon", UISkin.IconOr("trophy.png", UISkin.Gold, ProceduralSprites.Mark.Star), size: Size * 0.74f);
        trophy.PreserveAspect = true;
        trophy.RaycastTarget = false;
        var button = holder.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(Open);
        return button;
    }

    static void Open()
    {
        if (UIAchievements.instance is not { IsDestroyed: false } page)
        {
            Log.Warning("[AchievementsButton] No achievements page to open; build one with AchievementsPopupView.Build.");
            return;
        }
        page.Show();
    }
}
