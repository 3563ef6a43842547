/*
 * Builds the loading panel in code and returns its UILoadGame with every reference filled in.
 * Build creates the dark panel first, adds the animation and the loading component to the same
 * object, then makes the bar, the percentage and the status line as children and hands the moving
 * parts to the component. Nothing here advances the progress; that is left to whoever holds the
 * returned component.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Scenes;

/// <summary>The loading panel between the room and a bout: a dark screen with a rounded progress bar, its percentage and a status line.</summary>
static class LoadingPanelView
{
    static readonly Vector2 BarSize = new(820f, 72f);
    static readonly Color Night = Color.FromBytes(16, 20, 42, 248), Track = Color.FromBytes(48, 54, 92), Fill = Color.FromBytes(255, 196, 64);

    public static UILoadGame Build(Component parent)
    {
        var panel = UIFactory.CreatePanel(parent, "UILoadGame", Night);
        var anim = panel.GameObject.AddComponent<UIAnimation>();
        anim.timeAnimationIn = 0.2f;
        anim.timeAnimationOut = 0.25f;
        var loading = panel.GameObject.AddComponent<UILoadGame>();
        loading.anim = anim;

        var bar = UIFactory.CreateRect(panel, "Bar").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), BarSize);
        var track = UIFactory.CreateImage(bar, "Track");
        track.RectTransform.Stretch();
        UISkin.Dress(track, "progress_bg.png", Track);
        var fill = UIFactory.CreateImage(bar, "Fill", UISkin.UI("progress_fill.png"), Fill);
        fill.RectTransform.Stretch();
        // With the picture loaded, a white tint shows its own colours; without it the image keeps
        // the plain yellow of Fill.
        if (fill.Sprite is not null) fill.Color = Color.White;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // A Filled image shows only this share of its width, so the bar starts empty and 0.5 would
        // show half of it.
        fill.FillAmount = 0f;
        loading.imgFill = fill;

        loading.txtPercent = UIFactory.CreateText(panel, "Percent", "0", 96f, TextAnchor.MiddleCenter, Color.White, new Vector2(400f, 130f));
        loading.txtPercent.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(400f, 130f));
        loading.txtStatus = UIFactory.CreateText(panel, "Status", "", 46f, TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.8f), new Vector2(900f, 90f));
        loading.txtStatus.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -190f), new Vector2(900f, 90f));
        // A long status shrinks from 46 towards 28 to stay inside its 900 by 90 box.
        loading.txtStatus.BestFit = true;
        loading.txtStatus.MinSize = 28f;
        return loading;
    }
}
