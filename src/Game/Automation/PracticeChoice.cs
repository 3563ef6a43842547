using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;
using Ringside.Game.UI;

namespace Ringside.Game.Automation;

/// <summary>
/// A development run's chosen workout: once the room is shown, the character who trains it becomes current and the
/// practice is his, current and free, so a tester (or a screenshot script) can start exactly that workout.
/// </summary>
public sealed class PracticeChoice : Component
{
    public string clip = "";
    /// <summary>The game whose character and practice it sets.</summary>
    public GameSession session = null!;

    public static PracticeChoice Launch(string clip, GameSession session)
    {
        var obj = new GameObject(nameof(PracticeChoice));
        SceneManager.DontDestroyOnLoad(obj);
        var choice = obj.AddComponent<PracticeChoice>();
        choice.clip = clip;
        choice.session = session;
        return choice;
    }

    protected override void Start() => StartRoutine(Choose());

    IEnumerator<Wait> Choose()
    {
        var data = session.Data;
        yield return Wait.Until(() => session.Running.Get<UIMainScreen>() is not null && data.CurrentPlayer is not null
            && GameStateManager.CurrentState == GameState.Idle);
        var trainer = data.PlayersAsset!.list.FirstOrDefault(player => player.PracticesAsset?.GetPractice(clip) is not null);
        if (trainer is null)
        {
            Log.Error($"[PracticeChoice] No character trains '{clip}'.");
            yield break;
        }
        if (trainer.id != data.CurrentPlayer!.id) DataManager.ChangePlayer(trainer.id);
        var practice = data.Practices!.GetPractice(clip)!;
        practice.isUnlocked = true;
        data.CurrentPractice = practice;
        data.CurrentPlayer!.practiceDelay = data.Config.practiceCooldown;
        Log.Info($"[PracticeChoice] {trainer.id} trains {clip}.");
        GameObject.Destroy(GameObject);
    }
}
