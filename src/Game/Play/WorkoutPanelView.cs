/*
 * Creates the workout panel's widgets in code and hands them to a UIInfo, which then drives them
 * from the bout's events. Build makes the panel first, then the calorie bar, the countdown and the
 * drops, storing each live widget in the matching UIInfo field. The panel sits at the top of the
 * root, while the drops and their starting point hang directly on the root because they reach
 * beyond the panel.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// Builds the workout panel at the top of the in-game screen: the calorie bar with its count, the countdown, and
/// the drops that fly from the fighter into the bar on each repetition.
/// </summary>
public static class WorkoutPanelView
{
    static readonly Vector2 PanelSize = new(960f, 250f);
    static readonly Vector2 BarSize = new(600f, 56f);

    /// <summary>
    /// Each call creates a new panel with its own UIInfo, so a second call on the same root would
    /// leave two answering the same events.
    /// </summary>
    public static UIInfo Build(RectTransform root)
    {
        // Both placements share one size and height: the normal one hangs from the top centre, the
        // wide one from the top left, 60 in.
        var panel = UIFactory.CreateRect(root, "PanelInfo").Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), PanelSize, new Vector2(0.5f, 1f))
            .Wide(Placement.At(new Vector2(0f, 1f), new Vector2(60f, -150f), PanelSize));
        var face = UIFactory.CreateImage(panel, "Face", null, UISkin.Night);
        face.RectTransform.Stretch();
        UISkin.Dress(face, "panel_dark.png", UISkin.Night);
        face.RaycastTarget = false;
        // Added before its widgets exist; UIInfo checks its fields for null, so it can start while
        // they are still empty.
        var info = panel.GameObject.AddComponent<UIInfo>();

        Icon(panel, "IconCalories", "calorie.png", new Vector2(-400f, 45f));
        BoosterArt.Label(panel, "TxtCaloriesLabel", new("Calories", "ingame_calories"), 40f, UISkin.Grey, new Vector2(-60f, 90f), new Vector2(600f, 50f));
        var track = UIFactory.CreateImage(panel, "Calories", null, UISkin.Ink, BarSize);
        UISkin.Dress(track, "progress_bg.png", UISkin.Ink);
        track.RaycastTarget = false;
        // With centred pivots the bar spans -360 to 240 of a panel reaching from -480 to 480,
        // which leaves the right side to the time.
        track.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-60f, 35f), BarSize);
        var fill = UIFactory.CreateImage(track, "Fill", UISkin.UI("progress_fill.png"), UISkin.Red, BarSize);
        fill.Color = UISkin.Red;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The filled type shows only this share of the image: 0 is empty, and 0.5 would cover 300
        // of the track's 600.
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        fill.RectTransform.Stretch();
        var bar = track.GameObject.AddComponent<CalorieBar>();
        bar.fill = fill;
        info.sldCalories = bar;
        // A placeholder until UIInfo writes the practice's own figures, as is the 0.0 of the time.
        info.txtProcess = BoosterArt.Label(panel, "TxtProcess", new("0/0"), 40f, Color.White, new Vector2(-60f, -25f), new Vector2(600f, 56f));

        Icon(panel, "IconTime", "timer.png", new Vector2(330f, 60f));
        BoosterArt.Label(panel, "TxtTimeLabel", new("Time", "ingame_time"), 36f, UISkin.Grey, new Vector2(390f, 60f), new Vector2(140f, 50f));
        info.txtTime = BoosterArt.Label(panel, "TxtTime", new("0.0"), 64f, Color.White, new Vector2(360f, -20f), new Vector2(220f, 90f));
        info.txtTime.Bold = true;

        info.defaultTo = fill.RectTransform;
        // Placed on the root, 100 below its centre, so the drops' start does not move with the
        // panel's placement.
        var from = UIFactory.CreateRect(root, "ParticleFrom").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(200f, 200f));
        info.defaultFrom = from;
        var layer = UIFactory.CreateRect(root, "CalorieDrops");
        // Covers the whole root, since the drops travel from near its middle up to the bar.
        layer.Stretch();
        var drops = layer.GameObject.AddComponent<ParticleLockAt>();
        drops.sprite = UISkin.Icon("calorie.png");
        drops.particleSize = new Vector2(56f, 56f);
        drops.burstRadius = 90f;
        info.particle = drops;
        return info;
    }

    /// <summary>
    /// Positions count from the panel's centre. The art keeps its proportions within a 90 by 90 box
    /// and takes no taps.
    /// </summary>
    static void Icon(RectTransform panel, string name, string file, Vector2 position)
    {
        var icon = UIFactory.CreateImage(panel, name, UISkin.Icon(file), Color.White, new Vector2(90f, 90f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0.5f, 0.5f), position, new Vector2(90f, 90f));
    }
}
