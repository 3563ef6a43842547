using System.Formats.Nrbf;

namespace Ringside.Engine.Serialization;

/// <summary>How one C# type (a class of ours or a list) becomes a class record and back. Built once per type.</summary>
internal abstract class TypePlan : IRecordPlan
{
    protected TypePlan(Type type) => Type = type;

    public Type Type { get; }

    public abstract void Write(GraphWriter writer, object value, int id);

    /// <summary>Builds the object from its record, mapping members by name onto <see cref="Type"/>.</summary>
    public abstract object Read(ClassRecord record, GraphReader reader);

    /// <summary>The plans of the objects this type refers to, so that all of them can be checked before first use.</summary>
    public abstract IEnumerable<TypePlan> ReferencedPlans();
}
