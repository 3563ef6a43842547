/*
 * Builds the README as one string, a fixed introduction and table header followed by the caller's
 * rows, joined with a bare newline so that the bytes do not depend on the operating system.
 */
namespace Ringside.Tools.SoundGen;

/// <summary>The README written next to the sounds, so its table always matches the files.</summary>
internal static class Readme
{
    /// <summary>
    /// Each row must be a whole Markdown line with four cells in the header's order. The rows
    /// follow the separator line directly, since a blank line would end the table.
    /// </summary>
    public static string Text(IEnumerable<string> rows) => string.Join("\n", new[]
    {
        "# Sounds",
        "",
        "Every file here is made by the sound generator in tools/SoundGen, from oscillators, noise, filters and",
        "envelopes with fixed seeds; nothing is recorded or downloaded. They are original to Ringside Idle and free to",
        "use, change and share for any purpose.",
        "",
        "To make them again (the same bytes come out) and check their levels:",
        "",
        "    dotnet run --project tools/SoundGen -- assets/Sounds",
        "",
        "The generator checks each file: peak below 0.9 of full scale, no DC offset, one-shots start and end on",
        "silence, loops have no jump at the seam. All files are 16-bit mono PCM: effects at 44.1 kHz, the music at",
        "22.05 kHz to keep the repository small.",
        "",
        "| file | length | size | what it is |",
        "|---|---|---|---|",
    }.Concat(rows)) + "\n";
}
