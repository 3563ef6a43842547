using Ringside.Engine.Tweening;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Tutorial;
using Ringside.Game.Simulation;

namespace Ringside.Game.UI.Tutorial;

/// <summary>
/// Walks a new player through the room's first actions with four hints, one lesson at a time: buy a level, tap
/// the room, change the buy amount, open another tab. The step is the profile's, so the lessons go on where they
/// stopped after a restart and never come back once done. After the lessons, a quiet moment on the Health tab
/// brings the tap hint back as a reminder.
/// </summary>
public sealed class UITutorial : RoomPart
{
    public const float UpgradeLessonSeconds = 20f;

    public UIAnimation? animTutUpgrade, animTutSpeedup, animTutAmount, animTutLiving;

    bool _entered;

    public static UITutorial? instance => GameSession.Current.Running.Get<UITutorial>();

    /// <summary>True while the first three lessons run; the tab lesson runs with it already false.</summary>
    public static bool IsTutorial => TutorialSteps.IsTutorial(Step);

    /// <summary>The profile's tutorial step; without a profile the lessons count as done.</summary>
    public static int Step => GameSession.Current.Room.Tutorial.Step;

    TutorialProgress Progress => Room.Tutorial;

    protected override void Awake()
    {
        this.RegisterRunning();
        // For the component's life: the hints follow the room whether or not they are on screen. A lesson counts the
        // player's actions, whatever their posts carry.
        this.Listen<GameStateChanged>(OnStateChanged);
        this.Listen(EventID.OnIdleUpgrade, OnIdleUpgrade);
        this.Listen(EventID.OnIdleTapScene, OnIdleTapScene);
        this.Listen(EventID.OnIdleUpgradeAmountChange, OnIdleUpgradeAmountChange);
        this.Listen(EventID.OnIdleTabChange, OnIdleTabChange);
        this.Listen(EventID.OnIdleRestTime, OnIdleRestTime);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
    }

    protected override void OnEnable()
    {
        if (_entered) return;
        _entered = true;
        if (GameStateManager.CurrentState == GameState.Idle) EnterRoom();
    }

    void OnStateChanged(GameStateChanged change)
    {
        if (change.Current is GameState.LoadGame or GameState.Init) animTutSpeedup?.Hide();
        else if (change.Current == GameState.Idle) EnterRoom();
    }

    /// <summary>In the room the current lesson's hint shows; the first one gives way to the next after 20 s.</summary>
    void EnterRoom()
    {
        switch (Progress.Step)
        {
            case TutorialSteps.Upgrade:
                animTutUpgrade?.Show();
                Tweens.Kill(this);
                Tweens.DelayedCall(UpgradeLessonSeconds, () =>
                {
                    if (!Progress.Finish(TutorialSteps.Upgrade)) return;
                    animTutUpgrade?.Hide();
                    animTutSpeedup?.Show();
                }).SetId(this);
                break;
            case TutorialSteps.Speedup: animTutSpeedup?.Show(); break;
            case TutorialSteps.Amount: animTutAmount?.Show(); break;
            case TutorialSteps.Tabs: animTutLiving?.Show(); break;
        }
    }

    void OnIdleUpgrade(object? payload)
    {
        animTutUpgrade?.Hide();
        if (Progress.Finish(TutorialSteps.Upgrade)) animTutSpeedup?.Show();
        if (!IsTutorial) animTutSpeedup?.Hide();
    }

    void OnIdleTapScene(object? payload)
    {
        animTutSpeedup?.Hide();
        if (Progress.Finish(TutorialSteps.Speedup)) animTutAmount?.Show();
    }

    void OnIdleUpgradeAmountChange(object? payload)
    {
        animTutAmount?.Hide();
        if (Progress.Finish(TutorialSteps.Amount)) animTutLiving?.Show();
    }

    void OnIdleTabChange(object? payload)
    {
        animTutLiving?.Hide();
        if (Progress.Finish(TutorialSteps.Tabs)) this.Post(new TutorialDone());
        if (!IsTutorial) animTutSpeedup?.Hide();
    }

    void OnIdleRestTime(object? payload)
    {
        if (!IsTutorial && UIUpgrade.CurrentTabIndex == UIUpgrade.TabHealth) animTutSpeedup?.Show();
    }
}
