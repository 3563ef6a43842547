using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.Room;

namespace Ringside.Game.Tests.Room;

/// <summary>
/// A bare room for the fighter's day: the state machine in the room, spots along the x axis one metre apart, a fighter
/// with an animator and a schedule that starts at once. Ids in <see cref="Unlocked"/> count as unlocked items.
/// </summary>
sealed class ScheduleRoom
{
    public const int FramesPerSecond = 60;
    public readonly GameLoop Loop;
    public readonly HashSet<string> Unlocked = new();
    public readonly List<string> Entered = new();
    public CharacterScheduleController Schedule = null!;
    public Animator Animator = null!;
    readonly Dictionary<string, Transform> _spots = new();

    public ScheduleRoom()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        Loop = new GameLoop(new HeadlessBackend());
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        GameStateManager.Idle(null);
        for (int i = 0; i < 4; i++)
        {
            var spot = new GameObject("Spot_" + i);
            spot.Transform.Position = new Vector3(i, 0f, 0f);
            _spots["Spot_" + i] = spot.Transform;
        }
    }

    /// <summary>An item named as the day's files name them, lasting exactly <paramref name="seconds"/>.</summary>
    public ScheduleScript Item(string name, float seconds, string condition = "", params int[] spots)
    {
        var item = ScheduleScript.Named(name);
        item.timeMin = item.timeMax = seconds;
        item.condition = condition;
        foreach (var spot in spots) item.paths.Add(_spots["Spot_" + spot]);
        return item;
    }

    public void Start(params ScheduleScript[] items)
    {
        using (BuildScope.Open())
        {
            var fighter = new GameObject("Fighter");
            Animator = fighter.AddComponent<Animator>();
            // A state per clip the day plays: still ones are enough to hear which state is entered.
            foreach (var clip in items.Select(i => i.anim).Append(ScheduleScript.Walk).Append("idle").Distinct())
                Animator.AddClip(new AnimationClip(clip, [], []));
            Schedule = fighter.AddComponent<CharacterScheduleController>();
            Schedule.animator = Animator;
            Schedule.tf = fighter.Transform;
            Schedule.delay = 0f;
            Schedule.schedules = items.ToList();
            Schedule.isUnlocked = Unlocked.Contains;
        }
        Animator.StateEntered += Entered.Add;
        Frames(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Loop.RunFrame();
    }

    public void Seconds(float realSeconds) => Frames((int)MathF.Round(realSeconds * FramesPerSecond));

    /// <summary>Real seconds until the current item gives way to another (at most <paramref name="limit"/>).</summary>
    public float SecondsUntilNext(float limit = 60f)
    {
        var current = Schedule.Current;
        int frames = 0;
        while (Schedule.Current == current && frames < limit * FramesPerSecond)
        {
            Loop.RunFrame();
            frames++;
        }
        return frames / (float)FramesPerSecond;
    }

    public Vector3 FighterAt => Schedule.tf!.Position;
}
