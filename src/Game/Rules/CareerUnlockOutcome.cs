namespace Ringside.Game.Rules;

/// <summary>How a request to open the Career tab ended.</summary>
public enum CareerUnlockOutcome
{
    Opened,
    NotEnoughGold,
    /// <summary>No current character, or his Career tab is open already.</summary>
    NothingToDo,
}
