using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Ringside.Engine.Tests.Serialization;

#pragma warning disable SYSLIB0011, SYSLIB0050, SYSLIB0051 // the old formatter is the reference our format must match

/// <summary>The platform's old binary formatter, used only here as the reference for files of older builds.</summary>
public static class OldFormatter
{
    public static byte[] Serialize(object graph, SerializationBinder? binder = null)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = binder }.Serialize(stream, graph);
        return stream.ToArray();
    }

    public static object Deserialize(byte[] data, SerializationBinder? binder = null) =>
        new BinaryFormatter { Binder = binder }.Deserialize(new MemoryStream(data));
}
