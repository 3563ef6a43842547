using System.Buffers.Binary;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Localization;

/// <summary>
/// A font file measured as the window measures it: each glyph advances by its width from the 'hmtx' table, scaled
/// to the loaded size by the font's ascent-to-descent height and rounded down (as the window's glyph atlas keeps
/// it), then scaled to the drawn size. It draws the glyphs it was loaded with that the file has.
/// </summary>
sealed class TrueTypeFont : IFont
{
    sealed record Face(Dictionary<int, int> Glyphs, int[] Advances, int Height);

    static readonly Dictionary<string, Face> Faces = new();
    readonly Dictionary<int, int> advances = new();
    readonly int baseSize;
    readonly int fallbackAdvance;

    TrueTypeFont(string name, Face face, int baseSize, IEnumerable<int> codepoints)
    {
        Name = name;
        this.baseSize = baseSize;
        foreach (var codepoint in codepoints)
            if (face.Glyphs.TryGetValue(codepoint, out var glyph)) advances[codepoint] = Scaled(face, glyph);
        fallbackAdvance = Scaled(face, 0);
    }

    public string Name { get; }

    public bool HasGlyph(int codepoint) => advances.ContainsKey(codepoint);

    /// <summary>The width of <paramref name="text"/> at <paramref name="size"/>; a glyph it lacks takes the missing-glyph box.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        int width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += advances.GetValueOrDefault(rune.Value, fallbackAdvance);
        return width * size / baseSize;
    }

    /// <summary>The font file at <paramref name="path"/> with the given glyphs (printable ASCII when none are asked for).</summary>
    public static TrueTypeFont Load(string path, int baseSize, IReadOnlyCollection<int> codepoints)
    {
        Face face;
        lock (Faces)
            if (!Faces.TryGetValue(path, out face!)) Faces[path] = face = Read(File.ReadAllBytes(path));
        var wanted = codepoints.Count > 0 ? codepoints : Enumerable.Range(0x20, 0x5F).ToArray();
        return new TrueTypeFont(Path.GetFileNameWithoutExtension(path), face, baseSize, wanted);
    }

    int Scaled(Face face, int glyph) => (int)((float)face.Advances[Math.Min(glyph, face.Advances.Length - 1)] * baseSize / face.Height);

    static Face Read(byte[] font)
    {
        int hhea = FontCmap.TableOffset(font, "hhea"), hmtx = FontCmap.TableOffset(font, "hmtx");
        int ascent = (short)U16(font, hhea + 4), descent = (short)U16(font, hhea + 6), metrics = U16(font, hhea + 34);
        var advances = new int[metrics];
        for (int g = 0; g < metrics; g++) advances[g] = U16(font, hmtx + 4 * g);
        return new Face(FontCmap.Glyphs(font), advances, ascent - descent);
    }

    static int U16(byte[] font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at, 2));
}
