namespace Ringside.Game.Simulation;

/// <summary>
/// When the room's changes reach the disk: a change asks for a save, and the save runs once, when the simulation's
/// step has let the change settle (a purchase and the selection it makes go into one file). Views never save.
/// </summary>
public sealed class SavePolicy(Action save)
{
    // True while a change waits for the next settled point.
    bool _due;

    /// <summary>Asks for a save at the end of this frame's step; asking again before then adds nothing.</summary>
    public void Request() => _due = true;

    /// <summary>Saves if a change asked for it.</summary>
    public void Settle()
    {
        if (!_due) return;
        _due = false;
        save();
    }
}
