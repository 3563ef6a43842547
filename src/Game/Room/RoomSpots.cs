using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>The places of the room model the fighter walks to: its empty nodes named "Spot_...".</summary>
public sealed class RoomSpots
{
    public const string Prefix = "Spot_";
    readonly Dictionary<string, Transform> _spots = new();
    readonly HashSet<string> _reported = new();

    public RoomSpots(Transform room) => Collect(room);

    public IReadOnlyDictionary<string, Transform> All => _spots;

    void Collect(Transform node)
    {
        if (node.GameObject.Name.StartsWith(Prefix, StringComparison.Ordinal)) _spots.TryAdd(node.GameObject.Name, node);
        foreach (var child in node.Children) Collect(child);
    }

    /// <summary>The spot of that name; a missing one is reported once.</summary>
    public Transform? Find(string name)
    {
        if (_spots.TryGetValue(name, out var spot)) return spot;
        if (_reported.Add(name)) Log.Warning("[RoomSpots] The room has no spot named " + name);
        return null;
    }
}
