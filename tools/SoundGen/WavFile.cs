/*
 * Writes a 44-byte header and then the samples, relying on BinaryWriter's little-endian output,
 * which RIFF requires.
 */
using System.Text;

namespace Ringside.Tools.SoundGen;

/// <summary>Writes 16-bit mono PCM WAV files: a RIFF header, one fmt chunk and one data chunk.</summary>
internal static class WavFile
{
    public static void Write(string path, Signal signal)
    {
        using var file = File.Create(path);
        using var w = new BinaryWriter(file, Encoding.ASCII);
        int dataBytes = signal.Length * 2;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // Counts the bytes after this field: 4 for WAVE, 24 for the fmt chunk and 8 for the data
        // chunk's header, plus the samples.
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((ushort)1);
        w.Write((ushort)1);
        w.Write(signal.Rate);
        w.Write(signal.Rate * 2);
        w.Write((ushort)2);
        w.Write((ushort)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        foreach (var sample in signal.Samples)
            w.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
