namespace Ringside.Engine.Audio;

/// <summary>
/// What a RIFF/WAVE file says about its sound: channels, rate, sample size and how many bytes of samples follow.
/// Chunks may come in any order and odd-sized chunks carry a pad byte; a data chunk cut short by a truncated
/// file counts only the bytes that are really there.
/// </summary>
public readonly record struct WavHeader(int Encoding, int Channels, int SampleRate, int BitsPerSample, long DataOffset, long DataBytes)
{
    public const int Pcm = 1;
    public const int IeeeFloat = 3;
    const int Extensible = 0xFFFE;

    public int BlockAlign => Channels * BitsPerSample / 8;
    public long Frames => DataBytes / BlockAlign;
    public float LengthSeconds => (float)((double)Frames / SampleRate);

    /// <summary>Reads the header of a WAV file; an <see cref="InvalidDataException"/> says what is wrong with it.</summary>
    public static WavHeader Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        if (stream.Length < 12 || ReadId(reader) != "RIFF") throw new InvalidDataException("not a RIFF file");
        reader.ReadUInt32();
        if (ReadId(reader) != "WAVE") throw new InvalidDataException("not a WAVE file");

        WavHeader? format = null;
        long dataOffset = -1, dataBytes = 0;
        while (stream.Length - stream.Position >= 8 && (format is null || dataOffset < 0))
        {
            string id = ReadId(reader);
            long size = reader.ReadUInt32();
            long start = stream.Position;
            if (id == "fmt ") format = ReadFormat(reader, size);
            else if (id == "data")
            {
                dataOffset = start;
                dataBytes = Math.Min(size, stream.Length - start);
            }
            stream.Position = Math.Min(stream.Length, start + size + (size & 1));
        }

        if (format is not { } f) throw new InvalidDataException("no fmt chunk");
        if (dataOffset < 0) throw new InvalidDataException("no data chunk");
        return f with { DataOffset = dataOffset, DataBytes = dataBytes };
    }

    static WavHeader ReadFormat(BinaryReader reader, long size)
    {
        if (size < 16) throw new InvalidDataException("fmt chunk too short");
        int encoding = reader.ReadUInt16();
        int channels = reader.ReadUInt16();
        long sampleRate = reader.ReadUInt32();
        reader.ReadUInt32();
        reader.ReadUInt16();
        int bits = reader.ReadUInt16();
        if (encoding == Extensible)
        {
            if (size < 40) throw new InvalidDataException("extensible fmt chunk too short");
            reader.ReadBytes(8);
            encoding = reader.ReadUInt16();
        }

        if (channels is < 1 or > 8) throw new InvalidDataException($"{channels} channels");
        if (sampleRate is < 1 or > 384_000) throw new InvalidDataException($"sample rate {sampleRate}");
        bool supported = encoding switch
        {
            Pcm => bits is 8 or 16 or 24 or 32,
            IeeeFloat => bits is 32 or 64,
            _ => false,
        };
        if (!supported) throw new InvalidDataException($"unsupported encoding {encoding} with {bits}-bit samples");
        return new WavHeader(encoding, channels, (int)sampleRate, bits, 0, 0);
    }

    static string ReadId(BinaryReader reader) => new(reader.ReadChars(4));

    /// <summary>Reads the header of the file at <paramref name="path"/>; a damaged or unreadable file gets one warning and null.</summary>
    public static WavHeader? TryRead(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Read(stream);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Core.Log.Warning($"[Audio] Damaged sound file {System.IO.Path.GetFileName(path)}: {e.Message}.");
            return null;
        }
    }
}
