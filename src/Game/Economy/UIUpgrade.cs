using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Rules;
using Ringside.Game.Rules.Planning;
using Ringside.Game.Services;
using Ringside.Game.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// The upgrade panel at the bottom of the room: four tabs (Living, Health, Career, Social), the items of the shown
/// tab as pooled widgets filled one per frame, the Career and Social locks, the amount selector and the collapse
/// buttons. Purchases, selections and the amount are the room simulation's: every purchase posts
/// <see cref="EventID.OnIdleUnlock"/> (first time) and <see cref="EventID.OnIdleUpgrade"/>, to which the coins, the
/// room and the tutorial react; this panel shows the outcome.
/// </summary>
public sealed class UIUpgrade : RoomPart
{
    public const int TabLiving = 0;
    public const int TabHealth = 1;
    public const int TabCareer = 2;
    public const int TabSocial = 3;
    const int PoolSize = 10;
    // How far the collapsed frame sits below its open place just above the tab row.
    const float CollapseDrop = 230f;
    const float SlideSeconds = 0.5f;
    // Past the last bought item, at most two locked items are shown by name.
    const int FirstHideable = 3;

    public static UIUpgrade? instance => GameSession.Current.Running.Get<UIUpgrade>();


    public GameObject?[] selectBgGos = Array.Empty<GameObject?>();
    public GameObject?[] selectThumbGos = Array.Empty<GameObject?>();
    public GameObject?[] unselectThumbGos = Array.Empty<GameObject?>();
    public GameObject? upgradeContainerGo;
    public RectTransform? upgradeContainerRect;
    public Text? txtTabTitle;
    public int currentTabIndex { get => Room.OpenTab; set => Room.OpenTab = value; }
    public GameObject? careerLockGo;
    public Image? imgBtnUnlockCareer;
    public Text? txtBtnUnlockCareer;
    public GameObject? socialLockGo;
    public Image? imgBtnUnlockSocial;
    public Text? txtBtnUnlockSocial;
    public UILook sprAcite = new(null, Color.Green);
    public UILook sprDeacite = new(null, Color.Gray);
    public LayoutGroup? layout;
    public RectTransform? scrollContent;
    /// <summary>Builds one item widget under the given parent; the pool is made with it.</summary>
    public Func<RectTransform, ItemUpgrade>? itemPrefab;
    public GameObject? btnCollapseInGo;
    public GameObject? btnCollapseOutGo;
    public GameObject? goUpgradeAmount;
    public Text? txtUpgradeAmount;
    public int[] upgradeAmountList { get => Room.Amount.Steps; set => Room.Amount.Steps = value; }
    public int upgradeAmount { get => Room.Amount.Current; set => Room.Amount.Current = value; }
    public int uaIndex { get => Room.Amount.Index; set => Room.Amount.Index = value; }
    public readonly List<ItemUpgrade> allItems = new();
    public IdleData? currentIdle;

    readonly Stack<ItemUpgrade> _pool = new();
    RectTransform? _poolRoot;
    Routine? _fill;
    IdleType? _listType;
    // The open frame's place as built; the slides move relative to it so the list never ends up behind the tabs.
    float? _openY;
    // False from the start of a rebuild until a fill has reached the end of the items.
    bool _listComplete;

    public static int CurrentTabIndex => instance.IsLive() ? instance.currentTabIndex : -1;

    /// <summary>True while a list fill is still adding or refilling widgets.</summary>
    public bool IsFilling => _fill is { IsRunning: true };

    protected override void Awake()
    {
        this.RegisterRunning();
        Room.Attach();
        _poolRoot = UIFactory.CreateRect(this, "Pool");
        _poolRoot.GameObject.SetActive(false);
        for (int i = 0; i < PoolSize && itemPrefab is not null; i++) _pool.Push(itemPrefab(_poolRoot));
        allItems.Clear();
    }

    protected override void OnDestroy()
    {
        currentTabIndex = -1;
    }

    protected override void OnEnable()
    {
        currentTabIndex = -1;
        // Health and Career share their record type, so both handlers hear either collection's change.
        this.Listen<CurrentItemChanged<IdleData>>(OnHealthChanged);
        this.Listen<CurrentItemChanged<IdleData>>(OnCareerChanged);
        this.Listen<CurrentItemChanged<LivingData>>(OnLivingChanged);
        this.Listen<CurrentItemChanged<PlayerData>>(OnPlayerChanged);
        this.Listen<IdleUpgraded>(OnIdleUpgrade);
        this.Listen<GoldChanged>(OnCoinChanged);
        this.Listen<LanguageLoaded>(OnLanguageLoaded);
        this.Listen<NotationChanged>(OnNotationChanged);
    }

    public void Ins_ChangeTab(int index)
    {
        if ((Room.Tutorial.IsRunning && index != TabHealth) || index == currentTabIndex) return;
        currentTabIndex = index;
        this.Post(new UpgradeTabChanged(index));

        for (int i = 0; i < selectBgGos.Length; i++) selectBgGos[i]?.SetActive(i == index);
        for (int i = 0; i < selectThumbGos.Length; i++) selectThumbGos[i]?.SetActive(i == index);
        for (int i = 0; i < unselectThumbGos.Length; i++) unselectThumbGos[i]?.SetActive(i != index);

        goUpgradeAmount?.SetActive(index != TabLiving);
        careerLockGo?.SetActive(false);
        socialLockGo?.SetActive(index == TabSocial);

        switch (index)
        {
            case TabLiving:
                upgradeContainerGo?.SetActive(true);
                FillData(IdleType.Living, true);
                break;
            case TabHealth:
                upgradeContainerGo?.SetActive(true);
                FillData(IdleType.Health, true);
                break;
            case TabCareer:
                ShowUnlockPrices();
                bool open = Data.CurrentPlayer is { isCareerUnlock: true };
                careerLockGo?.SetActive(!open);
                upgradeContainerGo?.SetActive(open);
                if (open) FillData(IdleType.Career, true);
                break;
            case TabSocial:
                ShowUnlockPrices();
                upgradeContainerGo?.SetActive(false);
                break;
        }
        ShowTitle();
        Ins_BtnCollapseOutClick();
    }

    public void Ins_BtnUpgradeAmountClick()
    {
        if (!Room.Amount.Next()) return;
        ShowAmount();
        this.Post(new UpgradeAmountChanged(upgradeAmount));
    }

    /// <summary>Opens the Career tab for this character: the gold is required, not spent.</summary>
    public void Ins_BtnUnlockCareerClick()
    {
        var outcome = Room.UnlockCareer(Config.careerGoldPrice);
        if (outcome == CareerUnlockOutcome.NotEnoughGold)
        {
            UIToast.ShowNotice(GameText.Get("toast_not_enough_money", "Not enough money to unlock."));
            return;
        }
        if (outcome != CareerUnlockOutcome.Opened) return;
        careerLockGo?.SetActive(false);
        upgradeContainerGo?.SetActive(true);
        FillData(IdleType.Career, true);
        this.Post(new CareerUnlocked());
    }

    public void Ins_BtnUnlockSocialClick() =>
        UIToast.ShowNotice(Room.Wallet.Gold < Config.socialGoldPrice
            ? GameText.Get("toast_not_enough_money", "Not enough money to unlock.")
            : GameText.Get("toast_coming_soon", "The feature will be coming soon.."));

    public void Ins_BtnCollapseInClick() => Slide(collapsed: true);

    public void Ins_BtnCollapseOutClick() => Slide(collapsed: false);

    void Slide(bool collapsed)
    {
        btnCollapseInGo?.SetActive(!collapsed);
        btnCollapseOutGo?.SetActive(collapsed);
        if (upgradeContainerRect is not null)
        {
            Tweens.Kill(upgradeContainerRect);
            float openY = _openY ??= upgradeContainerRect.AnchoredPosition.Y;
            upgradeContainerRect.DOAnchorPosY(collapsed ? openY - CollapseDrop : openY, SlideSeconds).SetTarget(upgradeContainerRect);
        }
        this.PostEvent((int)(collapsed ? EventID.OnIdleUpgradeZoomIn : EventID.OnIdleUpgradeZoomOut), currentIdle);
    }

    /// <summary>
    /// Fills the list with the items of a kind, one per frame. A rebuild (<paramref name="force"/>) starts from an
    /// empty list; otherwise the widgets already shown are refilled in place, but only when they show that kind.
    /// A refill that cuts a rebuild short adds the widgets the rebuild had not reached, so the list ends complete.
    /// </summary>
    public void FillData(IdleType idleType, bool force)
    {
        if (idleType == IdleType.Career) currentIdle = Data.CurrentCareer;
        else if (idleType == IdleType.Health) currentIdle = Data.CurrentHealth;
        if (!force && idleType != _listType) return;
        StopRoutine(_fill);
        if (force)
        {
            foreach (var widget in allItems) Release(widget);
            allItems.Clear();
            _listType = idleType;
            _listComplete = false;
        }
        _fill = StartRoutine(Fill(idleType, force));
    }

    IEnumerator<Wait> Fill(IdleType idleType, bool force)
    {
        var items = ItemsOf(idleType);
        for (int i = 0; i < items.Count; i++)
        {
            ItemUpgrade? widget;
            if (force || (!_listComplete && i >= allItems.Count))
            {
                widget = Take();
                allItems.Add(widget);
            }
            else widget = i < allItems.Count ? allItems[i] : null;
            // Pooled widgets share their children's names; the position names each one for scripts ("Item2/Normal/BtnUpgradeGold").
            if (widget is not null) widget.GameObject.Name = "Item" + i;
            widget?.FillData(items[i], IsHidden(idleType, items, i), Buy, Select);
            yield return Wait.Frame;
        }
        _listComplete = true;
        this.Post(new UpgradeAmountChanged(upgradeAmount));
    }

    List<IdleData> ItemsOf(IdleType idleType) => idleType switch
    {
        IdleType.Living => Data.Livings?.list.Cast<IdleData>().ToList() ?? new(),
        IdleType.Health => Data.Healths?.list ?? new(),
        IdleType.Career => Data.Careers?.list ?? new(),
        _ => new(),
    };

    static bool IsHidden(IdleType idleType, List<IdleData> items, int i) =>
        idleType != IdleType.Living && i >= FirstHideable && items[i - 2].level < 1;

    ItemUpgrade Take()
    {
        var widget = _pool.Count > 0 ? _pool.Pop() : itemPrefab!(_poolRoot!);
        widget.Transform.SetParent(scrollContent?.Transform ?? Transform, keepWorld: false);
        widget.Transform.SetAsLastSibling();
        return widget;
    }

    void Release(ItemUpgrade widget)
    {
        widget.Transform.SetParent(_poolRoot!.Transform, keepWorld: false);
        _pool.Push(widget);
    }

    /// <summary>Buys the next levels of an item through the room; a purchase it refuses is explained here.</summary>
    void Buy(IdleData item)
    {
        switch (Room.Buy(item, DebugHooks.Current.IsDebugMode()))
        {
            case PurchaseOutcome.NotEnoughGold:
                PopupMessageAds.instance?.ShowRewardCoin(Data.TotalIncome * Config.incomeTimeBonus);
                return;
            case PurchaseOutcome.NotEnoughGems:
                UIToast.ShowNotice(GameText.Get("toast_not_enough_gem", "Not enough gem!"));
                return;
            case PurchaseOutcome.UnknownPrice:
                Log.Warning(string.Format("Unlock type '{0}' is not support!", item.unlockType));
                return;
        }
    }

    void Select(IdleData item) => Room.Select(item);

    void OnHealthChanged(CurrentItemChanged<IdleData> change)
    {
        var item = change.Current;
        FillData(item.idleType, false);
        currentIdle = item;
        ShowTitle();
        this.Post(new UpgradeZoomedOut(item));
    }

    void OnCareerChanged(CurrentItemChanged<IdleData> change)
    {
        var item = change.Current;
        FillData(item.idleType, false);
        currentIdle = item;
        ShowTitle();
    }

    void OnLivingChanged(CurrentItemChanged<LivingData> change) => FillData(change.Current.idleType, false);

    void OnIdleUpgrade(IdleUpgraded upgraded) => FillData(upgraded.Item.idleType, false);

    /// <summary>A new character: the Health tab is rebuilt for him.</summary>
    void OnPlayerChanged(CurrentItemChanged<PlayerData> _)
    {
        currentTabIndex = -1;
        Ins_ChangeTab(TabHealth);
    }

    void OnCoinChanged(GoldChanged gold)
    {
        long current = gold.Balance;
        var config = Config;
        (current < config.careerGoldPrice ? sprDeacite : sprAcite).ApplyTo(imgBtnUnlockCareer);
        (current < config.socialGoldPrice ? sprDeacite : sprAcite).ApplyTo(imgBtnUnlockSocial);
    }

    /// <summary>Another language: the title, the amount and the shown items are written in it.</summary>
    void OnLanguageLoaded(LanguageLoaded _)
    {
        ShowTitle();
        ShowAmount();
        if (_listType is { } shown) FillData(shown, false);
    }

    /// <summary>Another notation: the prices and incomes shown are written in it.</summary>
    void OnNotationChanged(NotationChanged _)
    {
        ShowUnlockPrices();
        if (_listType is { } shown) FillData(shown, false);
    }

    void ShowUnlockPrices()
    {
        SetText(txtBtnUnlockCareer, Util.Convert(Config.careerGoldPrice));
        SetText(txtBtnUnlockSocial, Util.Convert(Config.socialGoldPrice));
    }

    /// <summary>The tab's title: the room's name, or the name of the current Health or Career item.</summary>
    void ShowTitle()
    {
        string? title = currentTabIndex switch
        {
            TabLiving => GameText.Get("upgrade_title_living", "LIVING ROOM"),
            TabHealth => Data.CurrentHealth is { } health ? ItemTexts.Name(health) : null,
            TabCareer => Data.CurrentCareer is { } career ? ItemTexts.Name(career) : null,
            TabSocial => GameText.Get("upgrade_title_social", "SOCIAL"),
            _ => null,
        };
        if (title is not null) SetText(txtTabTitle, title.ToUpperInvariant());
    }

    void ShowAmount() => SetText(txtUpgradeAmount, upgradeAmount == BuyMax.Step
        ? GameText.Get("upgrade_amount_max", "MAX").ToUpperInvariant()
        : GameText.Format("upgrade_amount", "x{0}", upgradeAmount));

    static void SetText(Text? label, string text)
    {
        if (label is not null) label.Content = text;
    }
}
