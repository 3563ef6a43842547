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

    public static PracticeChoice Launch(string clip)
    {
        var obj = new GameObject(nameof(PracticeChoice));
        SceneManager.DontDestroyOnLoad(obj);
        var choice = obj.AddComponent<PracticeChoice>();
        choice.clip = clip;
        return choice;
    }

    protected override void Start() => StartRoutine(Choose());

    IEnumerator<Wait> Choose()
    {
        yield return Wait.Until(() => UIMainScreen.Instance is not null && DataManager.CurrentPlayer is not null
            && GameStateManager.CurrentState == GameState.Idle);
        var trainer = DataManager.PlayersAsset!.list.FirstOrDefault(player => player.PracticesAsset?.GetPractice(clip) is not null);
        if (trainer is null)
        {
            Log.Error($"[PracticeChoice] No character trains '{clip}'.");
            yield break;
        }
        if (trainer.id != DataManager.CurrentPlayer!.id) DataManager.ChangePlayer(trainer.id);
        var practice = DataManager.PracticesAsset!.GetPractice(clip)!;
        practice.isUnlocked = true;
        DataManager.CurrentPratice = practice;
        DataManager.CurrentPlayer!.practiceDelay = DataManager.GameConfig.practiceCooldown;
        Log.Info($"[PracticeChoice] {trainer.id} trains {clip}.");
        GameObject.Destroy(GameObject);
    }
}
