namespace Ringside.Engine.Serialization;

/// <summary>Something the writer queues and later writes as one top-level record: a class, a list, a list's array.</summary>
internal interface IRecordPlan
{
    void Write(GraphWriter writer, object value, int id);
}
