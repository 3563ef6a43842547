/*
 * Runs the shared pace checks for "vega" with workouts on.
 */
namespace Ringside.Game.Tests.Automation;

public sealed class VegaWorkoutPaceTests() : CharacterPaceTests("vega", workouts: true);
