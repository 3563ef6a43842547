namespace Ringside.Game.Framework;

/// <summary>The first-run tutorial is over (<see cref="EventID.OnIdleTutorialDone"/>).</summary>
public sealed record TutorialDone;
