/*
 * Runs the inherited pace check for "cole" with workouts and battles played.
 */
namespace Ringside.Game.Tests.Automation;

public sealed class ColeWorkoutPaceTests() : CharacterPaceTests("cole", workouts: true);
