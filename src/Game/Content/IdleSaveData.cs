namespace Ringside.Game.Content;

/// <summary>The saved form of an idle item: the base progress plus its level (0 = not bought yet).</summary>
[Serializable]
public class IdleSaveData : SaveData
{
    public int level;
}
