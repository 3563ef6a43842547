namespace Ringside.Game.Room;

/// <summary>One item of a schedule file; missing durations and animation follow the naming rule of <see cref="ScheduleScript.Named"/>.</summary>
public sealed class ScheduleEntry
{
    public string name = "";
    public string? anim;
    public List<string> spots = new();
    public float? timeMin, timeMax;
    public List<string> props = new();
    public string condition = "";
}
