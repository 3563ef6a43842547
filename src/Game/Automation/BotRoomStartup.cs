using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Persistence;

namespace Ringside.Game.Automation;

/// <summary>The bot room's start-up: load the save, then enter the room and replay the current items.</summary>
public sealed class BotRoomStartup : Component
{
    // The tutorial is not part of this room; it would keep every tab but Health shut.
    const int TutorialDoneStep = 3;

    protected override void Start() => StartRoutine(Enter());

    static IEnumerator<Wait> Enter()
    {
        yield return Wait.For(DataManager.DoLoad());
        if (DataManager.UserData is not { } user)
        {
            Log.Error("[BotRoom] The game data did not load; the bot has no room to play in.");
            yield break;
        }
        if (user.tutorialStep < TutorialDoneStep) user.tutorialStep = TutorialDoneStep;
        GameStateManager.Idle(null);
        DataManager.FillData();
    }
}
