namespace Ringside.Services;

/// <summary>What the ad network reports when it has started: a status per mediation adapter, by class name.</summary>
public sealed class InitializationStatus
{
    readonly Dictionary<string, AdapterStatus> _adapters;

    internal InitializationStatus(Dictionary<string, AdapterStatus> adapters) => _adapters = adapters;

    public IReadOnlyDictionary<string, AdapterStatus> GetAdapterStatusMap() => _adapters;
}
