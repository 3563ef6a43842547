using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Play;
using Ringside.Game.Simulation;

namespace Ringside.Game.UI.Tutorial;

/// <summary>
/// Builds the tutorial's four hints over the room's main screen: a speech bubble and a bouncing arrow at the first
/// upgrade's buy button, the room, the amount button and the tabs. While the tap lesson shows, the room under its
/// arrow takes taps and tells them on the bus, as the room's own touch panel does.
/// </summary>
public static class TutorialView
{
    static readonly Vector2 BubbleSize = new(820f, 150f);
    static readonly Vector2 ArrowSize = new(110f, 110f), Half = new(0.5f, 0.5f), BottomCentre = new(0.5f, 0f);
    // The room between the upgrade panel and the fighter's back wall; in a wide window, the middle of the room's part.
    static readonly Vector2 RoomCentre = new(540f, 1260f), RoomSize = new(1080f, 500f);
    static readonly Placement WideRoomTaps = Placement.Span(Vector2.Zero, Vector2.One, new Vector2(150f, 250f), new Vector2(-150f, -520f)).Within(WideLayout.Room);
    // The wide column's panel has its top this much higher than the tall window's.
    const float ColumnRise = UpgradePanelView.WideTop - UpgradePanelView.TallTop;

    public static UITutorial Build(RectTransform root, RoomSimulation? room = null)
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(root, "Tutorial");
        holder.Stretch();
        var tutorial = holder.GameObject.AddComponent<UITutorial>();
        tutorial.UseRoom(room);
        // In a wide window the bubbles wait beside the column, in the room's part, at the height of what they point at.
        tutorial.animTutUpgrade = Hint(holder, "TutUpgrade", "tutorial_upgrade", "Buy an upgrade to earn more gold!",
            new(new Vector2(890f, 930f), new Vector2(540f, 1080f)), InColumn(new Vector2(890f, 930f + ColumnRise), new Vector2(-560f, 930f + ColumnRise)));
        // Under the fighter's feet, where he never stands, with the arrow on its top edge pointing up into the room.
        tutorial.animTutSpeedup = Hint(holder, "TutSpeedup", "tutorial_speedup", "Tap the room to speed up time!",
            new(new Vector2(640f, 1160f), new Vector2(540f, 1080f)), InRoom(new Vector2(100f, 330f), new Vector2(0f, 250f)), "arrow_up.png");
        AddRoomTaps(tutorial.animTutSpeedup);
        tutorial.animTutAmount = Hint(holder, "TutAmount", "tutorial_amount", "Tap here to buy several levels at once!",
            new(new Vector2(956f, 1090f), new Vector2(600f, 1250f)), InColumn(new Vector2(956f, 1090f + ColumnRise), new Vector2(-560f, 1000f + ColumnRise)));
        var tabs = new HintSpot(new Vector2(135f, 240f), new Vector2(540f, 420f));
        tutorial.animTutLiving = Hint(holder, "TutLiving", "tutorial_tabs", "Open another tab to find more upgrades!", tabs, InColumn(tabs.Arrow, tabs.Bubble));
        return tutorial;
    }

    /// <summary>Where a hint's arrow and bubble sit: from the lower-left corner of the portrait frame, or of a wide spot's band.</summary>
    readonly record struct HintSpot(Vector2 Arrow, Vector2 Bubble);

    /// <summary>A spot in the wide layout: positions from an anchor of a band of the frame.</summary>
    readonly record struct WideSpot(Band Band, Vector2 Anchor, HintSpot At);

    static WideSpot InColumn(Vector2 arrow, Vector2 bubble) => new(WideLayout.Column, Vector2.Zero, new(arrow, bubble));

    /// <summary>Positions from the bottom centre of the room's part.</summary>
    static WideSpot InRoom(Vector2 arrow, Vector2 bubble) => new(WideLayout.Room, BottomCentre, new(arrow, bubble));

    static RectTransform Put(RectTransform rect, Vector2 tall, in WideSpot wide, Vector2 wideAt, Vector2 size)
    {
        rect.Place(Vector2.Zero, tall, size, Half);
        return rect.Wide(Placement.At(wide.Anchor, wideAt, size, Half).Within(wide.Band));
    }

    static UIAnimation Hint(RectTransform holder, string name, string key, string english, HintSpot tall, WideSpot wide, string arrowFile = "arrow_down.png")
    {
        var hint = UIFactory.CreateRect(holder, name);
        hint.Stretch();
        var anim = hint.GameObject.AddComponent<UIAnimation>();
        // A hint comes and goes with its lesson, not with the main screen.
        anim.dontPlayWithParent = true;

        var bubble = UIFactory.CreateImage(hint, "Bubble", null, UISkin.Night, BubbleSize);
        UISkin.Dress(bubble, "panel_dark.png", UISkin.Night);
        bubble.RaycastTarget = false;
        Put(bubble.RectTransform, tall.Bubble, wide, wide.At.Bubble, BubbleSize);
        var text = UIFactory.CreateText(bubble, "Text", english, 46f, TextAnchor.MiddleCenter, Color.White, BubbleSize - new Vector2(60f, 20f));
        text.BestFit = true;
        text.MinSize = 28f;
        text.Bold = true;
        text.RaycastTarget = false;
        text.GameObject.AddComponent<UILocalizedText>().key = key;

        var arrow = UIFactory.CreateImage(hint, "Arrow", UISkin.Icon(arrowFile), UISkin.Gold, ArrowSize);
        arrow.PreserveAspect = true;
        arrow.RaycastTarget = false;
        Put(arrow.RectTransform, tall.Arrow, wide, wide.At.Arrow, ArrowSize);
        // The bounce is an offset on top of the placement, so it goes on in either layout.
        arrow.Transform.DOLocalMoveY(30f, 0.45f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        return anim;
    }

    static void AddRoomTaps(UIAnimation hint)
    {
        var area = UIFactory.CreateImage(hint, TouchPanel.ObjectName, null, Color.Clear, RoomSize);
        area.RectTransform.Place(Vector2.Zero, RoomCentre, RoomSize, Half).Wide(WideRoomTaps);
        area.Transform.SetAsFirstSibling();
        var taps = area.GameObject.AddComponent<TouchPanel>();
        taps.OnPointerUpHandle += position =>
        {
            if (GameStateManager.CurrentState == GameState.Idle) EventDispatcher.Instance?.PostEvent((int)EventID.OnIdleTapScene, new Vector3(position, 0f));
        };
    }
}
