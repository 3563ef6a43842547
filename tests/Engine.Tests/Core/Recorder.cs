/*
 * Turns engine callbacks into text entries that tests compare as ordered lists, with the argument
 * added for pause and focus, as in "BaseObj.OnApplicationPause(True)".
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

/// <summary>Writes every hook it receives to <see cref="HookTrace"/>; tests hang extra behaviour on its update.</summary>
public class Recorder : Component
{
    public Action<Recorder>? OnUpdate { get; set; }
    public Action<Recorder>? OnDestroying { get; set; }

    /// <summary>
    /// The entry carries the object's name only, so two Recorders on one object could not be told
    /// apart.
    /// </summary>
    void Note(string hook) => HookTrace.Add($"{Name}.{hook}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update()
    {
        // Noted before the callback, so the entry is there even if OnUpdate throws, quits the loop
        // or destroys objects.
        Note("Update");
        OnUpdate?.Invoke(this);
    }
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy()
    {
        // Noted first here too, so whatever the callback records comes after this entry.
        Note("OnDestroy");
        OnDestroying?.Invoke(this);
    }
    protected internal override void OnApplicationPause(bool paused) => Note($"OnApplicationPause({paused})");
    protected internal override void OnApplicationFocus(bool focused) => Note($"OnApplicationFocus({focused})");
    protected internal override void OnApplicationQuit() => Note("OnApplicationQuit");
}
