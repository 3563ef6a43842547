using Ringside.Game.Content;

namespace Ringside.Game.Room;

/// <summary>Shows the model of the current career step (and of any health item that becomes current).</summary>
public sealed class CharacterInCareer : IdleItemModelSelector
{
    protected override IdleData? CurrentItem => Data.CurrentCareer;
}
