using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>One language of the settings picker: its code, the button, the face that shows the choice and the name label.</summary>
public sealed record LanguageButton(string code, Button button, Image face, Text label);
