namespace Ringside.Game.Room;

/// <summary>
/// JSON root of a character's schedule.json: the start delay, where each prop is held or stands (a bone such as
/// "Hand.R" or a room spot), and the day's items in order.
/// </summary>
public sealed class ScheduleFile
{
    public float delay = 0.5f;
    public Dictionary<string, string> props = new();
    public List<ScheduleEntry> items = new();
}
