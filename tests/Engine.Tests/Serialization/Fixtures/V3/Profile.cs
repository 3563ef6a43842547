namespace Ringside.Engine.Tests.Serialization.Fixtures.V3;

/// <summary>A shape whose member changed type: older files cannot fill it.</summary>
[Serializable]
public class Profile
{
    public string name = "";
    public string count = "";
}
