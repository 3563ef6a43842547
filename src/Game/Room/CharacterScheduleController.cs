using System.Numerics;
using System.Runtime.InteropServices;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// Walks the fighter through his day, item after item for ever, on the simulation clock: only in the room does an
/// item's time run, so a pause or a workout holds it where it is. Items whose idle item is still locked are skipped
/// in the same frame; when every item is skipped, the fighter idles and the day is tried again a little later.
/// </summary>
public sealed class CharacterScheduleController : Component
{
    const float TurnTime = 0.2f, CrossFadeTime = 0.2f, LookAhead = 0.01f;
    public const string Idle = "idle";

    public Animator? animator;
    public Transform? tf;
    public float delay = 0.5f;
    /// <summary>Simulation seconds the fighter idles before trying a day whose every item was skipped.</summary>
    public float retryDelay = 3f;
    public List<ScheduleScript> schedules = new();
    /// <summary>Answers whether the idle item with an id is unlocked; none known counts as locked.</summary>
    public Func<string, bool> isUnlocked = static _ => false;

    public int currentIndex = -1;
    public string currAnim = "";

    int _skipsInARow;
    float _retryIn = -1f;
    Tween? _start;
    // The walk's waypoints, reused from one activity to the next.
    readonly List<Vector3> _points = new();
    // The locked items one selection passed over, ended once the item after them has started.
    readonly List<ScheduleScript> _skipped = new();

    public ScheduleScript? Current => schedules.Count == 0 || currentIndex < 0 ? null : schedules[currentIndex % schedules.Count];

    protected override void Awake()
    {
        foreach (var item in schedules) item.onDone = Advance;
    }

    protected override void OnEnable()
    {
        currentIndex = -1;
        _retryIn = -1f;
        _start = Tweens.DelayedCall(delay, StartSchedule, ignoreTimeScale: false).SetTarget(this);
    }

    protected override void OnDisable()
    {
        _start?.Kill();
        if (tf is not null) Tweens.Kill(tf);
    }

    void StartSchedule()
    {
        currentIndex = 0;
        _skipsInARow = 0;
        Select();
    }

    void Advance()
    {
        currentIndex++;
        Select();
    }

    /// <summary>
    /// Starts the current item, passing over the locked ones in a loop (a day of thousands of locked items must not
    /// nest a call per item); each passed-over item ends after the one that follows it has started, as a finished
    /// item does.
    /// </summary>
    void Select()
    {
        _skipped.Clear();
        while (Current is { } item)
        {
            if (item.condition.Length == 0 || isUnlocked(item.condition))
            {
                _skipsInARow = 0;
                item.DoStart();
                Move(item);
                PlayAnimation(item.anim);
                break;
            }
            if (++_skipsInARow >= schedules.Count)
            {
                RestAWhile();
                break;
            }
            _skipped.Add(item);
            currentIndex++;
        }
        for (int i = _skipped.Count - 1; i >= 0; i--) _skipped[i].EndSkipped();
        _skipped.Clear();
    }

    // Every item has been skipped in a row: stand and idle, and try the day again after a while.
    void RestAWhile()
    {
        _retryIn = retryDelay;
        PlayAnimation(Idle);
    }

    void Move(ScheduleScript item)
    {
        if (tf is null || item.paths.Count == 0) return;
        Tweens.Kill(tf);
        var first = item.paths[0];
        tf.Position = first.Position;
        tf.DORotate(first.EulerAngles, TurnTime).SetRecyclable();
        if (item.paths.Count < 2) return;
        _points.Clear();
        for (int i = 1; i < item.paths.Count; i++) _points.Add(item.paths[i].Position);
        tf.DOPath(CollectionsMarshal.AsSpan(_points), item.totalTime).SetEase(Ease.Linear).SetLookAt(LookAhead).SetLockAxis(AxisConstraint.Z).SetRecyclable();
    }

    void PlayAnimation(string anim)
    {
        if (anim == currAnim) return;
        currAnim = anim;
        if (anim.Length > 0 && animator is not null && animator.HasState(anim)) animator.CrossFade(anim, CrossFadeTime);
    }

    protected override void Update()
    {
        if (GameStateManager.CurrentState != GameState.Idle || schedules.Count == 0 || currentIndex < 0) return;
        if (_retryIn >= 0f)
        {
            _retryIn -= Time.DeltaTime;
            if (_retryIn >= 0f) return;
            _skipsInARow = 0;
            Select();
            return;
        }
        Current?.DoUpdate(Time.DeltaTime);
    }
}
