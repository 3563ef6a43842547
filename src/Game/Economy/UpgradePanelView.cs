/*
 * Creates the panel's objects and hands them to a UIUpgrade component through its public fields;
 * the behaviour is that component's. Build makes the root, gives the component its room, item
 * builder, amounts and button looks, then lets BuildFrame and BuildTabs create the children and
 * fill the fields that UIUpgrade shows, hides and writes to. Clicks run back into the component's
 * Ins_ methods. The frame is what slides, so whatever must move with it is its child, while the
 * tab row hangs on the root and stays put. Rectangles that differ in a wide window get a second
 * placement through Wide.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Rules.Planning;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds the upgrade panel at the bottom of the room screen: a sliding frame with the tab title, the amount
/// selector, the collapse handle, the scrolling item list and the Career and Social locks, above a fixed row of
/// four tab buttons (Living, Health, Career, Social). In a wide window the panel is a column down the right edge at
/// full height, open for good: the collapse handles are only the tall window's.
/// </summary>
public static class UpgradePanelView
{
    /// <summary>
    /// The frame starts 30 units below the top of the tab row, at 190 - 30 = 160, so no gap shows
    /// between the two. The same "TabsHeight - 30f" is used in TallTop and in BuildFrame and must
    /// change in all of them together.
    /// </summary>
    const float TabsHeight = 190f;
    const float FrameHeight = 900f;
    const float HeaderHeight = 120f;

    /// <summary>The panel's top edge in a tall window, and in the wide window's column (with a strip over it).</summary>
    public const float TallTop = TabsHeight - 30f + FrameHeight, WideTop = CanvasFit.ReferenceHeight - WideStrip;
    /// <summary>
    /// Height left free above the frame in the wide column; BuildFrame applies it as the frame's
    /// top inset, which is what makes WideTop true.
    /// </summary>
    const float WideStrip = 150f;
    /// <summary>
    /// The three arrays are parallel, and their index is the tab index given to Ins_ChangeTab, so
    /// their order must match UIUpgrade's TabLiving = 0 to TabSocial = 3. The names serve both as
    /// object names ("TabLiving") and as the labels' default text.
    /// </summary>
    static readonly string[] TabNames = { "Living", "Health", "Career", "Social" };
    static readonly string[] TabKeys = { "upgrade_tab_living", "upgrade_tab_health", "upgrade_tab_career", "upgrade_tab_social" };
    static readonly string[] TabIcons = { "living", "health", "career", "social" };
    /// <summary>The amounts the selector steps through, then "MAX": as many levels as the gold allows.</summary>
    static readonly int[] UpgradeAmounts = { 1, 5, 10, BuyMax.Step };

    /// <summary>Builds the panel along the bottom of <paramref name="parent"/> (a full-canvas rectangle).</summary>
    public static UIUpgrade Build(Component parent, RoomSimulation? room = null)
    {
        var root = UIFactory.CreateRect(parent, "UIUpgrade");
        // Place sets the pivot and the height of 900 + 190 = 1090; the anchors set next then
        // stretch the root across the parent's width, to which a width of 0 adds nothing.
        root.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, FrameHeight + TabsHeight), new Vector2(0.5f, 0f));
        root.AnchorMin = Vector2.Zero;
        root.AnchorMax = new Vector2(1f, 0f);
        root.Wide(Placement.Span(new Vector2(1f, 0f), Vector2.One, new Vector2(-WideLayout.ColumnWidth, 0f), Vector2.Zero, new Vector2(0.5f, 0f)));

        // Stays open until Build returns, so the wiring below happens inside it. UIUpgrade.Awake
        // fills its pool only if itemPrefab is already set; without it the pool starts empty and
        // widgets are built when a list first needs them.
        using var editor = BuildScope.Open();
        var panel = root.GameObject.AddComponent<UIUpgrade>();
        // Must precede upgradeAmountList, whose setter writes into the panel's room and not into
        // the panel.
        panel.UseRoom(room);
        // Called for each widget of the initial pool and again whenever the pool runs dry. The
        // lambda's parent is the one UIUpgrade passes, its pool root, not the parent of the whole
        // panel.
        panel.itemPrefab = parent => ItemUpgradeView.Build(parent, room);
        panel.upgradeAmountList = UpgradeAmounts;
        // Falls back from the coloured picture to the plain button picture and then to no picture,
        // in which case UILook paints the flat colour given here; with a picture it tints white
        // instead.
        panel.sprAcite = new UILook(EconomySkin.Ui("button_green") ?? EconomySkin.Ui("button"), EconomySkin.Green);
        panel.sprDeacite = new UILook(EconomySkin.Ui("button_grey") ?? EconomySkin.Ui("button"), EconomySkin.Disabled);

        // Sibling order matters: the column's ground goes first, behind the rest, and the tabs
        // come after the frame so that they cover its lowest 30 units and the part that slides
        // down when it collapses.
        BuildColumnBack(root);
        BuildFrame(panel, root);
        BuildTabs(panel, root);
        // Takes the room from the panel, because the room parameter may be null.
        var leader = root.GameObject.AddComponent<PaybackLeader>();
        (leader.panel, leader.Room) = (panel, panel.Room);
        return panel;
    }

    /// <summary>The wide column's own ground, the tab bar's colour from top to bottom; a tall window has none.</summary>
    static void BuildColumnBack(RectTransform root)
    {
        var back = PanelParts.Box(root, "ColumnBack", "tabbar", EconomySkin.Header, Vector2.Zero);
        back.RaycastTarget = false;
        // A zero size leaves nothing to see in a tall window; the wide placement stretches it over
        // the whole root.
        back.RectTransform.Place(new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero).Wide(Placement.Span(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero));
    }

    static void BuildFrame(UIUpgrade panel, RectTransform root)
    {
        var frame = UIFactory.CreateRect(root, "Frame");
        frame.AnchorMin = new Vector2(0f, 0f);
        frame.AnchorMax = new Vector2(1f, 0f);
        frame.Pivot = new Vector2(0.5f, 0f);
        frame.SizeDelta = new Vector2(0f, FrameHeight);
        frame.AnchoredPosition = Vector2.Zero;
        // Both anchors lie on the root's bottom edge, so these offsets are heights above it: the
        // frame runs from 160 to 1060, the value of TallTop. They replace the size and position
        // set just above.
        frame.OffsetMin = new Vector2(0f, TabsHeight - 30f);
        frame.OffsetMax = new Vector2(0f, TabsHeight - 30f + FrameHeight);
        frame.Wide(Placement.Span(Vector2.Zero, Vector2.One, new Vector2(0f, TabsHeight - 30f), new Vector2(0f, -WideStrip), new Vector2(0.5f, 0f)));
        // UIUpgrade remembers this rectangle's vertical position at the first slide and moves it
        // relative to that, so the open place must be final before then.
        panel.upgradeContainerRect = frame;

        var back = PanelParts.Box(frame, "Background", "panel", EconomySkin.Cream, Vector2.Zero);
        back.RectTransform.Stretch();

        var header = PanelParts.Box(frame, "Header", "header", EconomySkin.Header, new Vector2(0f, HeaderHeight));
        header.RectTransform.AnchorMin = new Vector2(0f, 1f);
        header.RectTransform.AnchorMax = Vector2.One;
        header.RectTransform.Pivot = new Vector2(0.5f, 1f);
        header.RectTransform.SizeDelta = new Vector2(0f, HeaderHeight);
        header.RectTransform.AnchoredPosition = Vector2.Zero;
        panel.txtTabTitle = PanelParts.Label(header, "TxtTabTitle", "", 54f, Color.White, TextAnchor.MiddleLeft, new Vector2(640f, 90f));
        panel.txtTabTitle.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(640f, 90f), new Vector2(0f, 0.5f));

        var amount = PanelParts.Button(header, "BtnUpgradeAmount", "x1", EconomySkin.Orange, new Vector2(190f, 90f), panel.Ins_BtnUpgradeAmountClick, 48f);
        amount.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(190f, 90f), new Vector2(1f, 0.5f));
        panel.goUpgradeAmount = amount.GameObject;
        // Found by the child's name; if it is missing, the field stays null and UIUpgrade skips
        // writing the amount.
        panel.txtUpgradeAmount = amount.Transform.Find("Text")?.GameObject.GetComponent<Text>();

        panel.btnCollapseInGo = Handle(frame, "BtnCollapseIn", "arrow_down", "v", panel.Ins_BtnCollapseInClick);
        panel.btnCollapseOutGo = Handle(frame, "BtnCollapseOut", "arrow_up", "^", panel.Ins_BtnCollapseOutClick);
        // The panel starts open, so only the lowering handle shows; both sit in the same spot and
        // each slide swaps them.
        panel.btnCollapseOutGo.SetActive(false);

        var scroll = UIFactory.CreateScrollView(frame, "UpgradeContainer", null, 18f);
        var scrollRect = scroll.GetComponent<RectTransform>()!;
        scrollRect.Stretch();
        // Insets the list from the frame: 24 at the sides, 40 at the bottom and 120 + 16 = 136 at
        // the top to clear the header. In the tall frame of 900 that leaves 724 units of visible
        // list.
        scrollRect.OffsetMin = new Vector2(24f, 40f);
        scrollRect.OffsetMax = new Vector2(-24f, -HeaderHeight - 16f);
        panel.upgradeContainerGo = scroll.GameObject;
        panel.scrollContent = scroll.Content;
        panel.layout = scroll.Content?.GetComponent<VerticalLayoutGroup>();
        if (panel.layout is { } list) list.Padding = new RectOffset(6f, 6f, 6f, 30f);

        (panel.careerLockGo, panel.imgBtnUnlockCareer, panel.txtBtnUnlockCareer) =
            Lock(frame, "CareerLock", "career", new("Hold enough gold to start your career. It is not spent!", "upgrade_career_hint"), panel.Ins_BtnUnlockCareerClick);
        (panel.socialLockGo, panel.imgBtnUnlockSocial, panel.txtBtnUnlockSocial) =
            Lock(frame, "SocialLock", "social", new("Coming soon", "upgrade_coming_soon"), panel.Ins_BtnUnlockSocialClick);
    }

    /// <summary>The tab-like handle above the frame that lowers or raises the panel.</summary>
    static GameObject Handle(RectTransform frame, string name, string picture, string glyph, Action onClick)
    {
        var size = new Vector2(150f, 70f);
        var button = PanelParts.Button(frame, name, "", EconomySkin.Header, size, onClick);
        // Hung by its top edge 50 units above the frame, the 70-unit handle overlaps the frame by
        // 20 and looks attached to it.
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, 50f), size, new Vector2(0.5f, 1f));
        // Out of the frame, where nothing is drawn or tapped: the wide window's column stays open.
        button.RectTransform.Wide(Placement.At(new Vector2(0.5f, 1f), new Vector2(0f, 4000f), size, new Vector2(0.5f, 0f)));
        var icon = EconomySkin.Icon(picture);
        var label = button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        // The button was built with an empty text, so the glyph is written only when there is no
        // picture to show.
        if (icon is null) label.Content = glyph;
        else PanelParts.Picture(button, "Icon", icon, new Vector2(56f, 56f), Color.White);
        return button.GameObject;
    }

    /// <summary>
    /// Returns what UIUpgrade needs later: the area it shows or hides with the tab, the button
    /// image it recolours as the gold changes, and the text it writes the price into. Measured down
    /// from the area's top, the icon takes 40 to 200, the message 215 to 365 and the button 385 to
    /// 515.
    /// </summary>
    static (GameObject, Image, Text) Lock(RectTransform frame, string name, string tabIcon, LabelText message, Action onUnlock)
    {
        var area = UIFactory.CreateRect(frame, name);
        area.Stretch();
        // Stops below the header, so the tab title stays visible above the lock.
        area.OffsetMax = new Vector2(0f, -HeaderHeight);
        var icon = PanelParts.Picture(area, "Icon", EconomySkin.Icon("lock") ?? EconomySkin.Tab(tabIcon), new Vector2(160f, 160f), EconomySkin.Disabled);
        icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(160f, 160f), new Vector2(0.5f, 1f));
        var text = PanelParts.Label(area, "TxtMessage", message.Text, 44f, EconomySkin.Ink, box: new Vector2(860f, 150f), key: message.LocalizationKey);
        // Long messages and translations break into lines at the set size instead of being shrunk
        // to fit one.
        text.Wrap = true;
        text.BestFit = false;
        text.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -215f), new Vector2(860f, 150f), new Vector2(0.5f, 1f));
        var size = new Vector2(420f, 130f);
        var button = PanelParts.Button(area, "BtnUnlock", "", EconomySkin.Green, size, onUnlock, 60f);
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -385f), size, new Vector2(0.5f, 1f));
        var price = button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        // Moves the price's left edge inwards, shifting the number away from the coin at the
        // button's left.
        price.RectTransform.OffsetMin = new Vector2(70f, 0f);
        var coin = PanelParts.Picture(button, "Coin", EconomySkin.Icon("coin"), new Vector2(80f, 80f), EconomySkin.Gold);
        coin.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(80f, 80f), new Vector2(0f, 0.5f));
        // Hidden until Ins_ChangeTab reaches a tab that needs it.
        area.GameObject.SetActive(false);
        return (area.GameObject, button.GetComponent<Image>()!, price);
    }

    static void BuildTabs(UIUpgrade panel, RectTransform root)
    {
        var bar = PanelParts.Box(root, "Tabs", "tabbar", EconomySkin.Header, new Vector2(0f, TabsHeight));
        bar.RectTransform.AnchorMin = Vector2.Zero;
        bar.RectTransform.AnchorMax = new Vector2(1f, 0f);
        bar.RectTransform.Pivot = new Vector2(0.5f, 0f);
        bar.RectTransform.SizeDelta = new Vector2(0f, TabsHeight);
        bar.RectTransform.AnchoredPosition = Vector2.Zero;
        var row = bar.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The row sizes its children and shares out the width evenly, which is why the tabs are
        // created with a zero size.
        row.ChildControlWidth = row.ChildControlHeight = true;
        row.ChildForceExpandWidth = row.ChildForceExpandHeight = true;
        row.Spacing = 12f;
        row.Padding = new RectOffset(16f, 16f, 16f, 16f);

        int count = TabNames.Length;
        panel.selectBgGos = new GameObject?[count];
        panel.selectThumbGos = new GameObject?[count];
        panel.unselectThumbGos = new GameObject?[count];
        for (int i = 0; i < count; i++)
        {
            // A copy for the click handler: a lambda capturing i itself would see its value after
            // the loop, 4, and no tab would open its own page.
            int index = i;
            var tab = PanelParts.Box(bar, "Tab" + TabNames[i], "tab_button", new Color(1f, 1f, 1f, 0.12f), Vector2.Zero);
            var button = tab.GameObject.AddComponent<Button>();
            button.OnClick.AddListener(() => panel.Ins_ChangeTab(index));
            var selected = PanelParts.Box(tab, "SelectBg", "tab_button_selected", EconomySkin.Cream, Vector2.Zero);
            selected.RectTransform.Stretch();
            // Lets taps through to the button on the tab underneath.
            selected.RaycastTarget = false;
            panel.selectBgGos[i] = selected.GameObject;

            var sprite = EconomySkin.Tab(TabIcons[i]);
            // Both versions of the icon are built active; Ins_ChangeTab then shows one of them per
            // tab.
            panel.selectThumbGos[i] = TabIcon(tab, "SelectThumb", sprite, Color.White, EconomySkin.Header, new(TabNames[i], TabKeys[i])).GameObject;
            panel.unselectThumbGos[i] = TabIcon(tab, "UnselectThumb", sprite, new Color(1f, 1f, 1f, 0.55f), new Color(1f, 1f, 1f, 0.7f), new(TabNames[i], TabKeys[i])).GameObject;
        }
    }

    /// <summary>A tab's icon with its name under it; the selected and unselected ones differ in tint.</summary>
    static RectTransform TabIcon(Image tab, string name, Sprite? sprite, Color tint, Color labelColor, LabelText title)
    {
        var group = UIFactory.CreateRect(tab, name);
        group.Stretch();
        var icon = PanelParts.Picture(group, "Icon", sprite, new Vector2(96f, 96f), Color.Clear);
        // Without a sprite the picture stays transparent, so no blank square appears; the label
        // below then grows from 34 to 44 and moves from the bottom edge to the tab's centre.
        icon.Color = sprite is null ? Color.Clear : tint;
        icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(96f, 96f), new Vector2(0.5f, 1f));
        var label = PanelParts.Label(group, "Text", title.Text, sprite is null ? 44f : 34f, labelColor, box: new Vector2(230f, 50f), key: title.LocalizationKey);
        label.RectTransform.Place(sprite is null ? new Vector2(0.5f, 0.5f) : new Vector2(0.5f, 0f), sprite is null ? Vector2.Zero : new Vector2(0f, 8f),
            new Vector2(230f, 50f), sprite is null ? new Vector2(0.5f, 0.5f) : new Vector2(0.5f, 0f));
        return group;
    }
}
