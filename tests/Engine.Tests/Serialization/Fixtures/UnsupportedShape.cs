/*
 * Combines a plain int field with a dictionary field.
 */
namespace Ringside.Engine.Tests.Serialization.Fixtures;

public class UnsupportedShape
{
    public int fine;
    public Dictionary<string, int> lookup = new();
}
