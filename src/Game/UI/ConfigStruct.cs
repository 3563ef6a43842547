namespace Ringside.Game.UI;

/// <summary>A title and message offered for sharing configuration.</summary>
public sealed record ConfigStruct(string title = "", string message = "");
