namespace Ringside.Services;

/// <summary>Where one mediation adapter stands once the ad network has started.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
