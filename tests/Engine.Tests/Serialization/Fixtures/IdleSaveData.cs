/*
 * Adds a level to the fields of a SaveData record.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

[Serializable]
public class IdleSaveData : SaveData
{
    public int level;
}
