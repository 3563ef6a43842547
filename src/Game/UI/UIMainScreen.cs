using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.UI;

/// <summary>
/// The room's main screen: the top bar and the upgrade panel, the two character buttons, the practice button and
/// the battle button beside it (both once the tutorial is done).
/// It unlocks the matching hair and practice when a main Health item is bought, offers the new-item reward, and
/// opens character switching once the fighter has trained far enough.
/// </summary>
public sealed class UIMainScreen : RoomPart
{
    const string PicturesFolder = "Sprites/ItemPictures/";

    public GameObject? goBtnPracice;
    public GameObject? goBtnBattle;
    public GameObject? goBtnPlayer01;
    public GameObject? goBtnPlayer02;
    /// <summary>The characters the two buttons stand for.</summary>
    public string player01Id = "";
    public string player02Id = "";
    public UIAnimation? anim;
    public int currentTab;

    public static UIMainScreen? Instance => GameSession.Current.Running.Get<UIMainScreen>();

    /// <summary>
    /// A screen without an animation component counts as hidden.
    /// </summary>
    public UIAnimStatus Status => anim?.Status ?? UIAnimStatus.IsHide;

    protected override void Awake()
    {
        this.RegisterRunning();
        anim = GetComponent<UIAnimation>();
        // The screen lives in the room scene, which goes with every bout: it stops listening when it goes.
        this.Listen<CurrentItemChanged<PlayerData>>(OnPlayerChanged);
        this.Listen<UpgradeTabChanged>(OnIdleTabChange);
        this.Listen<TutorialDone>(OnIdleTutorialDone);
        this.Listen<IdleUnlocked>(OnIdleUnlock);
    }

    protected override void OnEnable()
    {
        ShowBoutButtons(false);
        RefreshPlayerButtons();
    }

    /// <summary>
    /// This overload plays with playback on, so a panel that slides in enters from its endPos
    /// rather than its startPos. Without an animation component neither callback runs.
    /// </summary>
    public void Show(Action? onStart = null, Action? onCompleted = null) => anim?.Show(onStart, () => onCompleted?.Invoke());

    public void Hide() => anim?.Hide();

    public void Ins_ChangePlayer(string id)
    {
        if (Data.CurrentPlayer?.id == id) return;
        DataManager.ChangePlayer(id);
    }

    /// <summary>A character button: switches fighters once switching is open, else says what opens it.</summary>
    public void Ins_BtnPlayerClick(string id)
    {
        bool open = Data.User?.isCharacterChange ?? false;
        if (!open && Data.CurrentPlayer?.id != id)
        {
            UIToast.ShowNotice(GameText.Get("main_character_locked", "Keep training to unlock!"));
            return;
        }
        Ins_ChangePlayer(id);
    }

    public void Ins_BtnTapSpeedClick() { }

    public void Ins_BtnPraticeClick() { }

    void OnPlayerChanged(CurrentItemChanged<PlayerData> change) => RefreshPlayerButtons();

    void OnIdleTabChange(UpgradeTabChanged change)
    {
        int tab = change.Tab;
        currentTab = tab;
        ShowBoutButtons(!Room.Tutorial.IsRunning && tab is 0 or 1);
    }

    void OnIdleTutorialDone(TutorialDone done) => ShowBoutButtons(true);

    void ShowBoutButtons(bool shown)
    {
        goBtnPracice?.SetActive(shown);
        goBtnBattle?.SetActive(shown);
    }

    void OnIdleUnlock(IdleUnlocked unlocked)
    {
        var item = unlocked.Item;
        // Living items earn nothing here, whether recognised by their class or by their idleType.
        if (item is LivingData || item.idleType == IdleType.Living) return;
        if (item.isMain && item.idleType == IdleType.Career)
            PopupMessageAds.instance?.ShowNew(DescriptionPicture(item), GameText.Get("reward_new_career", "Congratulation on being more successful!"),
                item.RewardTime * CoinManager.Income, false);
        else if (item.isMain && item.idleType == IdleType.Health) UnlockHealthRewards(item);
        // This runs for non-main Health items too, and after the rewards of a main one.
        if (item.idleType == IdleType.Health) OpenCharacterChange(item);
    }

    void UnlockHealthRewards(IdleData item)
    {
        if (Data.Hairs?.GetNextUnlock(UnlockType.Level, item.index) is { } hair)
        {
            hair.isUnlocked = true;
            Data.CurrentHair = hair;
        }
        if (Data.Practices?.GetPractice(item.animId) is { } practice)
        {
            practice.isUnlocked = true;
            Data.CurrentPractice = practice;
            if (Data.CurrentPlayer is { } player) player.practiceDelay = Config.practiceCooldown;
        }
        float rewardTime = Data.CurrentPractice?.rewardIncomeTime ?? 0f;
        PopupMessageAds.instance?.ShowNew(DescriptionPicture(item), ItemTexts.Description(item), (long)(rewardTime * (float)CoinManager.Income), true);
    }

    void OpenCharacterChange(IdleData item)
    {
        if (Data.User is not { isCharacterChange: false } user || item.index < Config.levelToUnlockChangeCharacter) return;
        user.isCharacterChange = true;
        RefreshPlayerButtons();
    }

    static Sprite? DescriptionPicture(IdleData item)
    {
        if (string.IsNullOrEmpty(item.thumbDesc)) return null;
        string relative = PicturesFolder + item.thumbDesc + ".png";
        // The file is looked for first, so an item whose picture is absent gets a popup with a
        // null sprite instead of a load of a missing file.
        return File.Exists(Path.Combine(Application.ContentPath, relative)) ? Sprite.Load(relative) : null;
    }

    /// <summary>Marks the current fighter's button and locks the other one until switching is open.</summary>
    void RefreshPlayerButtons()
    {
        bool open = Data.User?.isCharacterChange ?? false;
        string? current = Data.CurrentPlayer?.id;
        foreach (var (button, id) in new[] { (goBtnPlayer01, player01Id), (goBtnPlayer02, player02Id) })
        {
            if (button is null) continue;
            button.Transform.Find("Selected")?.GameObject.SetActive(id == current);
            button.Transform.Find("Lock")?.GameObject.SetActive(!open && id != current);
        }
    }

}
