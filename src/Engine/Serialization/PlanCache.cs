using System.Collections.Concurrent;

namespace Ringside.Engine.Serialization;

/// <summary>
/// The plans of all types seen so far, per library name written (type names of lists embed it). Plans are built
/// by reflection on first use and then shared by every save and load, from any thread.
/// </summary>
internal sealed class PlanCache
{
    static readonly PlanCache s_ownAssemblyNames = new(null);
    static readonly ConcurrentDictionary<string, PlanCache> s_byLibrary = new();

    readonly ConcurrentDictionary<Type, TypePlan> _plans = new();
    readonly ConcurrentDictionary<Type, EnumPlan> _enums = new();
    readonly ConcurrentDictionary<Type, bool> _checkedRoots = new();

    PlanCache(string? library) => Names = new NrbfTypeNames(library);

    public static PlanCache For(string? library) =>
        library is null ? s_ownAssemblyNames : s_byLibrary.GetOrAdd(library, name => new PlanCache(name));

    public NrbfTypeNames Names { get; }

    public TypePlan Get(Type type) => _plans.GetOrAdd(type, Build);

    public EnumPlan Enum(Type type) => _enums.GetOrAdd(type, t => new EnumPlan(t, Names));

    /// <summary>The plan of a root class, with every type reachable from it built, so an unsupported field fails before any byte is written.</summary>
    public TypePlan Root(Type type)
    {
        var plan = Get(type);
        if (plan is not ClassPlan) throw new NotSupportedException($"The root of a save must be a class of ours, not {type}.");
        if (!_checkedRoots.ContainsKey(type))
        {
            var seen = new HashSet<TypePlan>();
            var pending = new Stack<TypePlan>([plan]);
            while (pending.TryPop(out var next))
                if (seen.Add(next))
                    foreach (var referenced in next.ReferencedPlans()) pending.Push(referenced);
            _checkedRoots[type] = true;
        }
        return plan;
    }

    TypePlan Build(Type type) => NrbfTypeNames.IsList(type)
        ? (TypePlan)Activator.CreateInstance(typeof(ListPlan<>).MakeGenericType(type.GetGenericArguments()[0]), this)!
        : new ClassPlan(type, this);
}
