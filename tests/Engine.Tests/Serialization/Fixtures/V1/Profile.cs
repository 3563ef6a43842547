namespace Ringside.Engine.Tests.Serialization.Fixtures.V1;

/// <summary>An older shape of a record: <see cref="dropped"/> is gone in the newer one.</summary>
[Serializable]
public class Profile
{
    public string name = "";
    public int count;
    public int dropped;
}
