/*
 * The field defaults are the test data: a new instance already holds values at or near type
 * limits, null list items, a null record and the fields of two base classes.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

/// <summary>Every kind of member the save format carries, beyond what the game's records use.</summary>
[Serializable]
public class ShapeSample : ShapeMiddle
{
    public bool flag = true;
    public byte small = 250;
    public sbyte signedSmall = -5;
    public short shortValue = -300;
    public ushort ushortValue = 60000;
    public uint uintValue = 4_000_000_000;
    public ulong ulongValue = ulong.MaxValue;
    public long big = long.MinValue;
    public float scale = 1.25f;
    public double ratio = -0.1;
    public UnlockType kind = UnlockType.All;
    public List<string?> tags = new() { "a", null, "b" };
    public List<int> scores = new() { 3, 1, 4, 1, 5 };
    public List<UnlockType> kinds = new() { UnlockType.Level, UnlockType.None };
    /// <summary>
    /// Room for 300 with 3 items, so spare capacity and a null between records are covered
    /// together.
    /// </summary>
    public List<SaveData?> sparse = new(300) { new SaveData { id = "first" }, null, new SaveData { id = "third" } };
    public SaveData? single = new() { id = "single" };
    public SaveData? missing;
    public readonly string fixedText = "fixed";
    /// <summary>
    /// Left out of saves, and GraphAssert skips it as well.
    /// </summary>
    [NonSerialized] public int cache = 99;
}
