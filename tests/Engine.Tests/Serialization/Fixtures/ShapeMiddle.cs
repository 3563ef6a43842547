/*
 * Middle level of an inheritance chain, with private, protected and public fields of its own.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

[Serializable]
public class ShapeMiddle : ShapeBase
{
    private int middleSecret = 21;
    protected string? middleShared = "middle shared";
    public int middlePublic = 23;

    public int MiddleSecret { get => middleSecret; set => middleSecret = value; }
}
