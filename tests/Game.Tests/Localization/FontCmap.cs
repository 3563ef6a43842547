using System.Buffers.Binary;
using System.Text;

namespace Ringside.Game.Tests.Localization;

/// <summary>
/// Reads which codepoints a TrueType/OpenType font maps to a real glyph, and to which, from its Unicode 'cmap'
/// subtables (formats 4 and 12, the two that carry Unicode text). Glyph 0 is the missing-glyph box and does not count.
/// </summary>
sealed class FontCmap
{
    readonly byte[] data;
    readonly Dictionary<int, int> glyphs = new();

    FontCmap(byte[] data) => this.data = data;

    public static HashSet<int> Read(string path) => Read(File.ReadAllBytes(path));

    public static HashSet<int> Read(byte[] font) => Glyphs(font).Keys.ToHashSet();

    /// <summary>Codepoint to glyph index, for every codepoint with a real glyph.</summary>
    public static Dictionary<int, int> Glyphs(byte[] font)
    {
        var reader = new FontCmap(font);
        reader.ReadUnicodeSubtables(TableOffset(font, "cmap"));
        return reader.glyphs;
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));
    int U32(int at) => checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4)));

    /// <summary>Where the font's table <paramref name="tag"/> starts, from the table directory.</summary>
    public static int TableOffset(byte[] font, string tag)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4, 2));
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + 16 * i;
            if (Encoding.ASCII.GetString(font, record, 4) == tag) return checked((int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8, 4)));
        }
        throw new InvalidDataException($"The font has no '{tag}' table.");
    }

    void ReadUnicodeSubtables(int cmap)
    {
        int count = U16(cmap + 2);
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + 8 * i;
            int platform = U16(record), encoding = U16(record + 2);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int subtable = cmap + U32(record + 4);
            switch (U16(subtable))
            {
                case 4: ReadSegments(subtable); break;
                case 12: ReadGroups(subtable); break;
            }
        }
    }

    // Format 4: segments of consecutive codepoints, each either shifted by a delta or looked up in a glyph array.
    void ReadSegments(int subtable)
    {
        int segmentsX2 = U16(subtable + 6);
        int ends = subtable + 14, starts = ends + segmentsX2 + 2, deltas = starts + segmentsX2, rangeOffsets = deltas + segmentsX2;
        for (int s = 0; s < segmentsX2; s += 2)
        {
            int start = U16(starts + s), end = U16(ends + s), delta = U16(deltas + s), rangeOffset = U16(rangeOffsets + s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph = rangeOffset == 0 ? c : U16(rangeOffsets + s + rangeOffset + 2 * (c - start));
                if (rangeOffset != 0 && glyph == 0) continue;
                int mapped = (glyph + delta) & 0xFFFF;
                if (mapped != 0) glyphs.TryAdd(c, mapped);
            }
        }
    }

    // Format 12: groups of consecutive codepoints mapped to consecutive glyphs, the whole Unicode range.
    void ReadGroups(int subtable)
    {
        int groups = U32(subtable + 12);
        for (int g = 0; g < groups; g++)
        {
            int group = subtable + 16 + 12 * g;
            int start = U32(group), end = U32(group + 4), firstGlyph = U32(group + 8);
            for (int c = start; c <= end; c++)
                if (firstGlyph + (c - start) != 0) glyphs.TryAdd(c, firstGlyph + (c - start));
        }
    }
}
