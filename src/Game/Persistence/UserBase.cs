namespace Ringside.Game.Persistence;

/// <summary>Account details of the person playing; nothing in the game fills them yet.</summary>
[Serializable]
public class UserBase
{
    public string? id;
    public string? email;
    public string? name;
}
