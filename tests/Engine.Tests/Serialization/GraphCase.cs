/*
 * Lists the graphs that the round-trip tests run on. A test receives a name from Names, finds its
 * case with Named, builds a new graph and may read it back with Load.
 */
using Ringside.Engine.Serialization;
using Ringside.Engine.Tests.Serialization.Fixtures;

namespace Ringside.Engine.Tests.Serialization;

/// <summary>A named graph to save and load, with the typed load call for its root.</summary>
public sealed record GraphCase(string Name, Func<object> Build, Func<Stream, NrbfOptions?, object> Load)
{
    public static readonly IReadOnlyList<GraphCase> All =
    [
        Of("new game", FixtureGraphs.NewGame),
        Of("two progressed players", FixtureGraphs.TwoProgressedPlayers),
        Of("shared and null strings", FixtureGraphs.SharedAndNullStrings),
        Of("spare list capacity", FixtureGraphs.SpareCapacity),
        Of("every member kind", () => new ShapeSample()),
    ];

    public static TheoryData<string> Names => new(All.Select(c => c.Name));

    /// <summary>
    /// Throws if the name is missing or used twice, so names must be unique.
    /// </summary>
    public static GraphCase Named(string name) => All.Single(c => c.Name == name);

    /// <summary>
    /// T is captured here, so Load can call the generic Deserialize while the record itself deals
    /// only in object.
    /// </summary>
    static GraphCase Of<T>(string name, Func<T> build) where T : class =>
        new(name, build, (stream, options) => NrbfSerializer.Deserialize<T>(stream, options));
}
