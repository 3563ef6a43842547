using Ringside.Engine.Core;

namespace Ringside.Engine.Animation;

/// <summary>
/// Plays clips on the objects under it: one state per clip, named as the clip. <see cref="Play"/> jumps to a
/// state; <see cref="CrossFade"/> blends from the pose on screen to the new state over some seconds. Time runs on
/// the scaled clock times <see cref="Speed"/>, and poses are written after every component's update (in the
/// after-frame hook), onto the objects named as the clips' targets. Objects a clip does not move stand in the
/// pose they had when the animator first played. <see cref="StateEntered"/> is raised when a state starts
/// (a fade's target at once), <see cref="StateExited"/> when one is left (a faded-out state once the fade ends).
/// Float, bool and trigger parameters are stored for the game's own transition rules.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimationClip> _clips = new();
    readonly Dictionary<string, int> _states = new();
    readonly List<int[]> _maps = new();
    readonly List<Pose[]> _clipPoses = new();
    readonly Dictionary<string, float> _floats = new();
    readonly Dictionary<string, bool> _bools = new();
    readonly HashSet<string> _triggers = new();
    Transform?[] _targets = Array.Empty<Transform?>();
    Pose[] _rest = Array.Empty<Pose>(), _from = Array.Empty<Pose>(), _to = Array.Empty<Pose>();
    bool _bound;
    int _current = -1, _previous = -1;
    float _time, _previousTime, _fadeElapsed, _fadeSeconds;
    bool _fadeFromSnapshot;

    /// <summary>Multiplies the scaled clock for this animator.</summary>
    public float Speed { get; set; } = 1f;

    public event Action<string>? StateEntered;
    public event Action<string>? StateExited;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The state playing (the target of a running fade); empty before anything has played.</summary>
    public string CurrentState => _current >= 0 ? _clips[_current].Name : "";

    /// <summary>Time in the current state over its clip's length: it counts past 1 for looping clips, stops at 1 otherwise.</summary>
    public float NormalizedTime
    {
        get
        {
            if (_current < 0) return 0f;
            var clip = _clips[_current];
            if (clip.Length <= 0f) return clip.Loop ? 0f : 1f;
            float n = _time / clip.Length;
            return clip.Loop ? n : Math.Min(n, 1f);
        }
    }

    public bool IsInTransition => _fadeSeconds > 0f;

    /// <summary>Adds a state for <paramref name="clip"/> (a clip of the same name replaces the older one).</summary>
    public void AddClip(AnimationClip clip)
    {
        if (_states.TryGetValue(clip.Name, out int existing)) _clips[existing] = clip;
        else
        {
            _states[clip.Name] = _clips.Count;
            _clips.Add(clip);
        }
        _bound = false;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public AnimationClip? GetClip(string state) => _states.TryGetValue(state, out int i) ? _clips[i] : null;

    /// <summary>Starts <paramref name="state"/> at once from <paramref name="normalizedTime"/> of its clip; a fade in progress ends.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (!TryFind(state, out int next)) return;
        EndFade();
        Leave(_current);
        _current = next;
        _time = Math.Max(0f, normalizedTime) * _clips[next].Length;
        StateEntered?.Invoke(state);
    }

    /// <summary>
    /// Blends from what is on screen to <paramref name="state"/> over <paramref name="seconds"/>, the new state
    /// starting from its beginning. The state already playing (and not fading) goes on undisturbed.
    /// </summary>
    public void CrossFade(string state, float seconds)
    {
        if (!TryFind(state, out int next)) return;
        if (next == _current && !IsInTransition) return;
        if (seconds <= 0f || _current < 0) { Play(state); return; }
        if (IsInTransition)
        {
            // A fade interrupted: the blend on screen now is where the new fade starts.
            Bind();
            BlendInto(_to);
            Array.Copy(_to, _from, _to.Length);
            Leave(_previous);
            _fadeFromSnapshot = true;
        }
        else _fadeFromSnapshot = false;
        _previous = _current;
        _previousTime = _time;
        _current = next;
        _time = 0f;
        _fadeElapsed = 0f;
        _fadeSeconds = seconds;
        StateEntered?.Invoke(state);
    }

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);
    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>True once per <see cref="SetTrigger"/>: reading it clears it.</summary>
    public bool ConsumeTrigger(string name) => _triggers.Remove(name);

    protected internal override void LateUpdate()
    {
        Advance(Time.DeltaTime * Speed);
        Evaluate();
    }

    /// <summary>Moves the clocks of the states on screen by <paramref name="seconds"/>; a finished fade leaves its old state.</summary>
    internal void Advance(float seconds)
    {
        if (_current < 0) return;
        _time += seconds;
        if (!IsInTransition) return;
        _previousTime += seconds;
        _fadeElapsed += seconds;
        if (_fadeElapsed >= _fadeSeconds) EndFade();
    }

    /// <summary>Writes the current pose onto the targets.</summary>
    internal void Evaluate()
    {
        if (_current < 0) return;
        Bind();
        BlendInto(_to);
        for (int i = 0; i < _targets.Length; i++)
            if (_targets[i] is { } target) _to[i].ApplyTo(target);
    }

    void BlendInto(Pose[] result)
    {
        SampleState(_current, _time, result);
        if (!IsInTransition) return;
        if (!_fadeFromSnapshot) SampleState(_previous, _previousTime, _from);
        float w = Math.Clamp(_fadeElapsed / _fadeSeconds, 0f, 1f);
        for (int i = 0; i < result.Length; i++) result[i] = Pose.Lerp(_from[i], result[i], w);
    }

    void SampleState(int state, float time, Pose[] result)
    {
        var map = _maps[state];
        var poses = _clipPoses[state];
        Array.Copy(_rest, result, _rest.Length);
        for (int i = 0; i < map.Length; i++) poses[i] = _rest[map[i]];
        _clips[state].Sample(time, poses);
        for (int i = 0; i < map.Length; i++) result[map[i]] = poses[i];
    }

    void EndFade()
    {
        if (!IsInTransition) return;
        int left = _previous;
        _fadeSeconds = 0f;
        _previous = -1;
        Leave(left);
    }

    void Leave(int state)
    {
        if (state >= 0) StateExited?.Invoke(_clips[state].Name);
    }

    bool TryFind(string state, out int index)
    {
        if (_states.TryGetValue(state, out index)) return true;
        Log.Warning($"[Animator] {GameObject.Name} has no state '{state}'.");
        return false;
    }

    /// <summary>Finds every clip's targets under this object by name and keeps their pose of now as the rest pose.</summary>
    void Bind()
    {
        if (_bound) return;
        _bound = true;
        var names = new List<string>();
        var index = new Dictionary<string, int>();
        _maps.Clear();
        _clipPoses.Clear();
        foreach (var clip in _clips)
        {
            var map = new int[clip.Targets.Count];
            for (int i = 0; i < map.Length; i++)
            {
                var name = clip.Targets[i];
                if (!index.TryGetValue(name, out int at))
                {
                    at = names.Count;
                    index[name] = at;
                    names.Add(name);
                }
                map[i] = at;
            }
            _maps.Add(map);
            _clipPoses.Add(new Pose[map.Length]);
        }
        var previousTargets = _targets;
        var previousRest = _rest;
        _targets = new Transform?[names.Count];
        _rest = new Pose[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            _targets[i] = Descendant(Transform, names[i]);
            int known = Array.IndexOf(previousTargets, _targets[i]);
            _rest[i] = known >= 0 && _targets[i] is not null ? previousRest[known] : _targets[i] is { } t ? Pose.Of(t) : Pose.Identity;
        }
        _from = new Pose[names.Count];
        _to = new Pose[names.Count];
    }

    static Transform? Descendant(Transform root, string name)
    {
        if (root.GameObject.Name == name) return root;
        for (int i = 0; i < root.ChildCount; i++)
            if (Descendant(root.GetChild(i), name) is { } found) return found;
        return null;
    }
}
