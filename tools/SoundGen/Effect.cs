namespace Ringside.Tools.SoundGen;

/// <summary>One file the generator writes: how to build it, how loud its peak may be, and a line for the README.</summary>
internal sealed record Effect(string Name, string Description, int Rate, double Peak, Func<int, Signal> Build, bool Loops = false);
