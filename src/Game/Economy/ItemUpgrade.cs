/*
 * Keeps one card of the upgrade list in step with its item, the chosen purchase amount and the two
 * balances. FillData stores the item with its callbacks and runs Draw, the full redraw; after that
 * the change events refresh only the price, the level count and the button colours. A tap on a buy
 * button just hands the item to a callback, so a new level appears on the card only when FillData
 * is called again. The handlers share currentData, amount and _priceGold, and the price has to be
 * set before the gold button is coloured from it.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Ads;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Rules;
using Ringside.Game.Rules.Planning;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// One item of the upgrade list. Owned items below their top level show the normal layout (icon, name, income,
/// progress, the gold or gem button and the conditions that still gate the item); items at their top level show
/// the compact maximum layout. While enabled the widget follows the amount selector and both balances.
/// </summary>
public sealed class ItemUpgrade : RoomPart
{
    const float GemAdsReturnSeconds = 5f;
    const float ProgressSeconds = 0.025f;

    public LayoutGroup? layout;

    public GameObject? maxGo;
    public Image? maxImgThumb;
    public Image? maxImgOutside;
    public Text? maxTxtName;
    public Text? maxTxtSelect;

    public GameObject? normalGo;
    public Image? normalImgThumb;
    public Image? normalImgOutside;
    public Text? normalTxtName;
    public Text? normalTxtSelect;
    public Text? txtIncome;
    public Slider? sldProcess;
    public Text? txtProcess;

    public GameObject? btnUpgradeGoldGo;
    public GameObject? btnUpgradeGemGo;
    public GameObject? btnUpgradeGemAdsGo;
    public Image? imgUpgradeGold;
    public Image? imgUpgradeGem;
    public Text? txtPriceGold;
    public Text? txtPriceGem;
    public Text? txtGemAds;
    public Text? txtLevel;

    /// <summary>
    /// Line k here and icon k below show slot k of the item's gates, so both sets must be wired in
    /// the same order.
    /// </summary>
    public Text? txtCodition0;
    public Text? txtCodition1;
    public Text? txtCodition2;
    public Text? txtCodition3;
    public Image? imgCodition0;
    public Image? imgCodition1;
    public Image? imgCodition2;
    public Image? imgCodition3;

    public Sprite? thumbDefault;
    /// <summary>
    /// These looks are bare colours without a picture until ItemUpgradeView.SetLooks replaces them.
    /// </summary>
    public UILook mainNorSprite = new(null, Color.White);
    public UILook subNorSprite = new(null, Color.White);
    public UILook mainMaxSprite = new(null, Color.White);
    public UILook subMaxSprite = new(null, Color.White);
    public UILook mainLockSprite = new(null, Color.Gray);
    public UILook subLockSprite = new(null, Color.Gray);
    public UILook activeSprite = new(null, Color.Green);
    public UILook activeSpriteGem = new(null, Color.Blue);
    public UILook deactiveSprite = new(null, Color.Gray);
    public Color selectColor = Color.Green;
    public Color unselectColor = Color.White;
    public Color validColor = Color.Green;
    /// <summary>A condition still to reach, written dark on the locked card.</summary>
    public Color unmetColor = Color.Black;

    public Action<IdleData>? onUpgraded;
    public Action<IdleData>? onSelected;
    /// <summary>
    /// Null until the first FillData. The click and event handlers check for that; Draw,
    /// ShowGoldPrice and ShowSelect do not, and rely on running after it is set.
    /// </summary>
    public IdleData? currentData;
    /// <summary>Levels one purchase buys.</summary>
    public int amount = 1;

    IncomeClock Income => Room.Income;
    long _priceGold;
    // The amount selector's step: an amount of levels, or the step that buys as many as the gold allows.
    int _step = 1;

    /// <summary>The gold the button asks for now.</summary>
    public long PriceGold => _priceGold;

    /// <summary>True while the item is shown as "???": past the last bought item, name and icon stay unknown.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>Picks the icon of an item or tab by its picture id; the panel sets it from its art.</summary>
    public Func<string?, Sprite?> iconOf = _ => null;

    protected override void OnEnable()
    {
        this.Listen<UpgradeAmountChanged>(OnAmountChange);
        this.Listen<GoldChanged>(OnCoinChanged);
        this.Listen<GemsChanged>(OnDiamondChanged);
    }

    /// <summary>
    /// Stops both the progress tween and the ad button's delayed return, since each is tagged with
    /// this widget as its target.
    /// </summary>
    protected override void OnDisable()
    {
        Tweens.Kill(this);
    }

    /// <summary>
    /// The fields are set before Draw because Draw reads the item from currentData, not from a
    /// parameter.
    /// </summary>
    public void FillData(IdleData data, bool hidden, Action<IdleData>? onUp, Action<IdleData>? onSe)
    {
        onUpgraded = onUp;
        onSelected = onSe;
        currentData = data;
        IsHidden = hidden;
        Draw(hidden);
    }

    /// <summary>
    /// The gold and the gem button both end here; the receiver tells them apart by the item's own
    /// unlock type.
    /// </summary>
    public void Ins_BtnUpgradeClick()
    {
        if (currentData is not null) onUpgraded?.Invoke(currentData);
    }

    public void Ins_BtnSelectClick()
    {
        if (currentData is not null) onSelected?.Invoke(currentData);
    }

    /// <summary>A rewarded video for gems; the ad button rests for a few seconds after a reward.</summary>
    public void Ins_BtnGemAdsClick()
    {
        if (currentData is null) return;
        string placement = "video_gem_add_" + currentData.id;
        AdsManager.ShowVideoReward(answer =>
        {
            // Any answer but Success shows its notice and leaves the gems and the button
            // untouched.
            if (answer != AdEvent.Success)
            {
                AdsManager.ShowNotice(answer);
                return;
            }
            // The button's rectangle is handed over while the button is still on screen; it is
            // switched off two steps later.
            CoinManager.AddGem(Config.gemByAds, btnUpgradeGemAdsGo?.GetComponent<RectTransform>());
            ShowGemLook();
            btnUpgradeGemAdsGo?.SetActive(false);
            // If the card is disabled within the five seconds, this call is cancelled and the next
            // Draw decides whether the button shows.
            Tweens.DelayedCall(GemAdsReturnSeconds, () => btnUpgradeGemAdsGo?.SetActive(true)).SetTarget(this);
        }, placement, placement);
    }

    static string Selected => GameText.Get("upgrade_selected", "SELECTED");

    static string Select => GameText.Get("upgrade_select", "SELECT");

    /// <summary>
    /// Fields are picked by the static type, so a LivingData is cast first to read isMain through
    /// its own type.
    /// </summary>
    bool IsMain => currentData is LivingData living ? living.isMain : currentData!.isMain;

    bool IsLiving => currentData!.idleType == IdleType.Living;

    /// <summary>
    /// Redraws everything from currentData. The parts of the normal layout are filled for a
    /// top-level item too, but stay out of sight because their parent is off.
    /// </summary>
    void Draw(bool hidden)
    {
        var data = currentData!;
        bool main = IsMain;
        // An item not yet owned can only be unlocked, one level at a time: with a selector at 10
        // the amount still drops to 1 here.
        if (data.level == 0) amount = 1;
        var gates = ItemGates.Of(data, Data.IdleItem);
        bool locked = ItemGates.IsLocked(gates);
        var icon = hidden ? thumbDefault : iconOf(data.thumbnail);

        // Exactly one of the two layouts is on. A maxLevel of 0 counts as the top level.
        bool atMax = data.level >= data.maxLevel;
        maxGo?.SetActive(atMax);
        normalGo?.SetActive(!atMax);
        if (atMax)
        {
            // The compact layout ignores hidden and shows the real icon and name.
            PanelParts.SetPicture(maxImgThumb, iconOf(data.thumbnail));
            (main ? mainMaxSprite : subMaxSprite).ApplyTo(maxImgOutside);
            SetText(maxTxtName, ItemTexts.Name(data));
            ShowSelect(maxTxtSelect, main, data.isSelected ? Selected : Select);
        }
        else
        {
            PanelParts.SetPicture(normalImgThumb, icon);
            SetText(normalTxtName, hidden ? "???" : ItemTexts.Name(data));
            (locked ? main ? mainLockSprite : subLockSprite : main ? mainNorSprite : subNorSprite).ApplyTo(normalImgOutside);
            // Only an unlocked main item has this label. A selected one reads SELECTED; otherwise
            // a Living item gets an empty text and the others read SELECT.
            ShowSelect(normalTxtSelect, main && !locked, data.isSelected ? Selected : IsLiving ? "" : Select);
        }

        bool showProgress = !locked && !IsLiving;
        txtIncome?.GameObject.SetActive(showProgress);
        sldProcess?.GameObject.SetActive(showProgress);
        SetText(txtIncome, GameText.Format("upgrade_income", "+${0}/s", PlanningTexts.Rate(Income.PerSecond(data.Income))));
        if (sldProcess is not null)
        {
            // Level 3 of 20 gives 0.15. A maxLevel of 0 would divide by zero, so it counts as
            // full.
            float progress = data.maxLevel > 0 ? (float)data.level / data.maxLevel : 1f;
            // The tween starts from the slider's present value and writes without raising its
            // change event.
            Tweens.To(() => sldProcess.Value, sldProcess.SetValueWithoutNotify, progress, ProgressSeconds).SetTarget(this);
        }
        SetText(txtProcess, string.Format("{0}/{1}", data.level, data.maxLevel));

        // A locked item shows neither buy button; an unlocked one shows the button of its unlock
        // type.
        btnUpgradeGoldGo?.SetActive(!locked && data.unlockType == UnlockType.Gold);
        ShowGoldPrice();
        btnUpgradeGemGo?.SetActive(!locked && data.unlockType == UnlockType.Gem);
        SetText(txtPriceGem, Util.Convert(data.PriceGem));
        ShowGemLook();
        // Uses the same strict comparison as ShowGemLook: at a price of 30, 29 gems bring up the
        // ad and 30 do not.
        bool adOffered = data.unlockType == UnlockType.Gem && Room.Wallet.Gems < data.PriceGem;
        btnUpgradeGemAdsGo?.SetActive(adOffered);
        ItemUpgradeView.MakeRoomForAd(normalTxtName, adOffered);
        SetText(txtGemAds, string.Format("+{0}", Config.gemByAds));

        // The loop below indexes gates by these four positions, so ItemGates.Of must return at
        // least four slots.
        var lines = new[] { txtCodition0, txtCodition1, txtCodition2, txtCodition3 };
        var icons = new[] { imgCodition0, imgCodition1, imgCodition2, imgCodition3 };
        for (int k = 0; k < lines.Length; k++)
        {
            var (gate, value, met) = gates[k];
            // Empty slots are switched off as well as skipped, because the card may have shown
            // another item's conditions before.
            bool shown = gate is not null && locked && !hidden;
            lines[k]?.GameObject.SetActive(shown);
            icons[k]?.GameObject.SetActive(shown);
            if (!shown || gate is null) continue;
            SetText(lines[k], string.Format("{0} {1}", value, ItemTexts.Name(gate)));
            if (lines[k] is { } line) line.Color = met ? validColor : unmetColor;
            PanelParts.SetPicture(icons[k], iconOf(gate.thumbnail));
        }

        // Comes last, when the texts are set and the lines switched on or off, so that enabling
        // the group finds the final content.
        if (layout is not null)
        {
            layout.Enabled = false;
            layout.Enabled = true;
        }
    }

    /// <summary>
    /// Levels a purchase buys and their price. A furniture purchase raises the piece by one level, so it is shown
    /// and charged for one level whatever the selector says.
    /// </summary>
    void OnAmountChange(UpgradeAmountChanged change)
    {
        if (currentData is null) return;
        // Remembered apart from amount, because the buy-max step must be worked out again whenever
        // the gold changes.
        _step = change.Amount;
        amount = Purchases.LevelsShown(currentData, change.Amount, Room.Wallet.Gold);
        ShowGoldPrice();
    }

    void ShowGoldPrice()
    {
        var data = currentData!;
        // An unowned item is priced for one level whatever amount holds, which matches its Unlock
        // caption.
        _priceGold = data.level <= 0 ? data.GetPriceGold(1) : data.GetPriceGold(amount);
        SetText(txtPriceGold, "$" + Util.Convert(_priceGold));
        SetText(txtLevel, data.level < 1 ? GameText.Get("upgrade_unlock", "Unlock") : GameText.Format("upgrade_levels", "x{0} lvl", amount));
        ShowGoldLook();
    }

    /// <summary>
    /// Gold equal to the price is enough; only less turns the button grey.
    /// </summary>
    void ShowGoldLook() => (Room.Wallet.Gold < _priceGold ? deactiveSprite : activeSprite).ApplyTo(imgUpgradeGold);

    void ShowGemLook()
    {
        if (currentData is null) return;
        (Room.Wallet.Gems < currentData.PriceGem ? deactiveSprite : activeSpriteGem).ApplyTo(imgUpgradeGem);
    }

    void OnCoinChanged(GoldChanged _)
    {
        if (currentData is null) return;
        // With the buy-max step a new balance can change the number of levels, so amount and price
        // are recomputed. A fixed step, or an item at level 0, keeps its price and needs only the
        // button's colour.
        if (_step == BuyMax.Step && currentData.level > 0) OnAmountChange(new UpgradeAmountChanged(_step));
        else ShowGoldLook();
    }

    void OnDiamondChanged(GemsChanged _) => ShowGemLook();

    void ShowSelect(Text? label, bool shown, string text)
    {
        if (label is null) return;
        label.GameObject.SetActive(shown);
        label.Content = text;
        label.Color = currentData!.isSelected ? selectColor : unselectColor;
    }

    static void SetText(Text? label, string text)
    {
        if (label is not null) label.Content = text;
    }
}
