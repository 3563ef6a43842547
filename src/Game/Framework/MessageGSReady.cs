namespace Ringside.Game.Framework;

/// <summary>The payload of the Ready state change once a bout's content is prepared.</summary>
public class MessageGSReady
{
    public int stageIndex;
    public int enemyTotal;
}
