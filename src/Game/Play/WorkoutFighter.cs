using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Game.Framework;

namespace Ringside.Game.Play;

/// <summary>
/// The fighter of the play content: he loops the practice's clip (his equipment follows it), at the pace of the
/// bout's time scale, and when the workout ends he celebrates with one of the twelve victory clips, chosen at random.
/// </summary>
public sealed class WorkoutFighter : Component
{
    public const int VictoryClips = 12;
    const float CelebrateFade = 0.2f;

    public Animator? animator;
    /// <summary>Animators of the equipment that moves with him (the rope, the bags): they play his clip with him.</summary>
    public readonly List<Animator> equipment = new();
    public string clip = "idle";

    public static string VictoryClip(int number) => "victory_" + number.ToString("00");

    protected override void Awake() => this.Listen<GameStateChanged>(OnStateChanged);

    protected override void Start() => Work();

    void Work()
    {
        Play(animator, clip);
        foreach (var prop in equipment) Play(prop, clip);
    }

    void OnStateChanged(GameStateChanged change)
    {
        if (change.Current != GameState.WaitComplete || animator is null) return;
        string victory = VictoryClip(GameRandom.Range(1, VictoryClips + 1));
        if (animator.HasState(victory)) animator.CrossFade(victory, CelebrateFade);
    }

    static void Play(Animator? target, string state)
    {
        if (target is not null && target.HasState(state)) target.Play(state);
    }
}
