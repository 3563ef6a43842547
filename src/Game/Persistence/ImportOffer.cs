namespace Ringside.Game.Persistence;

/// <summary>A carried save read and checked in full, not yet loaded: its bytes as they will be written, and what it holds.</summary>
public sealed record ImportOffer(byte[] Save, SaveSummary Summary);
