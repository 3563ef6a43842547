namespace Ringside.Tools.ModelGen.Room;

/// <summary>A furniture type's place in the room, where the fighter uses it, and the clip he plays there.</summary>
public sealed record SlotPlace(string Slot, Place Piece, Place Use, string Clip);
