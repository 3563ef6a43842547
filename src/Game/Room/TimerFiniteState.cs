using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// A state that lasts <see cref="totalTime"/> seconds of simulation time, reporting its progress every frame. Its
/// elapsed time survives leaving and re-entering, so a timer entered again after timing out is done at once.
/// </summary>
public class TimerFiniteState : CharacterFinitState
{
    public float totalTime { get; }
    protected float elapsedTime;
    protected bool isTimeOut;
    MessageFSMUpdate? _progress;

    public TimerFiniteState(Character character, FiniteStateMachine stateMachine, float time) : base(character, stateMachine) => totalTime = time;

    protected float process => Math.Clamp(elapsedTime / (totalTime <= 0f ? 1f : totalTime), 0f, 1f);

    public override void Enter(object? data)
    {
        base.Enter(data);
        isTimeOut = false;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (isTimeOut) return;
        if (totalTime <= elapsedTime)
        {
            isTimeOut = true;
            OnDone?.Invoke();
            return;
        }
        // One message per state, written afresh each frame, so a running timer allocates nothing.
        _progress ??= new MessageFSMUpdate(this, process, elapsedTime, totalTime);
        (_progress.process, _progress.elapsed) = (process, elapsedTime);
        MessageHub.Current.Post(_progress);
        elapsedTime += Time.DeltaTime;
    }
}
