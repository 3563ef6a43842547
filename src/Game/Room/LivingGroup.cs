using Ringside.Engine.Core;
using Ringside.Game.Content;

namespace Ringside.Game.Room;

/// <summary>The pieces of furniture of one living type, each named after its variant's animation id.</summary>
public sealed class LivingGroup
{
    public LivingType livingType;
    public List<GameObject> gos = new();

    public LivingGroup(LivingType livingType) => this.livingType = livingType;

    public void Change(string animId) => NamedModels.Show(gos, animId);
}
