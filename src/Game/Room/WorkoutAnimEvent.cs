using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>Marks a moment of a workout clip (a bound animation event or control): it says in the log which clip reached it.</summary>
public sealed class WorkoutAnimEvent : Component
{
    public string animId = "";

    public void OnTrigger() => Log.Info("WorkoutAnimEvent -> OnDone: " + animId);
}
