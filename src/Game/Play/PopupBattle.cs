using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The battle offer: the character's next opponent (portrait, name, health, damage) and the purse a win pays. Its
/// play button starts a bout the way a practice starts (the current practice's workout, which ends in a victory),
/// against that opponent. A battle waits for the practice's cool-down, as a practice does: until it has passed, the
/// button counts it down and starts nothing. The button locks on its first tap, so a quick second tap starts nothing
/// more; opening the offer again unlocks it.
/// </summary>
public sealed class PopupBattle : RoomPart
{
    public UIAnimation? anim;
    public Button? playBtn;
    public Text? txtName, txtReward, txtHealth, txtDamage;
    public Image? imgAvatar;
    /// <summary>The card that holds the name, picture, health and damage texts.</summary>
    public OpponentCard? card;

    bool _started;
    (bool ready, int secondsLeft) _shown = (false, -1);

    public static PopupBattle? instance => GameSession.Current.Running.Get<PopupBattle>();

    protected override void Awake()
    {
        this.RegisterRunning();
        playBtn?.OnClick.AddListener(Play);
        // A new language writes the button's own label: the countdown is written over it again.
        this.Listen<LanguageLoaded>(_ => _shown = (false, -1));
    }

    public bool IsOpen => anim is { IsShowing: true };

    public void Open()
    {
        FillData();
        anim?.Show();
    }

    /// <summary>Shows the next opponent and his purse at the room's income, and makes the play button usable again.</summary>
    public void FillData()
    {
        _started = false;
        _shown = (false, -1);
        ShowReadiness();
        if (BattleLadder.Next(Data.CurrentPlayer) is not { } opponent) return;
        card?.Fill(opponent);
        if (txtReward is not null) txtReward.Content = "+" + Util.Convert(BattleLadder.Purse(opponent, CoinManager.Income));
    }

    protected override void Update()
    {
        if (IsOpen) ShowReadiness();
    }


    /// <summary>"Fight!" once the cool-down has passed, else "Ready in" and the time left; written again only when either changes.</summary>
    void ShowReadiness()
    {
        float delay = Data.CurrentPlayer?.practiceDelay ?? 0f;
        int cooldown = Config.practiceCooldown;
        (bool ready, int secondsLeft) shown = (Room.PracticeReady, PracticeCooldown.WholeSecondsLeft(delay, cooldown));
        if (playBtn is null || shown == _shown) return;
        _shown = shown;
        playBtn.Interactable = shown.ready && !_started;
        if (playBtn.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } text)
            text.Content = shown.ready ? GameText.Get("battle_fight", "Fight!")
                : GameText.Get("practice_cooldown", "Ready in") + " " + PracticeCooldown.Remaining(delay, cooldown);
    }

    void Play()
    {
        if (GameStateManager.CurrentState != GameState.Idle || _started || !Room.PracticeReady) return;
        _started = true;
        if (playBtn is not null) playBtn.Interactable = false;
        Room.BeginBattle();
        GameStateManager.LoadGame(null);
        anim?.Hide();
    }
}
