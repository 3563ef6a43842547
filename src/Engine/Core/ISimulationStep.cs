namespace Ringside.Engine.Core;

/// <summary>
/// The game's rules, stepped once a frame at one place of the loop: after the tweens, before the after-frame hooks,
/// so what the frame's input, updates and routines changed is settled first, and the views' after-frame hooks show
/// the stepped state.
/// </summary>
public interface ISimulationStep
{
    /// <summary>One frame of <paramref name="simulationSeconds"/> on the scaled clock and <paramref name="realSeconds"/> of real time.</summary>
    void Step(float simulationSeconds, float realSeconds);
}
