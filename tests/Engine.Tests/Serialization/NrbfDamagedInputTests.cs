/*
 * Feeds broken, oversized and mistyped saves to NrbfSerializer and expects a SaveFormatException
 * from each. A table maps case names to loading calls; the theory receives only the names and runs
 * the matching call. Many cases start from s_realFile, one valid save shared by the tests, so
 * helpers must slice or copy it and not write into it.
 */
using System.Buffers.Binary;
using Ringside.Engine.Serialization;
using Ringside.Engine.Tests.Serialization.Fixtures;

namespace Ringside.Engine.Tests.Serialization;

/// <summary>A save file is outside input: whatever it holds, loading fails with one exception type or succeeds.</summary>
public class NrbfDamagedInputTests
{
    static readonly byte[] s_realFile = Save(FixtureGraphs.TwoProgressedPlayers());

    /// <summary>
    /// A property, so it is read after the static fields are set, even though s_cases is declared
    /// below it.
    /// </summary>
    public static TheoryData<string> Cases => new(s_cases.Keys);

    /// <summary>
    /// The calls are delayed until their test runs, and they ignore the stream argument. The 17
    /// bytes kept in the header case are the whole NRBF header record: one type byte and four
    /// 4-byte integers.
    /// </summary>
    static readonly Dictionary<string, Func<Stream, object>> s_cases = new()
    {
        ["empty file"] = _ => LoadGame([]),
        ["random bytes"] = _ => LoadGame(RandomBytes(4096)),
        ["a valid header followed by random bytes"] = _ => LoadGame([.. s_realFile.AsSpan(0, 17), .. RandomBytes(4096)]),
        ["truncated at 1/10"] = _ => LoadGame(Truncated(1)),
        ["truncated at 2/10"] = _ => LoadGame(Truncated(2)),
        ["truncated at 3/10"] = _ => LoadGame(Truncated(3)),
        ["truncated at 4/10"] = _ => LoadGame(Truncated(4)),
        ["truncated at 5/10"] = _ => LoadGame(Truncated(5)),
        ["truncated at 6/10"] = _ => LoadGame(Truncated(6)),
        ["truncated at 7/10"] = _ => LoadGame(Truncated(7)),
        ["truncated at 8/10"] = _ => LoadGame(Truncated(8)),
        ["truncated at 9/10"] = _ => LoadGame(Truncated(9)),
        ["truncated before its end record"] = _ => LoadGame(s_realFile[..^1]),
        ["root is a profile, not a game"] = _ => LoadGame(Save(new UserData())),
        ["root is a text"] = _ => LoadGame(OldFormatter.Serialize("GameData")),
        ["root is a list"] = _ => LoadGame(OldFormatter.Serialize(new List<GameData>())),
        ["a list array claiming the largest array length"] = _ => LoadGame(HugeArrayLength()),
        ["a text length far beyond the file"] = _ => LoadGame(HugeStringLength()),
        ["a member whose type changed"] = _ => NrbfSerializer.Deserialize<Fixtures.V3.Profile>(new MemoryStream(Save(new Fixtures.V1.Profile()))),
        ["a record that refers to itself"] = _ => NrbfSerializer.Deserialize<Node>(new MemoryStream(SelfReferencingNode())),
        ["objects nested 10000 deep"] = _ => NrbfSerializer.Deserialize<Node>(new MemoryStream(Save(Chain(10_000)))),
        ["a file over the size limit"] = _ => LoadGame(s_realFile, new NrbfOptions { MaxFileBytes = s_realFile.Length - 1 }),
        ["a non-seekable file over the size limit"] = _ =>
            NrbfSerializer.Deserialize<GameData>(new NonSeekableStream(s_realFile), new NrbfOptions { MaxFileBytes = 1024 }),
        ["more records than allowed"] = _ => LoadGame(s_realFile, new NrbfOptions { MaxRecords = 100 }),
        ["more array slots than allowed"] = _ => LoadGame(s_realFile, new NrbfOptions { MaxArrayElements = 100 }),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damaged_input_fails_with_a_save_format_error(string name)
    {
        // Assert.Throws accepts this exact type only, so an overflow, end-of-stream or cast
        // exception that gets out fails the test.
        var error = Assert.Throws<SaveFormatException>(() => s_cases[name](Stream.Null));

        Assert.False(string.IsNullOrWhiteSpace(error.Message));
    }

    [Fact]
    public void A_member_that_cannot_be_read_is_named_in_the_error()
    {
        var error = Assert.Throws<SaveFormatException>(() => s_cases["a member whose type changed"](Stream.Null));

        // V1 saved count as an int and V3 declares it as a string, so the message has to name that
        // member and its class.
        Assert.Contains("'count' of Profile", error.Message);
    }

    [Fact]
    public void The_limits_leave_a_fully_progressed_save_loadable()
    {
        // Runs with default options, to show that the default limits leave room for a large save.
        var loaded = LoadGame(s_realFile);

        Assert.Equal(2, loaded.multiPlayers.Count);
    }

    static GameData LoadGame(byte[] data, NrbfOptions? options = null) => NrbfSerializer.Deserialize<GameData>(new MemoryStream(data), options);

    static byte[] Save(object graph)
    {
        var stream = new MemoryStream();
        NrbfSerializer.Serialize(graph, stream);
        return stream.ToArray();
    }

    static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(20240601).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Integer division rounds down: 3 tenths of 1005 bytes keeps 301.
    /// </summary>
    static byte[] Truncated(int tenths) => s_realFile[..(s_realFile.Length * tenths / 10)];

    /// <summary>An empty list whose array and null run both claim the largest array length: a few bytes that ask for gigabytes.</summary>
    static byte[] HugeArrayLength()
    {
        var game = new GameData();
        // The list has no items, so 0x1234 (4660) is written twice: as the array's length and as
        // the count of its null run. The unusual number makes both easy to find.
        game.players.Capacity = 0x1234;
        byte[] data = Save(game);
        // 0x1234 as a little-endian 32-bit integer, the way the file stores it.
        byte[] marker = [0x34, 0x12, 0, 0];
        int replaced = 0;
        for (int at = data.AsSpan().IndexOf(marker); at >= 0; at = IndexOf(data, marker, at + 4), replaced++)
            BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(at), Array.MaxLength);
        // Two hits show that both numbers were replaced and that no other bytes matched by chance.
        Assert.Equal(2, replaced);
        return data;
    }

    /// <summary>The first player's id with its one-byte length replaced by a five-byte length of int.MaxValue.</summary>
    static byte[] HugeStringLength()
    {
        // The format puts the UTF-8 byte count before a text, here 7. Searching for both together
        // finds the length byte itself.
        byte[] lengthAndText = [7, .. System.Text.Encoding.UTF8.GetBytes("boxer_a")];
        int at = s_realFile.AsSpan().IndexOf(lengthAndText);
        Assert.True(at > 0);
        // Lengths are stored 7 bits per byte, lowest first, with the high bit meaning that more
        // follow. Four 0xFF give 28 set bits and 0x07 gives 3 more: 31 bits, int.MaxValue.
        // Resuming at at + 1 drops the old length and keeps the text.
        return [.. s_realFile.AsSpan(0, at), 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. s_realFile.AsSpan(at + 1)];
    }

    static byte[] SelfReferencingNode()
    {
        var node = new Node { label = "loop" };
        // The cycle has to be closed after construction, as the node must exist before it can
        // refer to itself.
        node.next = node;
        return Save(node);
    }

    static Node Chain(int length)
    {
        var head = new Node { label = "0" };
        var tail = head;
        // The new node becomes the old tail's next and then the tail itself. A loop builds the
        // chain, so its depth costs no stack here.
        for (int i = 1; i < length; i++) tail = tail.next = new Node { label = i.ToString() };
        return head;
    }

    static int IndexOf(byte[] data, byte[] marker, int from)
    {
        int found = data.AsSpan(from).IndexOf(marker);
        // The search counts from the slice's start, so from is added back. A miss must stay -1, or
        // -1 + from would look like a hit.
        return found < 0 ? -1 : from + found;
    }
}
