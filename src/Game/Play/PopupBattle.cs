using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.Rules.Bouts;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The battle offer: the character's next opponent (portrait, name, health, damage) and the purse a win pays. Its
/// play button starts a bout the way a practice starts (the current practice's workout, which ends in a victory),
/// against that opponent. The button locks on its first tap, so a quick second tap starts nothing more; opening the
/// offer again unlocks it.
/// </summary>
public sealed class PopupBattle : RoomPart
{
    public UIAnimation? anim;
    public Button? playBtn;
    public Text? txtName, txtReward, txtHealth, txtDamage;
    public Image? imgAvatar;
    /// <summary>The card that holds the name, picture, health and damage texts.</summary>
    public OpponentCard? card;


    public static PopupBattle? instance => GameSession.Current.Running.Get<PopupBattle>();

    protected override void Awake()
    {
        this.RegisterRunning();
        playBtn?.OnClick.AddListener(Play);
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
        if (playBtn is not null) playBtn.Interactable = true;
        if (BattleLadder.Next(DataManager.CurrentPlayer) is not { } opponent) return;
        card?.Fill(opponent);
        if (txtReward is not null) txtReward.Content = "+" + Util.Convert(BattleLadder.Purse(opponent, CoinManager.Income));
    }

    void Play()
    {
        if (GameStateManager.CurrentState != GameState.Idle) return;
        if (playBtn is not null) playBtn.Interactable = false;
        Room.BeginBattle();
        GameStateManager.LoadGame(null);
        anim?.Hide();
    }
}
