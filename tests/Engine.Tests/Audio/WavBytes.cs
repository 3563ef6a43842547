/*
 * Chunks are appended to one body stream in the order of the calls, and the file header goes in
 * front only when ToArray runs. Each chunk method returns the builder, so a test can chain them
 * and pick unusual orders, such as data before fmt. Little is validated, which lets tests produce
 * broken files on purpose.
 */
using System.Text;

namespace Ringside.Engine.Tests.Audio;

/// <summary>Builds small WAV files chunk by chunk, including the odd ones real tools write.</summary>
internal sealed class WavBytes
{
    readonly MemoryStream _body = new();

    public static WavBytes Riff() => new();

    /// <summary>
    /// Encoding 1 is PCM. A chunkSize above 16 pads the chunk with zeros: 18 adds two bytes, which
    /// read as an extension size of 0. A smaller value has no effect, as the 16 bytes of fields are
    /// written anyway.
    /// </summary>
    public WavBytes Format(int channels, int rate, int bits, int encoding = 1, int chunkSize = 16)
    {
        var fmt = new MemoryStream();
        using (var w = new BinaryWriter(fmt, Encoding.ASCII, leaveOpen: true))
        {
            // Bytes in one frame: 2 channels of 16 bits give 4.
            int blockAlign = channels * bits / 8;
            w.Write((ushort)encoding);
            w.Write((ushort)channels);
            w.Write(rate);
            w.Write(rate * blockAlign);
            w.Write((ushort)blockAlign);
            w.Write((ushort)bits);
            while (fmt.Length < chunkSize) w.Write((byte)0);
        }
        return Chunk("fmt ", fmt.ToArray());
    }

    /// <summary>A WAVE_FORMAT_EXTENSIBLE fmt chunk whose sub-format is <paramref name="subFormat"/>.</summary>
    public WavBytes ExtensibleFormat(int channels, int rate, int bits, int subFormat)
    {
        var fmt = new MemoryStream();
        using (var w = new BinaryWriter(fmt, Encoding.ASCII, leaveOpen: true))
        {
            int blockAlign = channels * bits / 8;
            w.Write((ushort)0xFFFE);
            w.Write((ushort)channels);
            w.Write(rate);
            w.Write(rate * blockAlign);
            w.Write((ushort)blockAlign);
            w.Write((ushort)bits);
            // Size of the extension that follows: 2 bytes of valid bits, 4 of channel mask and 16
            // of sub-format, which is 22.
            w.Write((ushort)22);
            w.Write((ushort)bits);
            w.Write(0);
            w.Write((ushort)subFormat);
            w.Write(new byte[14]);
        }
        return Chunk("fmt ", fmt.ToArray());
    }

    public WavBytes Data(int bytes) => Chunk("data", new byte[bytes]);

    /// <summary>A data chunk that claims more bytes than the file holds, as a cut-off download does.</summary>
    public WavBytes TruncatedData(int claimed, int present)
    {
        using var w = new BinaryWriter(_body, Encoding.ASCII, leaveOpen: true);
        w.Write(Encoding.ASCII.GetBytes("data"));
        // The size field takes the claimed count while only the present bytes follow, so call this
        // last if the file should end inside the chunk.
        w.Write(claimed);
        w.Write(new byte[present]);
        return this;
    }

    public WavBytes Chunk(string id, byte[] content)
    {
        // The body must stay open after this writer is disposed, because later chunks go into the
        // same stream.
        using var w = new BinaryWriter(_body, Encoding.ASCII, leaveOpen: true);
        w.Write(Encoding.ASCII.GetBytes(id));
        w.Write(content.Length);
        w.Write(content);
        // Chunks start at even offsets, and the pad byte is not counted in the size: 7 bytes of
        // content are stored with size 7 but take up 8.
        if (content.Length % 2 == 1) w.Write((byte)0);
        return this;
    }

    public byte[] ToArray(string riff = "RIFF", string wave = "WAVE")
    {
        var file = new MemoryStream();
        using var w = new BinaryWriter(file, Encoding.ASCII, leaveOpen: true);
        w.Write(Encoding.ASCII.GetBytes(riff));
        // The size counts all that follows this field: the 4 bytes of the wave tag plus the body.
        w.Write((int)(_body.Length + 4));
        w.Write(Encoding.ASCII.GetBytes(wave));
        w.Write(_body.ToArray());
        return file.ToArray();
    }
}
