using Ringside.Engine.Serialization;
using Ringside.Game.Persistence;
using SharpFuzz;

// Feeds AFL++'s inputs to the save reader. A damaged save must end in SaveFormatException and nothing else:
// any other exception, a crash or a hang is a finding.
Fuzzer.OutOfProcess.Run(stream =>
{
    try
    {
        NrbfSerializer.Deserialize<GameData>(stream, FileExtend.SaveFormat);
    }
    catch (SaveFormatException)
    {
    }
});
