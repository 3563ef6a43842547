using Ringside.Engine.Core;
using Ringside.Game.Services;

namespace Ringside.Game.Scenes;

/// <summary>
/// Starts analytics and the reminders when the base scene starts. The game UI manager's start-up sequence takes
/// this over once it exists.
/// </summary>
public sealed class ServiceStartup : Component
{
    protected override void Start()
    {
        StartRoutine(FirebaseHelper.DoCheckStatus(null, true, 5f));
        StartRoutine(NotifiManager.DOInit());
    }
}
