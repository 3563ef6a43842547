/*
 * Assembles the widget tree of one upgrade card and stores its parts in the ItemUpgrade that
 * drives them. Build creates the root, gives the component its room, art and looks, then lays two
 * full-size frames over each other: the normal one and the compact one, which starts switched off.
 * The returned card has no item yet; the caller must call FillData, whose Draw chooses the frame
 * and fills the texts. Positions are fixed numbers worked out for a card 1000 wide and 210 high,
 * so a change to one part usually means checking its neighbours.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Simulation;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// Builds one upgrade item widget: a card with the item icon on the left, name, income and progress in the middle,
/// the gold or gem button on the right (with the gem-ad button beside it), the condition lines, and the compact
/// card of an item at its top level.
/// </summary>
public static class ItemUpgradeView
{
    /// <summary>
    /// Used both as the root's size and as the preferred height given to the list's layout.
    /// </summary>
    public const float Height = 210f;
    const float IconSize = 170f;
    /// <summary>
    /// The name starts at 222 and so ends at 652, short of the buy button, whose left edge is at
    /// 1000 - 22 - 270 = 708.
    /// </summary>
    const float NameWidth = 430f;
    // The name stops short of the gem-ad button (its left edge is 310 + 170 from the card's right edge).
    const float NameWidthBesideAd = 1000f - 310f - 170f - 222f - 12f;
    /// <summary>
    /// Offsets run down from the card's top edge. The first line is centred on -118, so it covers
    /// -100 to -136, just under the name, which ends near -88.
    /// </summary>
    const float ConditionHeight = 36f, FirstConditionY = -118f;

    /// <summary>
    /// Builds a card with no item; it shows nothing meaningful until FillData is called on it.
    /// </summary>
    public static ItemUpgrade Build(RectTransform parent, RoomSimulation? room = null)
    {
        var root = UIFactory.CreateRect(parent, "ItemUpgrade", new Vector2(1000f, Height));
        root.GameObject.AddComponent<LayoutElement>().PreferredHeight = Height;
        var item = root.GameObject.AddComponent<ItemUpgrade>();
        // The room is set before anything else, so that it is in place when PlanningViews.AddTo
        // receives the item.
        item.UseRoom(room);
        // Looks for an item picture first and then a tab picture, so gates can name either kind.
        item.iconOf = EconomySkin.IconOf;
        item.thumbDefault = EconomySkin.Icon("default_item");
        SetLooks(item);
        BuildNormal(item, root);
        BuildMax(item, root);
        return item;
    }

    /// <summary>
    /// Each state falls back twice: to the general card or button picture when its own is missing,
    /// and to its colour when that is missing too.
    /// </summary>
    static void SetLooks(ItemUpgrade item)
    {
        var card = EconomySkin.Ui("item_frame_main");
        var button = EconomySkin.Ui("button");
        item.mainNorSprite = new UILook(card, EconomySkin.Card);
        item.subNorSprite = new UILook(card, EconomySkin.Card);
        item.mainMaxSprite = new UILook(EconomySkin.Ui("item_frame_max") ?? card, EconomySkin.CardMax);
        // Main and sub items look alike at the top level and when locked, so one look serves both.
        item.subMaxSprite = item.mainMaxSprite;
        item.mainLockSprite = new UILook(EconomySkin.Ui("item_frame_locked") ?? card, EconomySkin.CardLocked);
        item.subLockSprite = item.mainLockSprite;
        item.activeSprite = new UILook(EconomySkin.Ui("button_green") ?? button, EconomySkin.Green);
        item.activeSpriteGem = new UILook(EconomySkin.Ui("button_gem") ?? button, EconomySkin.GemPurple);
        // Shared by the gold and gem buttons, which therefore look the same when the balance is
        // too small.
        item.deactiveSprite = new UILook(EconomySkin.Ui("button_grey") ?? button, EconomySkin.Disabled);
        item.selectColor = EconomySkin.Green;
        item.unselectColor = EconomySkin.SoftInk;
        item.validColor = EconomySkin.Green;
        item.unmetColor = EconomySkin.Ink;
    }

    /// <summary>
    /// Fills every normal-layout field of the item. The gold and gem buttons are placed on the same
    /// spot, which works because Draw shows at most one of them.
    /// </summary>
    static void BuildNormal(ItemUpgrade item, RectTransform root)
    {
        var frame = SelectableFrame(item, root, "Normal", "item_frame_main", EconomySkin.Card);
        item.normalGo = frame.GameObject;
        item.normalImgOutside = frame;
        item.normalImgThumb = Thumb(frame);

        item.normalTxtName = Name(frame);
        item.txtIncome = Line(frame, "TxtIncome", 38f, EconomySkin.Green, -84f);
        item.normalTxtSelect = Corner(frame, "TxtSelect");

        // The range 0 to 1 matches the fraction level / maxLevel that Draw writes.
        item.sldProcess = UIFactory.CreateSlider(frame, "SldProcess", 0f, 1f, false, new Vector2(420f, 34f), withHandle: false);
        // The bar only displays progress, so it must not react to touch.
        item.sldProcess.Interactable = false;
        item.sldProcess.RectTransform.Place(new Vector2(0f, 0f), new Vector2(230f, 34f), new Vector2(420f, 34f), Vector2.Zero);
        // The track is found by its child name; if there is none, the bar keeps its default
        // colours.
        if (item.sldProcess.Transform.Find("Background")?.GameObject.GetComponent<Image>() is { } track) track.Color = EconomySkin.Track;
        if (item.sldProcess.FillRect?.GetComponent<Image>() is { } fill) fill.Color = EconomySkin.Orange;
        item.txtProcess = PanelParts.Label(item.sldProcess, "TxtProcess", "0/0", 26f, EconomySkin.Ink, box: new Vector2(420f, 34f));

        // A locked item's conditions take the place of its income and progress, under its name: the required
        // item's icon, then the level it needs and its name.
        var conditions = new Text[4];
        var icons = new Image[4];
        var iconSize = new Vector2(ConditionHeight, ConditionHeight);
        var lineSize = new Vector2(380f, ConditionHeight);
        for (int k = 0; k < 4; k++)
        {
            // Lines are 36 high but step by 34, so neighbours overlap by 2: the first is centred
            // on -118, the second on -152.
            float y = FirstConditionY - k * (ConditionHeight - 2f);
            icons[k] = PanelParts.Picture(frame, "ImgCodition" + k, null, iconSize, EconomySkin.SoftInk);
            icons[k].RectTransform.Place(new Vector2(0f, 1f), new Vector2(226f, y), iconSize, new Vector2(0f, 0.5f));
            conditions[k] = PanelParts.Label(frame, "TxtCodition" + k, "", 34f, EconomySkin.Ink, TextAnchor.MiddleLeft, lineSize);
            // The text starts after the icon and a gap of 8, at 226 + 36 + 8 = 270, and ends at
            // 650, level with the progress bar's right end.
            conditions[k].RectTransform.Place(new Vector2(0f, 1f), new Vector2(226f + ConditionHeight + 8f, y), lineSize, new Vector2(0f, 0.5f));
        }
        (item.txtCodition0, item.txtCodition1, item.txtCodition2, item.txtCodition3) = (conditions[0], conditions[1], conditions[2], conditions[3]);
        (item.imgCodition0, item.imgCodition1, item.imgCodition2, item.imgCodition3) = (icons[0], icons[1], icons[2], icons[3]);

        var gold = BuyButton(frame, "BtnUpgradeGold", EconomySkin.Icon("coin"), EconomySkin.Gold, item.Ins_BtnUpgradeClick, out var goldPrice);
        item.btnUpgradeGoldGo = gold.GameObject;
        item.imgUpgradeGold = gold;
        item.txtPriceGold = goldPrice;
        // Only the gold button gets a level line; gem purchases show just their price.
        item.txtLevel = PanelParts.Label(gold, "TxtLevel", "", 30f, Color.White, box: new Vector2(250f, 40f));
        item.txtLevel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(250f, 40f), new Vector2(0.5f, 1f));
        PlanningViews.AddTo(item, frame, gold);

        var gem = BuyButton(frame, "BtnUpgradeGem", EconomySkin.Icon("gem"), EconomySkin.GemPurple, item.Ins_BtnUpgradeClick, out var gemPrice);
        item.btnUpgradeGemGo = gem.GameObject;
        item.imgUpgradeGem = gem;
        item.txtPriceGem = gemPrice;

        var ads = PanelParts.Button(frame, "BtnUpgradeGemAds", "", EconomySkin.Orange, new Vector2(170f, 100f), item.Ins_BtnGemAdsClick);
        // Covers 520 to 690 on a card 1000 wide, which leaves 18 before the buy button at 708.
        // NameWidthBesideAd repeats the 310 and the 170, so change them together.
        ads.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-310f, 0f), new Vector2(170f, 100f), new Vector2(1f, 0.5f));
        item.btnUpgradeGemAdsGo = ads.GameObject;
        item.txtGemAds = ads.Transform.Find("Text")?.GameObject.GetComponent<Text>();
        if (item.txtGemAds is not null) item.txtGemAds.Content = "+3";
        VideoIcon.AddTo(ads.RectTransform, item.txtGemAds, 56f);
    }

    /// <summary>A layout's whole-card frame; tapping the card selects the item.</summary>
    static Image SelectableFrame(ItemUpgrade item, RectTransform root, string name, string picture, Color color)
    {
        var frame = PanelParts.Box(root, name, picture, color, Vector2.Zero);
        frame.RectTransform.Stretch();
        var select = frame.GameObject.AddComponent<Button>();
        select.PressedScale = 0.98f;
        // The buy buttons are children of this frame with listeners of their own, so they buy
        // while the rest of the card selects.
        select.OnClick.AddListener(item.Ins_BtnSelectClick);
        return frame;
    }

    /// <summary>
    /// Has no price, progress or conditions, because an item at its top level has nothing left to
    /// buy.
    /// </summary>
    static void BuildMax(ItemUpgrade item, RectTransform root)
    {
        var frame = SelectableFrame(item, root, "Max", "item_frame_max", EconomySkin.CardMax);
        item.maxGo = frame.GameObject;
        item.maxImgOutside = frame;
        item.maxImgThumb = Thumb(frame);
        item.maxTxtName = Name(frame);
        item.maxTxtSelect = Corner(frame, "TxtSelect");
        var badge = PanelParts.Box(frame, "Max", "badge", EconomySkin.Orange, new Vector2(200f, 80f));
        badge.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(200f, 80f), new Vector2(1f, 0.5f));
        PanelParts.Label(badge, "Text", "MAX", 44f, Color.White, box: new Vector2(190f, 76f), key: "upgrade_max");
        // Starts hidden so that the two stacked frames do not show together before the first Draw.
        frame.GameObject.SetActive(false);
    }

    static Image Thumb(Image frame)
    {
        var back = PanelParts.Box(frame, "ThumbBack", "icon_back", EconomySkin.Track, new Vector2(IconSize, IconSize));
        back.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(IconSize, IconSize), new Vector2(0f, 0.5f));
        // Lets a tap on the icon's backing reach the card's frame, which selects the item.
        back.RaycastTarget = false;
        var icon = PanelParts.Picture(back, "ImgThumb", null, new Vector2(IconSize - 20f, IconSize - 20f), EconomySkin.SoftInk);
        return icon;
    }

    /// <summary>
    /// The box is 1.3 times the font size high, so size 46 gives 59.8. It hangs from its top left
    /// corner, so a change of width moves only the right edge.
    /// </summary>
    static Text Line(Image frame, string name, float size, Color color, float y)
    {
        var text = PanelParts.Label(frame, name, "", size, color, TextAnchor.MiddleLeft, new Vector2(NameWidth, size * 1.3f));
        text.RectTransform.Place(new Vector2(0f, 1f), new Vector2(222f, y), new Vector2(NameWidth, size * 1.3f), new Vector2(0f, 1f));
        return text;
    }

    /// <summary>The item's name: one line, or two smaller ones when it is long.</summary>
    static Text Name(Image frame)
    {
        var name = Line(frame, "TxtName", 46f, EconomySkin.Ink, -28f);
        name.Wrap = true;
        return name;
    }

    /// <summary>Narrows the name while the gem-ad button stands beside it, so that a long name wraps instead of running under it.</summary>
    public static void MakeRoomForAd(Text? name, bool adShown)
    {
        if (name is null) return;
        var size = name.RectTransform.SizeDelta;
        // Only the width changes: the name ends at 652 without the ad and at 508 with it, 12
        // before the ad button. It has to run in both cases, or a narrowed name would stay narrow.
        name.RectTransform.SizeDelta = size with { X = adShown ? NameWidthBesideAd : NameWidth };
    }

    /// <summary>
    /// Sits under the icon with the same left edge and width, overlapping the bottom of its backing
    /// by 20.
    /// </summary>
    static Text Corner(Image frame, string name)
    {
        var text = PanelParts.Label(frame, name, "", 28f, EconomySkin.SoftInk, TextAnchor.MiddleCenter, new Vector2(IconSize, 36f));
        text.RectTransform.Place(new Vector2(0f, 0f), new Vector2(22f, 4f), new Vector2(IconSize, 36f), Vector2.Zero);
        return text;
    }

    /// <summary>The gold or gem button: a level line on top and the price with its currency icon below.</summary>
    static Image BuyButton(Image frame, string name, Sprite? currency, Color currencyColor, Action onClick, out Text price)
    {
        var size = new Vector2(270f, 150f);
        var button = PanelParts.Button(frame, name, "", EconomySkin.Green, size, onClick);
        button.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-22f, 0f), size, new Vector2(1f, 0.5f));
        var image = button.GetComponent<Image>()!;
        // Relies on PanelParts.Button making a child called Text even for an empty caption;
        // without it this line throws.
        price = button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;
        price.FontSize = 48f;
        // Set 24 to the right of the centre to balance the currency icon on the left.
        price.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(24f, 18f), new Vector2(200f, 64f), new Vector2(0.5f, 0f));
        var icon = PanelParts.Picture(image, "Currency", currency, new Vector2(56f, 56f), currencyColor);
        icon.RectTransform.Place(new Vector2(0f, 0f), new Vector2(20f, 22f), new Vector2(56f, 56f), Vector2.Zero);
        return image;
    }
}
