namespace Ringside.Game.UI;

/// <summary>The interface's rectangle in the window changed size or place (the window was resized).</summary>
public readonly record struct UIRectChanged;
