/*
 * Saves object graphs with NrbfSerializer and loads them back, checking that values, empty lists,
 * shared references and defaults survive the trip. Save and Load work on separate streams, so the
 * two halves share nothing but the bytes. One test also reads those bytes with the platform's
 * NrbfDecoder, and others cover leftover bytes, a stream without seeking and a field type that is
 * refused.
 */
using System.Formats.Nrbf;
using Ringside.Engine.Serialization;
using Ringside.Engine.Tests.Serialization.Fixtures;

namespace Ringside.Engine.Tests.Serialization;

public class NrbfRoundTripTests
{
    [Theory]
    [MemberData(nameof(GraphCase.Names), MemberType = typeof(GraphCase))]
    public void A_saved_graph_loads_into_equal_values(string name)
    {
        var graphCase = GraphCase.Named(name);
        var graph = graphCase.Build();

        var loaded = graphCase.Load(new MemoryStream(Save(graph)), null);

        GraphAssert.Equivalent(graph, loaded);
    }

    [Fact]
    public void Empty_lists_come_back_present_and_empty()
    {
        var game = FixtureGraphs.NewGame();
        // Called for its effect: it leaves one entry in multiPlayers whose own lists are still
        // empty, so nested empty lists are covered too.
        game.GetMultiPlayer("boxer_a");

        var loaded = Load<GameData>(Save(game));

        Assert.Empty(loaded.players);
        Assert.Empty(loaded.savePlayers);
        var items = Assert.Single(loaded.multiPlayers);
        Assert.All(new[] { items.hairs, items.pratices }, list => Assert.Empty(list));
        Assert.All(new[] { items.healths, items.livings, items.careers }, list => Assert.Empty(list));
    }

    [Fact]
    public void Private_base_counters_are_named_after_their_class_in_the_file_and_survive()
    {
        var game = FixtureGraphs.NewGame();
        game.user.Session = 42;
        game.user.TotalPlay = 7;
        var data = Save(game);

        // Reads the names straight from the file, because a naming mistake made alike in saving
        // and loading would pass a plain round trip. Private base fields carry the prefix
        // "UserAnalysic+", while id keeps its bare name.
        var user = ((ClassRecord)NrbfDecoder.Decode(new MemoryStream(data))).GetClassRecord("user")!;
        Assert.Equal(42, user.GetInt32("UserAnalysic+session"));
        Assert.Equal(7, user.GetInt64("UserAnalysic+totalPlay"));
        Assert.False(user.HasMember("session"));
        Assert.True(user.HasMember("id"));

        var loaded = Load<GameData>(data);
        Assert.Equal(42, loaded.user.Session);
        Assert.Equal(7, loaded.user.TotalPlay);
    }

    [Fact]
    public void A_text_shared_by_records_is_one_text_again_after_loading()
    {
        var loaded = Load<GameData>(Save(FixtureGraphs.SharedAndNullStrings()));

        var healths = loaded.multiPlayers[0].healths;
        // Same compares references, so equal but separate copies of the text would fail here.
        Assert.Same(loaded.user.id, healths[0].id);
        Assert.Same(loaded.user.id, healths[1].name);
        Assert.Same(loaded.user.id, loaded.multiPlayers[0].player_id);
    }

    [Fact]
    public void Members_missing_from_the_file_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        var data = Save(new Fixtures.V1.Profile { name = "old", count = 5, dropped = 9 });

        var loaded = Load<Fixtures.V2.Profile>(data);

        Assert.Equal("old", loaded.name);
        Assert.Equal(5, loaded.count);
        // The file holds no such member, so 42 can come from nowhere but the default of the V2
        // type.
        Assert.Equal(42, loaded.added);
    }

    [Fact]
    public void A_shorter_save_over_a_longer_one_loads_as_the_shorter_one()
    {
        // The save store overwrites the file from its start without truncating it, leaving the old tail behind.
        var stream = new MemoryStream();
        NrbfSerializer.Serialize(FixtureGraphs.TwoProgressedPlayers(), stream);
        // Must serialize to fewer bytes than the first graph, or no old tail remains and the test
        // shows nothing.
        var second = FixtureGraphs.SharedAndNullStrings();
        stream.Position = 0;
        NrbfSerializer.Serialize(second, stream);

        // ToArray returns the stream's full length whatever its position, so the old tail is
        // passed to the loader as well.
        var loaded = Load<GameData>(stream.ToArray());

        GraphAssert.Equivalent(second, loaded);
    }

    [Fact]
    public void A_file_from_a_stream_that_cannot_seek_loads_too()
    {
        var game = FixtureGraphs.TwoProgressedPlayers();

        var loaded = NrbfSerializer.Deserialize<GameData>(new NonSeekableStream(Save(game)));

        GraphAssert.Equivalent(game, loaded);
    }

    [Fact]
    public void A_field_of_a_type_the_format_cannot_carry_is_named_before_anything_is_written()
    {
        var output = new MemoryStream();

        var error = Assert.Throws<NotSupportedException>(() => NrbfSerializer.Serialize(new UnsupportedShape(), output));

        Assert.Contains("lookup", error.Message);
        // An empty output shows that the field types are checked before even the header is
        // written.
        Assert.Equal(0, output.Length);
    }

    static byte[] Save(object graph)
    {
        var stream = new MemoryStream();
        NrbfSerializer.Serialize(graph, stream);
        return stream.ToArray();
    }

    static T Load<T>(byte[] data) where T : class => NrbfSerializer.Deserialize<T>(new MemoryStream(data));
}
