/*
 * Runs the shared pace checks for "vega" with workouts off.
 */
namespace Ringside.Game.Tests.Automation;

public sealed class VegaPaceTests() : CharacterPaceTests("vega", workouts: false);
