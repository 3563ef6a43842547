using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Play;

/// <summary>
/// The battle offer: its play button starts a bout the way a practice starts (the current practice's workout, which
/// ends in a victory). The button locks on its first tap, so a quick second tap starts nothing more; opening the
/// offer again unlocks it.
/// </summary>
public sealed class PopupBattle : Component
{
    public UIAnimation? anim;
    public Button? playBtn;
    public Text? txtName, txtReward, txtHealth, txtDamage;
    public Image? imgAvatar;

    public static PopupBattle? instance => GameSession.Current.Running.Get<PopupBattle>();

    protected override void Awake()
    {
        this.RegisterRunning();
        playBtn?.OnClick.AddListener(Play);
    }

    public void Open()
    {
        FillData();
        anim?.Show();
    }

    public void FillData()
    {
        if (playBtn is not null) playBtn.Interactable = true;
    }

    void Play()
    {
        if (playBtn is not null) playBtn.Interactable = false;
        GameStateManager.LoadGame(null);
        anim?.Hide();
    }
}
