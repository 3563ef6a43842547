/*
 * Base of the user records; its texts are null until set.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

[Serializable]
public class UserBase
{
    public string? id;
    public string? email;
    public string? name;
}
