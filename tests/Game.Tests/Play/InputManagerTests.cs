/*
 * Drives the static InputManager with injected pointer states and checks the taps it retells, the
 * knob it draws and the movement it reports. Each test first picks the game state through Enter,
 * then moves the Finger, and both run one frame so that the loop can act on the change. xUnit
 * builds a new instance for each case, so the counters start from zero while the engine's static
 * state is reset in the constructor.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Play;

namespace Ringside.Game.Tests.Play;

/// <summary>The play scene's finger in a 540x960 window: a window pixel is two canvas units, a world unit 50 pixels.</summary>
public class InputManagerTests
{
    readonly GameLoop loop;
    readonly InputManager input;
    int taps, downs, ups;

    public InputManagerTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var backend = new HeadlessBackend(540, 960);
        UIRenderer.Current = backend.Renderer;
        loop = new GameLoop(backend);
        new GameObject("GameStateManager").AddComponent<GameStateManager>();
        // The build scope closes as soon as Build returns, before the loop runs its first frame.
        using (BuildScope.Open()) input = InputManager.Build(UIFactory.CreateCanvas("PlayCanvas"));
        InputManager.OnTapHandle += () => taps++;
        InputManager.OnTouchDown += () => downs++;
        InputManager.OnTouchUp += () => ups++;
        loop.RunFrame();
    }

    void Finger(Vector2 at, bool down)
    {
        // The position and the button change in one injected state, so a frame cannot see the one
        // without the other.
        Input.Inject(state =>
        {
            state.PointerPosition = at;
            state.SetButton(0, down);
        });
        loop.RunFrame();
    }

    void Enter(bool play)
    {
        if (play) GameStateManager.Play(null);
        else GameStateManager.Idle(null);
        loop.RunFrame();
    }

    /// <summary>
    /// The corner counts only when both coordinates are small: (40, 40) gives no tap, but (40, 400)
    /// and (400, 40) do. Down and up are expected once in every row, also outside a workout.
    /// </summary>
    [Theory]
    [InlineData(true, 300f, 400f, 1)]
    [InlineData(true, 40f, 40f, 0)]
    [InlineData(true, 40f, 400f, 1)]
    [InlineData(true, 400f, 40f, 1)]
    [InlineData(false, 300f, 400f, 0)]
    public void A_tap_is_retold_while_a_workout_plays_outside_the_bottom_left_corner(bool play, float x, float y, int expected)
    {
        Enter(play);

        Finger(new Vector2(x, y), true);
        Finger(new Vector2(x, y), false);

        Assert.Equal((expected, 1, 1), (taps, downs, ups));
    }

    /// <summary>
    /// The direction is the drag in window pixels divided by 50, so 30 gives 0.6, and it is not
    /// limited. The knob is: 200 pixels up would be 400 canvas units, but it stops 150 from the
    /// anchor at 800, at 950. Likewise 90 to the left stops at 450 and still gives -1.8.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 660f, 800f, 0.6f, 0f)]
    [InlineData(0f, 200f, 600f, 950f, 0f, 4f)]
    [InlineData(-90f, 0f, 450f, 800f, -1.8f, 0f)]
    public void A_drag_moves_the_knob_within_reach_and_sets_the_direction(float dx, float dy, float knobX, float knobY, float dirX, float dirZ)
    {
        Enter(true);
        var from = new Vector2(300f, 400f);

        Finger(from, true);
        Finger(from + new Vector2(dx, dy), true);

        var knob = input.dragPointImg!.RectTransform.AnchoredPosition;
        Assert.Equal(knobX, knob.X, 0.5f);
        Assert.Equal(knobY, knob.Y, 0.5f);
        Assert.Equal(new Vector2(600f, 800f), input.dragAnchorImg!.RectTransform.AnchoredPosition);
        Assert.True(InputManager.IsMoving);
        Assert.Equal(dirX, InputManager.Director.X, 0.01f);
        Assert.Equal(dirZ, InputManager.Director.Z, 0.01f);
        Assert.True(input.dragPointImg.Alpha > 0f);
    }

    [Fact]
    public void Lifting_the_finger_hides_the_stick_and_stops()
    {
        Enter(true);
        Finger(new Vector2(300f, 400f), true);
        Finger(new Vector2(340f, 420f), true);

        // The lift happens at the place of the last drag, so what stops the movement is the
        // release and not a return to the anchor.
        Finger(new Vector2(340f, 420f), false);

        Assert.Equal((0f, Vector3.Zero, false), (InputManager.Speed, InputManager.Director, InputManager.IsMoving));
        Assert.Equal((0f, 0f), (input.dragAnchorImg!.Alpha, input.dragPointImg!.Alpha));
    }

    [Fact]
    public void Outside_a_workout_a_drag_draws_no_stick()
    {
        Enter(false);

        Finger(new Vector2(300f, 400f), true);
        Finger(new Vector2(340f, 420f), true);

        Assert.Equal(0f, InputManager.Speed);
        Assert.Equal(0f, input.dragPointImg!.Alpha);
    }
}
