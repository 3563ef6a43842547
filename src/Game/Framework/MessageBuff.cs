namespace Ringside.Game.Framework;

/// <summary>Progress of a running booster buff.</summary>
public class MessageBuff
{
    public EventID eventID;
    public float process;
    public float totalTime;
    public float elapsed;
}
