namespace Ringside.Game.Framework;

/// <summary>The events of the bus; the values are fixed. Comments name the payload a poster hands over.</summary>
public enum EventID
{
    None = 0,
    /// <summary>The character state that was entered.</summary>
    OnFSMStateEnter = 1,
    /// <summary><see cref="MessageFSMUpdate"/>, every frame while a timed character state runs.</summary>
    OnFSMStateUpdate = 2,
    /// <summary>The character state that was left.</summary>
    OnFSMStateExit = 3,
    /// <summary><see cref="MessageAnimator"/>.</summary>
    OnAnimatorTrigger = 4,
    OnAttack = 5,
    OnDeath = 6,
    /// <summary>The character that was initialised.</summary>
    OnInit = 7,
    OnDamage = 8,

    /// <summary>The idle item that was bought or levelled up.</summary>
    OnIdleUpgrade = 100,
    /// <summary>int: the chosen purchase amount.</summary>
    OnIdleUpgradeAmountChange = 101,
    /// <summary>int: the new tab index.</summary>
    OnIdleTabChange = 102,
    /// <summary>long: the income credited by this tick.</summary>
    OnIdleCoinChange = 103,
    /// <summary>The selected idle item.</summary>
    OnIdleUpgradeZoomIn = 104,
    /// <summary>The selected idle item.</summary>
    OnIdleUpgradeZoomOut = 105,
    /// <summary>The idle item unlocked for the first time.</summary>
    OnIdleUnlock = 106,
    /// <summary>bool: true when the double-income buff starts, false when it ends.</summary>
    OnIdleX2Income = 107,
    /// <summary>bool: true when the double-speed buff starts, false when it ends.</summary>
    OnIdleX2Speed = 108,
    /// <summary>Never posted; booster offers use it to name a gold reward.</summary>
    OnIdleCoinBonus = 109,
    /// <summary>Never posted; booster offers use it to name a gem reward.</summary>
    OnIdleGemBonus = 110,
    /// <summary>Vector3: the screen position of the tap.</summary>
    OnIdleTapScene = 111,
    /// <summary>No payload: the room has been quiet for a while.</summary>
    OnIdleRestTime = 112,
    /// <summary>No payload.</summary>
    OnIdleTutorialDone = 113,
    /// <summary>No payload.</summary>
    OnIdleCareerUnlock = 114,

    /// <summary>float: the whole seconds of the workout played so far.</summary>
    OnPracticeAnimDone = 200,
}
