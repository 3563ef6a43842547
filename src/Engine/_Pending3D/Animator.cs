using Ringside.Engine.Core;

namespace Ringside.Engine.Animation;

/// <summary>
/// Plays named states on the scaled clock and keeps float, bool and trigger parameters. This stand-in accepts any
/// state name and counts one second per loop of a state.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> _floats = new();
    readonly Dictionary<string, bool> _bools = new();
    readonly HashSet<string> _triggers = new();
    float _time;

    public float Speed { get; set; } = 1f;
    public string CurrentState { get; private set; } = "";
    public float NormalizedTime => _time;

    public event Action<string>? StateEntered;
    public event Action<string>? StateExited;

    public bool HasState(string name) => !string.IsNullOrEmpty(name);

    public void Play(string state, float normalizedTime = 0f)
    {
        Enter(state);
        _time = normalizedTime;
    }

    public void CrossFade(string state, float seconds)
    {
        if (state == CurrentState) return;
        Enter(state);
        _time = 0f;
    }

    void Enter(string state)
    {
        if (state == CurrentState) return;
        var left = CurrentState;
        CurrentState = state;
        if (left.Length > 0) StateExited?.Invoke(left);
        StateEntered?.Invoke(state);
    }

    public void SetFloat(string p, float v) => _floats[p] = v;
    public void SetBool(string p, bool v) => _bools[p] = v;
    public void SetTrigger(string p) => _triggers.Add(p);
    public float GetFloat(string p) => _floats.GetValueOrDefault(p);
    public bool GetBool(string p) => _bools.GetValueOrDefault(p);

    protected internal override void Update() => _time += Time.DeltaTime * Speed;
}
