/*
 * Runs WavHeader.Read over files built in memory with WavBytes. One table holds readable files
 * with the format and length expected of them, the other damaged files with a fragment of the
 * expected error message. The first column of both tables is a label that tells the cases apart in
 * the test results, and the test methods ignore it.
 */
using Ringside.Engine.Audio;

namespace Ringside.Engine.Tests.Audio;

public class WavHeaderTests
{
    /// <summary>
    /// The expected seconds are whole frames divided by the rate. For 16-bit stereo, 88200 bytes at
    /// 4 a frame are 22050 frames, or 0.5 seconds at 44100 Hz. In the partial-frame row 201 bytes
    /// at 2 a frame give 100 frames and one byte left over, so 1 second. The odd-chunk rows fail if
    /// the reader does not skip the pad byte, as it would then look for the next chunk one byte too
    /// early.
    /// </summary>
    public static TheoryData<string, byte[], int, int, int, float> ReadableFiles => new()
    {
        { "8-bit mono", WavBytes.Riff().Format(1, 22050, 8).Data(22050).ToArray(), 1, 22050, 8, 1f },
        { "16-bit stereo", WavBytes.Riff().Format(2, 44100, 16).Data(44100 * 2).ToArray(), 2, 44100, 16, 0.5f },
        { "odd LIST chunk before fmt is padded", WavBytes.Riff().Chunk("LIST", new byte[7]).Format(1, 8000, 16).Data(16000).ToArray(), 1, 8000, 16, 1f },
        { "odd chunk between fmt and data", WavBytes.Riff().Format(1, 8000, 16).Chunk("fact", new byte[3]).Data(8000).ToArray(), 1, 8000, 16, 0.5f },
        { "data before fmt", WavBytes.Riff().Data(16000).Format(1, 8000, 16).ToArray(), 1, 8000, 16, 1f },
        { "fmt with extra size field", WavBytes.Riff().Format(1, 11025, 16, chunkSize: 18).Data(11025 * 2).ToArray(), 1, 11025, 16, 1f },
        { "extensible 24-bit PCM", WavBytes.Riff().ExtensibleFormat(2, 48000, 24, subFormat: 1).Data(48000 * 6).ToArray(), 2, 48000, 24, 1f },
        { "32-bit float", WavBytes.Riff().Format(1, 44100, 32, encoding: 3).Data(44100 * 8).ToArray(), 1, 44100, 32, 2f },
        { "truncated data counts the bytes present", WavBytes.Riff().Format(1, 44100, 8).TruncatedData(claimed: 88200, present: 44100).ToArray(), 1, 44100, 8, 1f },
        { "partial last frame is dropped", WavBytes.Riff().Format(1, 100, 16).Data(201).ToArray(), 1, 100, 16, 1f },
    };

    [Theory]
    [MemberData(nameof(ReadableFiles))]
    public void Reads_format_and_length(string _, byte[] file, int channels, int rate, int bits, float seconds)
    {
        var header = WavHeader.Read(new MemoryStream(file));

        // Comparing the three as one tuple shows them all when any of them differs.
        Assert.Equal((channels, rate, bits), (header.Channels, header.SampleRate, header.BitsPerSample));
        Assert.Equal(seconds, header.LengthSeconds, 4);
    }

    /// <summary>
    /// Each row is meant to fail for one reason, and the fragment ties the failure to it, so a file
    /// refused for some other cause does not pass.
    /// </summary>
    public static TheoryData<string, byte[], string> DamagedFiles => new()
    {
        { "empty file", Array.Empty<byte>(), "not a RIFF" },
        { "wrong RIFF tag", WavBytes.Riff().Format(1, 8000, 16).Data(10).ToArray(riff: "RIFX"), "not a RIFF" },
        { "not WAVE", WavBytes.Riff().Format(1, 8000, 16).Data(10).ToArray(wave: "AVI "), "not a WAVE" },
        { "no fmt chunk", WavBytes.Riff().Data(100).ToArray(), "no fmt" },
        { "no data chunk", WavBytes.Riff().Format(1, 8000, 16).ToArray(), "no data" },
        { "fmt chunk too short", WavBytes.Riff().Chunk("fmt ", new byte[10]).Data(10).ToArray(), "too short" },
        { "zero channels", WavBytes.Riff().Format(0, 8000, 16).Data(10).ToArray(), "channels" },
        { "zero sample rate", WavBytes.Riff().Format(1, 0, 16).Data(10).ToArray(), "sample rate" },
        { "ADPCM encoding", WavBytes.Riff().Format(1, 8000, 4, encoding: 2).Data(10).ToArray(), "unsupported" },
        { "12-bit PCM", WavBytes.Riff().Format(1, 8000, 12).Data(10).ToArray(), "unsupported" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Rejects_damaged_files_with_the_reason(string _, byte[] file, string reason)
    {
        // Throws accepts this exact type only, so an end-of-stream error escaping from the empty
        // file would fail the test.
        var error = Assert.Throws<InvalidDataException>(() => WavHeader.Read(new MemoryStream(file)));
        Assert.Contains(reason, error.Message);
    }
}
