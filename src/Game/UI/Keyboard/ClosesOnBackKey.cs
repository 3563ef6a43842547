using Ringside.Engine.Core;

namespace Ringside.Game.UI;

/// <summary>
/// Marks a popup's close button that the back key (Escape) presses while it is the topmost one; popups that listen
/// to the back key themselves (the message box, the settings) do not carry it.
/// </summary>
public sealed class ClosesOnBackKey : Component;
