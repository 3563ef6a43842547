using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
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
    static readonly Vector2 ArrowSize = new(110f, 110f), Half = new(0.5f, 0.5f);
    // The room between the upgrade panel and the fighter's back wall.
    static readonly Vector2 RoomCentre = new(540f, 1260f), RoomSize = new(1080f, 500f);

    public static UITutorial Build(RectTransform root, RoomSimulation? room = null)
    {
        using var scope = BuildScope.Open();
        var holder = UIFactory.CreateRect(root, "Tutorial");
        holder.Stretch();
        var tutorial = holder.GameObject.AddComponent<UITutorial>();
        tutorial.UseRoom(room);
        tutorial.animTutUpgrade = Hint(holder, "TutUpgrade", "tutorial_upgrade", "Buy an upgrade to earn more gold!", new Vector2(890f, 930f), new Vector2(540f, 1080f));
        // Under the fighter's feet, where he never stands, with the arrow on its top edge pointing up into the room.
        tutorial.animTutSpeedup = Hint(holder, "TutSpeedup", "tutorial_speedup", "Tap the room to speed up time!", new Vector2(640f, 1160f), new Vector2(540f, 1080f), "arrow_up.png");
        AddRoomTaps(tutorial.animTutSpeedup);
        tutorial.animTutAmount = Hint(holder, "TutAmount", "tutorial_amount", "Tap here to buy several levels at once!", new Vector2(956f, 1090f), new Vector2(600f, 1250f));
        tutorial.animTutLiving = Hint(holder, "TutLiving", "tutorial_tabs", "Open another tab to find more upgrades!", new Vector2(135f, 240f), new Vector2(540f, 420f));
        return tutorial;
    }

    static UIAnimation Hint(RectTransform holder, string name, string key, string english, Vector2 arrowAt, Vector2 bubbleAt, string arrowFile = "arrow_down.png")
    {
        var hint = UIFactory.CreateRect(holder, name);
        hint.Stretch();
        var anim = hint.GameObject.AddComponent<UIAnimation>();
        // A hint comes and goes with its lesson, not with the main screen.
        anim.dontPlayWithParent = true;

        var bubble = UIFactory.CreateImage(hint, "Bubble", null, UISkin.Night, BubbleSize);
        UISkin.Dress(bubble, "panel_dark.png", UISkin.Night);
        bubble.RaycastTarget = false;
        bubble.RectTransform.Place(Vector2.Zero, bubbleAt, BubbleSize, Half);
        var text = UIFactory.CreateText(bubble, "Text", english, 46f, TextAnchor.MiddleCenter, Color.White, BubbleSize - new Vector2(60f, 20f));
        text.BestFit = true;
        text.MinSize = 28f;
        text.Bold = true;
        text.RaycastTarget = false;
        text.GameObject.AddComponent<UILocalizedText>().key = key;

        var arrow = UIFactory.CreateImage(hint, "Arrow", UISkin.Icon(arrowFile), UISkin.Gold, ArrowSize);
        arrow.PreserveAspect = true;
        arrow.RaycastTarget = false;
        arrow.RectTransform.Place(Vector2.Zero, arrowAt, ArrowSize, Half);
        arrow.RectTransform.DOAnchorPosY(arrowAt.Y + 30f, 0.45f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        return anim;
    }

    static void AddRoomTaps(UIAnimation hint)
    {
        var area = UIFactory.CreateImage(hint, TouchPanel.ObjectName, null, Color.Clear, RoomSize);
        area.RectTransform.Place(Vector2.Zero, RoomCentre, RoomSize, Half);
        area.Transform.SetAsFirstSibling();
        var taps = area.GameObject.AddComponent<TouchPanel>();
        taps.OnPointerUpHandle += position =>
        {
            if (GameStateManager.CurrentState == GameState.Idle) EventDispatcher.Instance?.PostEvent((int)EventID.OnIdleTapScene, new Vector3(position, 0f));
        };
    }
}
