namespace Ringside.Game.Content;

/// <summary>A hair style of the character's model; unlocked by Health progress.</summary>
public class HairData : SaveData
{
    public string? thumbnail;
}
