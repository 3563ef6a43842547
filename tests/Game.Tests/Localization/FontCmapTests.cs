/*
 * Tests FontCmap from two sides: against font files in the test output folder, and against a tiny
 * font built in memory. The font file cases list characters that must be found and look-alike
 * scripts that must not, which shows the reader does not simply accept everything. FontWithGroups
 * writes just the header, table record and subtable fields the reader follows, so it must stay in
 * step with the offsets used there.
 */
using System.Buffers.Binary;

namespace Ringside.Game.Tests.Localization;

/// <summary>The cmap reader behind the glyph coverage test sees what each font really holds.</summary>
public class FontCmapTests
{
    static string Font(string file) => Path.Combine(AppContext.BaseDirectory, "assets", "Fonts", file);

    [Theory]
    [InlineData("NotoSans-Bold.ttf", "Aé€ếЖ…", "日한")]
    [InlineData("NotoSansCJKjp-Bold-subset.ttf", "A$日本ー。", "한")]
    [InlineData("NotoSansCJKkr-Bold-subset.ttf", "A$한국어", "ア")]
    [InlineData("NotoSansCJKsc-Bold-subset.ttf", "A$设置", "設")]
    [InlineData("NotoSansCJKtc-Bold-subset.ttf", "A$設定", "设")]
    public void Shipped_fonts_map_their_scripts_and_not_others(string file, string present, string absent)
    {
        var glyphs = FontCmap.Read(Font(file));

        // Runes rather than chars are compared, since the reader returns whole codepoints and a
        // character beyond U+FFFF is two chars.
        Assert.All(present.EnumerateRunes(), r => Assert.Contains(r.Value, glyphs));
        Assert.All(absent.EnumerateRunes(), r => Assert.DoesNotContain(r.Value, glyphs));
    }

    // The subsets only hold format 4 today; a face with characters beyond U+FFFF brings format 12.
    [Fact]
    public void Format_12_groups_count_every_codepoint_but_those_on_the_missing_glyph()
    {
        // The second group starts at glyph 0, so 0x30 maps to glyph 0 and is left out, while 0x31
        // maps to glyph 1 and counts.
        var font = FontWithGroups((0x41, 0x43, 5), (0x30, 0x31, 0), (0x1F600, 0x1F600, 9));

        Assert.Equal(new[] { 0x31, 0x41, 0x42, 0x43, 0x1F600 }, FontCmap.Read(font).Order());
    }

    static byte[] FontWithGroups(params (int Start, int End, int FirstGlyph)[] groups)
    {
        // The table starts at 28, after a 12-byte header and one 16-byte record; its subtable
        // starts 12 bytes further, after a 4-byte header and one 8-byte record. Three groups give
        // 28 + 12 + 52 = 92 bytes.
        const int cmapAt = 12 + 16, subtableAt = 4 + 8;
        int subtableLength = 16 + 12 * groups.Length;
        var font = new byte[cmapAt + subtableAt + subtableLength];
        var span = font.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(span, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(span[4..], 1);
        "cmap"u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteUInt32BigEndian(span[20..], cmapAt);
        BinaryPrimitives.WriteUInt16BigEndian(span[(cmapAt + 2)..], 1);
        BinaryPrimitives.WriteUInt16BigEndian(span[(cmapAt + 4)..], 3);
        BinaryPrimitives.WriteUInt16BigEndian(span[(cmapAt + 6)..], 10);
        // This offset counts from the start of the cmap table, unlike the one in the table record,
        // which counts from the start of the file.
        BinaryPrimitives.WriteUInt32BigEndian(span[(cmapAt + 8)..], subtableAt);
        var subtable = span[(cmapAt + subtableAt)..];
        BinaryPrimitives.WriteUInt16BigEndian(subtable, 12);
        BinaryPrimitives.WriteUInt32BigEndian(subtable[4..], (uint)subtableLength);
        BinaryPrimitives.WriteUInt32BigEndian(subtable[12..], (uint)groups.Length);
        for (int g = 0; g < groups.Length; g++)
        {
            var at = subtable[(16 + 12 * g)..];
            BinaryPrimitives.WriteUInt32BigEndian(at, (uint)groups[g].Start);
            BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)groups[g].End);
            BinaryPrimitives.WriteUInt32BigEndian(at[8..], (uint)groups[g].FirstGlyph);
        }
        return font;
    }
}
