/*
 * Uses the old binary formatter as the reference for NrbfSerializer: for each graph in GraphCase
 * the written bytes must match, and each side must load the other's file into equal values. Two
 * more tests cover files whose types belong to a library of another name. GraphAssert compares
 * loaded graphs, and AssertSameBytes compares whole files.
 */
using Ringside.Engine.Serialization;
using Ringside.Engine.Tests.Serialization.Fixtures;

namespace Ringside.Engine.Tests.Serialization;

/// <summary>Files must move both ways between our builds and builds that saved with the old binary formatter.</summary>
public class NrbfOracleTests
{
    const string OtherLibrary = "GameAsm, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    [Theory]
    [MemberData(nameof(GraphCase.Names), MemberType = typeof(GraphCase))]
    public void Our_file_is_byte_for_byte_the_old_formatters_file(string name)
    {
        var graph = GraphCase.Named(name).Build();

        // Both writers get the same graph object, so list capacities and shared references are the
        // same for each.
        AssertSameBytes(OldFormatter.Serialize(graph), Save(graph, null));
    }

    [Theory]
    [MemberData(nameof(GraphCase.Names), MemberType = typeof(GraphCase))]
    public void The_old_formatter_loads_our_file_into_equal_values(string name)
    {
        var graph = GraphCase.Named(name).Build();

        var loaded = OldFormatter.Deserialize(Save(graph, null));

        GraphAssert.Equivalent(graph, loaded);
    }

    [Theory]
    [MemberData(nameof(GraphCase.Names), MemberType = typeof(GraphCase))]
    public void We_load_the_old_formatters_file_into_equal_values(string name)
    {
        var graphCase = GraphCase.Named(name);
        var graph = graphCase.Build();

        var loaded = graphCase.Load(new MemoryStream(OldFormatter.Serialize(graph)), null);

        GraphAssert.Equivalent(graph, loaded);
    }

    [Fact]
    public void A_file_whose_types_live_in_a_library_of_another_name_loads_the_same()
    {
        var graph = FixtureGraphs.TwoProgressedPlayers();
        var data = OldFormatter.Serialize(graph, new OtherLibraryBinder(OtherLibrary));
        // Checks the setup first: the other library's name must also stand inside generic type
        // names, or the load below would not test them.
        Assert.Contains("System.Collections.Generic.List`1[[Ringside.Engine.Tests.Serialization.Fixtures.SaveData, " + OtherLibrary + "]]", Latin1(data));

        // No options are passed, so the reader gets no hint of the other library's name.
        var loaded = NrbfSerializer.Deserialize<GameData>(new MemoryStream(data));

        GraphAssert.Equivalent(graph, loaded);
    }

    [Fact]
    public void Our_file_names_the_configured_library_and_the_other_build_reads_it()
    {
        var graph = FixtureGraphs.TwoProgressedPlayers();

        var ours = Save(graph, new NrbfOptions { LibraryName = OtherLibrary });

        // An independent decoder reads the root's library name, so this check does not rest on our
        // own reader.
        var decoded = (System.Formats.Nrbf.ClassRecord)System.Formats.Nrbf.NrbfDecoder.Decode(new MemoryStream(ours));
        Assert.Equal(OtherLibrary, decoded.TypeName.AssemblyName!.FullName);
        // The real assembly name must be gone from the whole file, generic type arguments
        // included.
        Assert.DoesNotContain(typeof(GameData).Assembly.FullName!, Latin1(ours));
        GraphAssert.Equivalent(graph, OldFormatter.Deserialize(ours, new OtherLibraryBinder(OtherLibrary)));
    }

    static byte[] Save(object graph, NrbfOptions? options)
    {
        var stream = new MemoryStream();
        NrbfSerializer.Serialize(graph, stream, options);
        return stream.ToArray();
    }

    /// <summary>
    /// Latin-1 turns each byte into one character, so ASCII names inside binary data can be
    /// searched as text.
    /// </summary>
    static string Latin1(byte[] data) => System.Text.Encoding.Latin1.GetString(data);

    static void AssertSameBytes(byte[] expected, byte[] actual)
    {
        int length = Math.Min(expected.Length, actual.Length);
        // Gives the index of the first difference, or length if the shared part is equal. Without
        // that default, a full match would give 0, the same as a difference in the first byte.
        int first = Enumerable.Range(0, length).FirstOrDefault(i => expected[i] != actual[i], length);
        // An equal start is not enough, so the lengths are compared too. For files of 10 and 12
        // bytes with the same first 10, first is 10, and the message shows nothing expected and
        // the 2 extra bytes. The Math.Min calls keep both excerpts inside their arrays.
        Assert.True(first == length && expected.Length == actual.Length,
            $"files differ from byte {first} (lengths {expected.Length} and {actual.Length}): " +
            $"expected {Convert.ToHexString(expected.AsSpan(first, Math.Min(16, expected.Length - first)))}, " +
            $"got {Convert.ToHexString(actual.AsSpan(first, Math.Min(16, actual.Length - first)))}");
    }
}
