/*
 * Overrides state handlers of GameManagerBase so that each one only adds its own name and payload
 * to Calls. The base class chooses the handler for a state change; a test then compares Calls with
 * the names and order it expects. An empty list means that no handler was chosen, as for None.
 */
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Framework;

/// <summary>A state-reacting manager that writes down which handler each change reached, with its payload.</summary>
sealed class RecordingManager : GameManagerBase<RecordingManager>
{
    /// <summary>
    /// Kept in call order and not cleared here, so a test sees everything since the manager was
    /// created.
    /// </summary>
    public readonly List<(string handler, object? data)> Calls = new();

    void Note(string handler, object? data) => Calls.Add((handler, data));

    /// <summary>
    /// The overrides do not call the base handlers, so nothing but the record happens. nameof keeps
    /// each entry equal to its method name, while the tests compare with literal strings: renaming
    /// a handler means changing those too.
    /// </summary>
    protected override void IdleGame(object? data) => Note(nameof(IdleGame), data);
    protected override void LoadGame(object? data) => Note(nameof(LoadGame), data);
    protected override void InitGame(object? data) => Note(nameof(InitGame), data);
    protected override void PlayGame(object? data) => Note(nameof(PlayGame), data);
    protected override void PauseGame(object? data) => Note(nameof(PauseGame), data);
    /// <summary>
    /// Reached for Play when the state before it was Pause; after Ready, Play goes to PlayGame.
    /// </summary>
    protected override void ResumeGame(object? data) => Note(nameof(ResumeGame), data);
    protected override void RestartGame(object? data) => Note(nameof(RestartGame), data);
    protected override void NextGame(object? data) => Note(nameof(NextGame), data);
    protected override void WaitingGameOver(object? data) => Note(nameof(WaitingGameOver), data);
    protected override void WaitingGameComplete(object? data) => Note(nameof(WaitingGameComplete), data);
    protected override void RebornContinueGame(object? data) => Note(nameof(RebornContinueGame), data);
    protected override void RebornCheckPointGame(object? data) => Note(nameof(RebornCheckPointGame), data);
    protected override void GameOver(object? data) => Note(nameof(GameOver), data);
    protected override void CompleteGame(object? data) => Note(nameof(CompleteGame), data);
    protected override void ReadyGame(object? data) => Note(nameof(ReadyGame), data);
    protected override void LoadMain(object? data) => Note(nameof(LoadMain), data);
    protected override void TutotialGame(object? data) => Note(nameof(TutotialGame), data);
    protected override void GoToShop(object? data) => Note(nameof(GoToShop), data);
    protected override void GoToInitWave(object? data) => Note(nameof(GoToInitWave), data);
    protected override void GoToVoting(object? data) => Note(nameof(GoToVoting), data);
    protected override void GoToFinishing(object? data) => Note(nameof(GoToFinishing), data);
}
