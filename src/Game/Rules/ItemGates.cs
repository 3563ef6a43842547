using Ringside.Game.Content;

namespace Ringside.Game.Rules;

/// <summary>What still gates an item: each condition's item (none when its id names no item), the level it asks for, and whether it is reached.</summary>
public static class ItemGates
{
    public static (IdleData? item, int value, bool met)[] Of(IdleData data, Func<string, IdleData?> findById) =>
        data.Conditions().Select(condition =>
        {
            var gate = string.IsNullOrEmpty(condition.id) ? null : findById(condition.id);
            return (gate, condition.value, gate is null || gate.level >= condition.value);
        }).ToArray();

    /// <summary>True while a condition that names an item is not reached.</summary>
    public static bool IsLocked((IdleData? item, int value, bool met)[] gates) => gates.Any(gate => gate.item is not null && !gate.met);
}
