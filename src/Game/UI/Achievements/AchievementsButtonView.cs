using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>The trophy button "BtnAchievements" a screen puts in a corner; a tap opens the achievements page.</summary>
public static class AchievementsButtonView
{
    public const string ButtonName = "BtnAchievements";
    public static readonly Vector2 Size = CornerButton.Size;

    /// <summary>Builds the button under <paramref name="parent"/>, centred, for the caller to place.</summary>
    public static Button Build(Component parent) =>
        CornerButton.Build(parent, ButtonName, "trophy.png", UISkin.Gold, ProceduralSprites.Mark.Star, Open);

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
