namespace Ringside.Engine.Input;

/// <summary>A device layer that fills in the frame's input state.</summary>
public interface IInputSource
{
    /// <summary>Writes the devices' current state into <paramref name="state"/> (which starts as last frame's).</summary>
    void Poll(InputState state);
}
