using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Ringside.Engine.Serialization;

/// <summary>
/// Saves and loads an object graph of our own classes as an MS-NRBF stream, laid out exactly as the platform's
/// old binary serialiser wrote it, so save files move both ways between our builds and builds that used it.
/// Members are the classes' instance fields (skip one with [NonSerialized]); supported field types are
/// primitives, strings, enums over int, our own classes and <see cref="List{T}"/> of those.
/// </summary>
public static class NrbfSerializer
{
    static readonly PayloadOptions s_decoderOptions = new()
    {
        UndoTruncatedTypeNames = false,
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 20 },
    };

    /// <exception cref="NotSupportedException">The root's class has a field of a type that cannot be saved.</exception>
    public static void Serialize<T>(T root, Stream output, NrbfOptions? options = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(root);
        var plans = PlanCache.For((options ?? NrbfOptions.Default).LibraryName);
        var plan = plans.Root(root.GetType());
        GraphWriter.Write(root, plan, plans, output);
    }

    /// <summary>Reads a graph whose root is a <typeparamref name="T"/>; whatever follows the stream's end record is ignored.</summary>
    /// <exception cref="SaveFormatException">The input is damaged, of another root type, or beyond the limits of <paramref name="options"/>.</exception>
    /// <exception cref="NotSupportedException"><typeparamref name="T"/> has a field of a type that cannot be loaded.</exception>
    public static T Deserialize<T>(Stream input, NrbfOptions? options = null) where T : class
    {
        options ??= NrbfOptions.Default;
        var plan = PlanCache.For(options.LibraryName).Root(typeof(T));
        try
        {
            var payload = BoundedInput.Open(input, options.MaxFileBytes);
            if (!NrbfDecoder.StartsWithPayloadHeader(payload)) throw new SaveFormatException("The data does not start with an NRBF header.");
            var root = NrbfDecoder.Decode(payload, out var records, s_decoderOptions, leaveOpen: true);
            if (records.Count > options.MaxRecords) throw new SaveFormatException($"The file holds more than {options.MaxRecords} records.");
            // Library and namespace may differ between builds; the class itself must be the one asked for.
            if (root is not ClassRecord rootRecord || rootRecord.TypeName.Name != typeof(T).Name)
                throw new SaveFormatException($"The root is {GraphReader.Describe(root)}, not a {typeof(T).Name}.");
            return (T)new GraphReader(options).ReadObject(rootRecord, plan);
        }
        catch (Exception e) when (e is not SaveFormatException and not OutOfMemoryException)
        {
            throw new SaveFormatException($"The save data is damaged: {e.Message}", e);
        }
    }
}
