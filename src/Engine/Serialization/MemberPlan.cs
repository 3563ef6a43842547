using System.Formats.Nrbf;

namespace Ringside.Engine.Serialization;

/// <summary>One member of a class record, tied to the field it is read from and written to.</summary>
internal abstract class MemberPlan
{
    protected MemberPlan(string name) => Name = name;

    public string Name { get; }

    public abstract void Write(GraphWriter writer, object owner);

    /// <summary>Sets the field from the record's member of the same name; a member missing from the record leaves the field as it is.</summary>
    public abstract void Read(object owner, ClassRecord record, GraphReader reader);
}
