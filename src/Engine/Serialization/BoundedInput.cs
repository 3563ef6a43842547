namespace Ringside.Engine.Serialization;

/// <summary>Gives the decoder a seekable stream of at most the allowed size, copying a non-seekable input within that bound.</summary>
internal static class BoundedInput
{
    public static Stream Open(Stream input, long maxBytes)
    {
        if (input.CanSeek)
        {
            long remaining = input.Length - input.Position;
            if (remaining > maxBytes) throw TooLarge(maxBytes);
            return input;
        }

        var copy = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = input.Read(buffer)) > 0)
        {
            if (copy.Length + read > maxBytes) throw TooLarge(maxBytes);
            copy.Write(buffer, 0, read);
        }
        copy.Position = 0;
        return copy;
    }

    static SaveFormatException TooLarge(long maxBytes) => new($"The file is larger than the {maxBytes} bytes a save may have.");
}
