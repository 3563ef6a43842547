/*
 * Decoding goes through fixed stages: Decode walks the chunks to collect the header fields,
 * palette, transparency and compressed data, inflates the data, and passes the rows to Unfilter
 * and then ToRgba. Files of an unsupported kind return early with an error text, while the helpers
 * throw on bad data and TryDecode turns the exception types it lists into such a text. TryReadSize
 * works apart from this and looks at the header only. No state is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ringside.Engine.Rendering;

/// <summary>
/// Turns a PNG file into RGBA pixels (rows top to bottom) for <see cref="IRenderer.CreateTexture"/>. It reads the
/// common kind: 8 bits per channel, not interlaced, greyscale, grey with alpha, RGB, RGBA or a palette (with its
/// transparency). Anything else is refused with a reason, never guessed.
/// </summary>
public static class PngDecoder
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];
    /// <summary>
    /// Keeps the size arithmetic in Decode within int: at the limit with four channels, the raw
    /// rows take (65536 + 1) * 16384 = 1,073,758,208 bytes. Doubling the side would overflow.
    /// </summary>
    const int MaxSide = 16384;

    public sealed record Image(int Width, int Height, byte[] Rgba);

    /// <summary>The width and height a PNG file's header gives (its first 24 bytes suffice); false when it is no PNG.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> header, out int width, out int height)
    {
        width = height = 0;
        // The 24 bytes are the signature (8), the chunk's length (4) and type (4), then width and
        // height (4 each), hence the offsets 12, 16 and 20.
        if (header.Length < 24 || !header[..8].SequenceEqual(Signature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        // MaxSide is not applied here, so TryDecode may still refuse a size that this accepts.
        return width > 0 && height > 0;
    }

    /// <summary>The picture, or none with <paramref name="error"/> saying why it cannot be read.</summary>
    public static Image? TryDecode(ReadOnlySpan<byte> png, out string error)
    {
        // Image data that ends early surfaces as EndOfStreamException, which is an IOException; an
        // unknown row filter or a bad palette index arrives as InvalidDataException.
        try { return Decode(png, out error); }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or OverflowException)
        {
            error = "damaged image data: " + e.Message;
            return null;
        }
    }

    static Image? Decode(ReadOnlySpan<byte> png, out string error)
    {
        if (png.Length < 8 || !png[..8].SequenceEqual(Signature)) { error = "not a PNG file"; return null; }
        int width = 0, height = 0, colorType = -1;
        byte[]? palette = null, alpha = null;
        var data = new MemoryStream();
        int at = 8;
        // A chunk is a 4-byte length, a 4-byte type, the body and a 4-byte checksum, so 8 bytes
        // must remain to read its head.
        while (at + 8 <= png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            var type = System.Text.Encoding.ASCII.GetString(png.Slice(at + 4, 4));
            // The 12 covers length, type and checksum. Adding as long keeps a huge length from
            // wrapping past the test, and a length above int.MaxValue reads as negative.
            if (length < 0 || at + 12 + (long)length > png.Length) { error = "truncated chunk " + type; return null; }
            var body = png.Slice(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    int depth = body[8];
                    colorType = body[9];
                    if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) { error = $"unsupported size {width}x{height}"; return null; }
                    if (depth != 8) { error = $"unsupported bit depth {depth}"; return null; }
                    if (colorType is not (0 or 2 or 3 or 4 or 6)) { error = $"unsupported colour type {colorType}"; return null; }
                    if (body[12] != 0) { error = "interlaced images are not supported"; return null; }
                    break;
                case "PLTE": palette = body.ToArray(); break;
                case "tRNS": alpha = body.ToArray(); break;
                // The compressed stream may be split over several chunks at arbitrary points, so
                // the bodies are joined in file order before inflating.
                case "IDAT": data.Write(body); break;
                // Moving to the end makes the loop condition fail; continue applies to the while
                // loop and skips the advance below.
                case "IEND": at = png.Length; continue;
            }
            // Chunk types without a case above are skipped here too.
            at += 12 + length;
        }
        if (colorType < 0) { error = "no image header"; return null; }
        // ToRgba relies on this check when it reads the palette for colour type 3.
        if (colorType == 3 && palette is null) { error = "palette image without a palette"; return null; }

        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        int stride = width * channels;
        // Each row is preceded by one filter byte: a 2x2 RGB picture has a stride of 6 and needs
        // (6 + 1) * 2 = 14 bytes.
        var raw = new byte[(stride + 1) * height];
        // Writing left the position at the end, where the inflater would find nothing to read.
        data.Position = 0;
        using (var inflate = new ZLibStream(data, CompressionMode.Decompress))
            inflate.ReadExactly(raw);
        var pixels = Unfilter(raw, stride, height, channels);
        error = "";
        return new Image(width, height, ToRgba(pixels, width * height, colorType, palette, alpha));
    }

    /// <summary>
    /// Adds back the prediction that each stored byte was reduced by. Predictions use already
    /// restored bytes, so rows must run top to bottom and bytes left to right.
    /// </summary>
    static byte[] Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        var output = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            var line = raw.AsSpan(y * (stride + 1) + 1, stride);
            var current = output.AsSpan(y * stride, stride);
            var above = y > 0 ? output.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
            for (int x = 0; x < stride; x++)
            {
                // Stepping back bpp bytes reaches the same channel of the previous pixel.
                // Neighbours outside the picture count as 0.
                int left = x >= bpp ? current[x - bpp] : 0;
                int up = y > 0 ? above[x] : 0;
                int upLeft = y > 0 && x >= bpp ? above[x - bpp] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                };
                // The sum wraps modulo 256: 200 + 100 gives 44.
                current[x] = (byte)(line[x] + predicted);
            }
        }
        return output;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static byte[] ToRgba(byte[] pixels, int count, int colorType, byte[]? palette, byte[]? alpha)
    {
        var rgba = new byte[count * 4];
        for (int i = 0; i < count; i++)
        {
            int o = i * 4;
            switch (colorType)
            {
                case 0:
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = pixels[i];
                    rgba[o + 3] = 255;
                    break;
                case 4:
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = pixels[i * 2];
                    rgba[o + 3] = pixels[i * 2 + 1];
                    break;
                case 2:
                    rgba[o] = pixels[i * 3]; rgba[o + 1] = pixels[i * 3 + 1]; rgba[o + 2] = pixels[i * 3 + 2];
                    rgba[o + 3] = 255;
                    break;
                case 3:
                    int index = pixels[i];
                    // With a 6-byte palette, index 1 reads bytes 3 to 5, while index 2 would need
                    // byte 8 and is refused.
                    if (index * 3 + 2 >= palette!.Length) throw new InvalidDataException("palette index out of range");
                    rgba[o] = palette[index * 3]; rgba[o + 1] = palette[index * 3 + 1]; rgba[o + 2] = palette[index * 3 + 2];
                    // The transparency table may be shorter than the palette; entries past its end
                    // are opaque.
                    rgba[o + 3] = alpha is not null && index < alpha.Length ? alpha[index] : (byte)255;
                    break;
                default:
                    // Only type 6 gets here, as Decode refuses other values, and its bytes are
                    // already in RGBA order.
                    Array.Copy(pixels, i * 4, rgba, o, 4);
                    break;
            }
        }
        return rgba;
    }
}
