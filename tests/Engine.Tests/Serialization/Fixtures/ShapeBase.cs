namespace Ringside.Engine.Tests.Serialization.Fixtures;

/// <summary>A base with private, protected and public fields: old files name each of them differently.</summary>
[Serializable]
public class ShapeBase
{
    private string? baseSecret = "base secret";
    protected int baseShared = 11;
    public string? basePublic = "base public";

    public string? BaseSecret { get => baseSecret; set => baseSecret = value; }
}
