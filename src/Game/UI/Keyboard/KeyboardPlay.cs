using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.UI;

/// <summary>
/// Plays the game from the keyboard, pressing the same buttons a mouse would: 1-4 switch the tabs, Up and Down move
/// over the items, Tab over every button on screen, Enter presses the marked one (or a message box's confirm button
/// when nothing is marked), A cycles the amount, Space taps the room, Escape closes the topmost popup that has a
/// close button (in the room with nothing over it, it asks whether to quit), and F1 or ? shows the keys.
/// </summary>
public sealed class KeyboardPlay : Component
{
    public const string ItemPrefix = "Item", AmountButton = "BtnUpgradeAmount";
    static readonly string[] Tabs = { "TabLiving", "TabHealth", "TabCareer", "TabSocial" };
    static readonly string[] BuyButtons = { "Normal/BtnUpgradeGold", "Normal/BtnUpgradeGem", "Max" };
    // Where Space taps: the middle of the room, between the top bar and the upgrade panel (canvas units, y up).
    static readonly Vector2 RoomPoint = new(540f, 1400f);

    public KeyboardFocus? focus;
    public GameObject? overlay;

    readonly List<Button> _reachable = new();

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.F1) || Input.GetKeyDown(KeyCode.Slash)) ToggleOverlay();
        else if (overlay is { ActiveSelf: true })
        {
            if (Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Return)) ToggleOverlay();
        }
        else if (Input.GetKeyDown(KeyCode.Escape)) Back();
        else if (Input.GetKeyDown(KeyCode.Tab)) MarkNextButton(Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift) ? -1 : 1);
        else if (Input.GetKeyDown(KeyCode.DownArrow)) MarkItem(1);
        else if (Input.GetKeyDown(KeyCode.UpArrow)) MarkItem(-1);
        else if (Input.GetKeyDown(KeyCode.Return)) PressMarked();
        else if (Input.GetKeyDown(KeyCode.A)) UIAutomation.Click(AmountButton);
        else if (Input.GetKeyDown(KeyCode.Space)) TapRoom();
        else
            for (int i = 0; i < Tabs.Length; i++)
                if (Input.GetKeyDown(KeyCode.Alpha1 + i)) UIAutomation.Click(Tabs[i]);
    }

    void ToggleOverlay() => overlay?.SetActive(!overlay.ActiveSelf);

    // The popups that listen to the back key themselves (the message box, the settings) cover the room, so the
    // question comes only where the room itself is on top.
    void Back()
    {
        if (PressTopmostClose()) return;
        if (GameStateManager.CurrentState == GameState.Idle && RoomOnTop()) QuitQuestion.Ask();
    }

    bool PressTopmostClose()
    {
        CollectReachable();
        for (int i = _reachable.Count - 1; i >= 0; i--)
        {
            if (_reachable[i].GetComponent<ClosesOnBackKey>() is null) continue;
            UIAutomation.Click(_reachable[i].GameObject);
            return true;
        }
        return false;
    }

    // Tab walks the buttons in reading order: top to bottom, then left to right.
    void MarkNextButton(int step)
    {
        if (focus is null) return;
        CollectReachable();
        if (_reachable.Count == 0) return;
        _reachable.Sort(static (a, b) => ReadingOrder(a).CompareTo(ReadingOrder(b)));
        int at = focus.Live is { } current ? _reachable.IndexOf(current) : -1;
        int next = at < 0 ? (step > 0 ? 0 : _reachable.Count - 1) : (at + step + _reachable.Count) % _reachable.Count;
        focus.Mark(_reachable[next]);
    }

    static (float row, float x) ReadingOrder(Button button)
    {
        var centre = button.RectTransform.WorldRect.Center;
        return (MathF.Round(-centre.Y / 40f), centre.X);
    }

    // Up and Down move between the items of the open tab and mark the item's buy button.
    void MarkItem(int step)
    {
        if (focus is null) return;
        int current = focus.Live is { } button ? ItemIndexOf(button.Transform) : -1;
        int next = current < 0 ? 0 : current + step;
        if (next < 0 || GameObject.Find(ItemPrefix + next) is not { } item || !IsOnTop(item)) return;
        if (item.GetComponent<RectTransform>() is { } rect) UIAutomation.ScrollIntoView(rect);
        if (FirstButton(item.Transform) is { } buy) focus.Mark(buy);
    }

    // The list takes Up and Down only while no popup covers it, so a list under a popup is not scrolled either.
    static bool IsOnTop(GameObject item) =>
        item.GetComponentInParent<ScrollRect>() is not { } list
        || EventSystem.Raycast(list.Viewport.WorldRect.Center) is { } hit && hit.Transform.IsChildOf(list.Transform);

    static int ItemIndexOf(Transform? t) => ItemOf(t) is { } item ? int.Parse(item.GameObject.Name.AsSpan(ItemPrefix.Length)) : -1;

    /// <summary>The list item ("Item3") that holds <paramref name="t"/>, or null.</summary>
    static Transform? ItemOf(Transform? t)
    {
        for (; t is not null; t = t.Parent)
            if (t.GameObject.Name.StartsWith(ItemPrefix, StringComparison.Ordinal) && int.TryParse(t.GameObject.Name.AsSpan(ItemPrefix.Length), out _))
                return t;
        return null;
    }

    static Button? FirstButton(Transform t)
    {
        if (!t.GameObject.ActiveInHierarchy) return null;
        if (t.GameObject.GetComponent<Button>() is { } button && button.IsInteractable()) return button;
        for (int i = 0; i < t.ChildCount; i++)
            if (FirstButton(t.GetChild(i)) is { } found) return found;
        return null;
    }

    // A marked item card is bought with its buy button; any other marked button is simply pressed.
    void PressMarked()
    {
        if (focus?.Live is not { } button)
        {
            PopupMes.PressConfirm();
            return;
        }
        var buy = ItemOf(button.Transform) is { } item ? BuyButtonOf(item) : null;
        bool onBuyButton = buy is not null && button.Transform.IsChildOf(buy.Transform);
        UIAutomation.Click(buy is not null && !onBuyButton ? buy : button.GameObject);
    }

    static GameObject? BuyButtonOf(Transform item)
    {
        foreach (var name in BuyButtons)
            if (item.Find(name) is { } found && found.GameObject.ActiveInHierarchy) return found.GameObject;
        return null;
    }

    // Only where the room shows through: a popup over it keeps the tap from reaching the room.
    static void TapRoom()
    {
        if (RoomOnTop()) UIAutomation.TapCanvas(RoomPoint);
    }

    static bool RoomOnTop() => EventSystem.Raycast(RoomPoint) is not { } hit || hit.GameObject.Name == Play.TouchPanel.ObjectName;

    void CollectReachable()
    {
        _reachable.Clear();
        UIAutomation.CollectReachableButtons(_reachable);
        _reachable.RemoveAll(IsInvisible);
    }

    // A see-through button with no label is a hidden one (the debug corner), not one a player is shown.
    static bool IsInvisible(Button button) => button.TargetGraphic is { Color.A: <= 0f } && button.GetComponentInChildren<Text>() is null;
}
