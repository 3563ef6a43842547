using Ringside.Game.Content;

namespace Ringside.Game.Room;

/// <summary>Shows the model of the current health item (and of any career item that becomes current).</summary>
public sealed class CharacterInHealth : IdleItemModelSelector
{
    protected override IdleData? CurrentItem => Data.CurrentHealth;
}
