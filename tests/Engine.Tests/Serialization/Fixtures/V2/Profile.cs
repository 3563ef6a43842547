namespace Ringside.Engine.Tests.Serialization.Fixtures.V2;

/// <summary>A newer shape: <see cref="added"/> is not in older files and keeps its default.</summary>
[Serializable]
public class Profile
{
    public string name = "";
    public int count;
    public int added = 42;
}
