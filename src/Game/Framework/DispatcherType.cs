namespace Ringside.Game.Framework;

/// <summary>The band a bus listener is called in: every Early listener before every Normal one, Late last.</summary>
public enum DispatcherType
{
    Early = 0,
    Normal = 1,
    Late = 2,
}
