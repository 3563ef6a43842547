
namespace Ringside.Game.Room;

/// <summary>Shows the model of the current practice when it is enabled; it follows nothing after that.</summary>
public sealed class CharacterInPractice : CharacterModelSelector
{
    protected override void OnEnable()
    {
        if (Data.CurrentPractice is { } practice) Change(practice.animId);
    }
}
