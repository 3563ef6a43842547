/*
 * Runs the inherited pace check for "cole" without workouts or battles.
 */
namespace Ringside.Game.Tests.Automation;

public sealed class ColePaceTests() : CharacterPaceTests("cole", workouts: false);
