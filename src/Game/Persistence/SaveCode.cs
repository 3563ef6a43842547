using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Ringside.Engine.Serialization;

namespace Ringside.Game.Persistence;

/// <summary>
/// A save as printable text a player can carry: <c>RINGSIDE-SAVE-1:</c> then base64 of a header (the code's version,
/// one byte, and the save's length, four bytes little-endian), the save's bytes deflated, and a SHA-256 over all that.
/// Reading checks the length before decoding, the checksum before inflating and never inflates past the declared
/// length, so a damaged or hostile code costs little.
/// </summary>
public static class SaveCode
{
    public const string Prefix = "RINGSIDE-SAVE-";
    public const int Version = 1;

    /// <summary>The largest save a code may hold: the largest save file the game reads.</summary>
    public static readonly int MaxSaveBytes = (int)NrbfOptions.Default.MaxFileBytes;

    /// <summary>The longest code read: a save of the largest size that does not deflate at all, in base64.</summary>
    public static readonly int MaxCodeChars = (MaxSaveBytes + 1024) / 3 * 4 + 64;

    const int HeaderBytes = 5, ChecksumBytes = 32;

    public static string Encode(ReadOnlySpan<byte> save)
    {
        var body = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderBytes];
        header[0] = Version;
        BinaryPrimitives.WriteInt32LittleEndian(header[1..], save.Length);
        body.Write(header);
        using (var deflate = new DeflateStream(body, CompressionLevel.SmallestSize, leaveOpen: true)) deflate.Write(save);
        body.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
        return $"{Prefix}{Version}:{Convert.ToBase64String(body.GetBuffer(), 0, (int)body.Length)}";
    }

    /// <summary>True when <paramref name="text"/> starts as a code does (after blanks), whatever follows.</summary>
    public static bool LooksLikeCode(ReadOnlySpan<char> text) => text.TrimStart().TrimStart('\uFEFF').StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The save's bytes in <paramref name="text"/>, or null with the reason it cannot be read.</summary>
    public static byte[]? Decode(string text, out SaveCodeProblem problem)
    {
        var code = text.AsSpan().Trim().Trim('\uFEFF').Trim();
        problem = Check(code, out var body);
        return problem == SaveCodeProblem.None ? Inflate(body!, out problem) : null;
    }

    static SaveCodeProblem Check(ReadOnlySpan<char> code, out byte[]? body)
    {
        body = null;
        if (code.IsEmpty) return SaveCodeProblem.Empty;
        if (code.Length > MaxCodeChars) return SaveCodeProblem.TooLarge;
        if (!code.StartsWith(Prefix, StringComparison.Ordinal)) return SaveCodeProblem.NotASave;
        var rest = code[Prefix.Length..];
        int colon = rest.IndexOf(':');
        if (colon <= 0 || !int.TryParse(rest[..colon], System.Globalization.NumberStyles.None, null, out int version)) return SaveCodeProblem.Damaged;
        if (version > Version) return SaveCodeProblem.Newer;
        if (version != Version) return SaveCodeProblem.Damaged;
        var base64 = rest[(colon + 1)..];
        var bytes = new byte[base64.Length / 4 * 3 + 3];
        if (!Convert.TryFromBase64Chars(base64, bytes, out int length) || length < HeaderBytes + ChecksumBytes) return SaveCodeProblem.Damaged;
        var signed = bytes.AsSpan(0, length - ChecksumBytes);
        if (!SHA256.HashData(signed).AsSpan().SequenceEqual(bytes.AsSpan(length - ChecksumBytes, ChecksumBytes)) || signed[0] != Version) return SaveCodeProblem.Damaged;
        body = signed.ToArray();
        return SaveCodeProblem.None;
    }

    static byte[]? Inflate(byte[] body, out SaveCodeProblem problem)
    {
        int length = BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(1));
        problem = length < 0 || length > MaxSaveBytes ? SaveCodeProblem.TooLarge : SaveCodeProblem.None;
        if (problem != SaveCodeProblem.None) return null;
        var save = new byte[length];
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(body, HeaderBytes, body.Length - HeaderBytes), CompressionMode.Decompress);
            int read = deflate.ReadAtLeast(save, length, throwOnEndOfStream: false);
            // One byte more than declared is a code that lies about its length.
            if (read == length && deflate.Read(stackalloc byte[1]) == 0) return save;
        }
        catch (InvalidDataException) { }
        problem = SaveCodeProblem.Damaged;
        return null;
    }

    /// <summary>The text of a code file read as bytes (UTF-8, a byte order mark allowed).</summary>
    public static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
