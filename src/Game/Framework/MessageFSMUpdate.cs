namespace Ringside.Game.Framework;

/// <summary>Progress of a timed character state, posted every frame while it runs.</summary>
public class MessageFSMUpdate
{
    public object state;
    /// <summary>Fraction of the state's time used, 0 to 1.</summary>
    public float process;
    public float elapsed;
    public float total;

    public MessageFSMUpdate(object state, float process, float elapsed, float total)
    {
        this.state = state;
        this.process = process;
        this.elapsed = elapsed;
        this.total = total;
    }
}
