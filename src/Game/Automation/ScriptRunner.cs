using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;

namespace Ringside.Game.Automation;

/// <summary>
/// Plays a parsed script frame by frame from the kept scene, so it outlives every scene change. Taps go through
/// the engine's UI automation and the real pointer routing; the next command runs once a tap has been handled.
/// A click on an element that is missing or hidden ends the run with <see cref="ExitCode.ScriptStepFailed"/>.
/// </summary>
public sealed class ScriptRunner : Component
{
    // A tap is fed to the input one step a frame by the canvases; with no canvas enabled it would never finish.
    const int PointerTimeoutFrames = 60;

    IReadOnlyList<ScriptCommand> _commands = Array.Empty<ScriptCommand>();
    Action<string> _requestCapture = _ => { };

    /// <summary>True once the script has run out of commands or stopped on a failed one.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Plays <paramref name="commands"/> from the runner's first frame on; <paramref name="requestCapture"/> asks for the
    /// window to be captured to a full path when the current frame is drawn.
    /// </summary>
    public static ScriptRunner Launch(IReadOnlyList<ScriptCommand> commands, Action<string> requestCapture)
    {
        var obj = new GameObject(nameof(ScriptRunner));
        SceneManager.DontDestroyOnLoad(obj);
        var runner = obj.AddComponent<ScriptRunner>();
        runner._commands = commands;
        runner._requestCapture = requestCapture;
        return runner;
    }

    protected override void Start() => StartRoutine(Play());

    IEnumerator<Wait> Play()
    {
        foreach (var command in _commands)
        {
            switch (command)
            {
                case WaitCommand wait:
                    yield return Wait.RealSeconds((float)wait.Seconds);
                    break;
                case WaitForCommand waitFor:
                {
                    double until = Time.UnscaledTimeAsDouble + waitFor.Seconds;
                    while (UIAutomation.Find(waitFor.Name) is null)
                    {
                        if (Time.UnscaledTimeAsDouble >= until)
                        {
                            Fail(waitFor.Line, FormattableString.Invariant($"no visible element named '{waitFor.Name}' after {waitFor.Seconds} s"));
                            yield break;
                        }
                        yield return Wait.Frame;
                    }
                    break;
                }
                case ClickCommand click:
                    if (!UIAutomation.Click(click.Name))
                    {
                        Fail(click.Line, $"no visible element named '{click.Name}'");
                        yield break;
                    }
                    yield return Wait.For(TapHandled(click.Line));
                    break;
                case TapCommand tap:
                    UIAutomation.TapCanvas(new Vector2(tap.X, tap.Y));
                    yield return Wait.For(TapHandled(tap.Line));
                    break;
                case DragCommand drag:
                {
                    int frames = DragFrames(drag.Seconds);
                    UIAutomation.Drag(new Vector2(drag.X1, drag.Y1), new Vector2(drag.X2, drag.Y2), frames);
                    yield return Wait.For(TapHandled(drag.Line, frames));
                    break;
                }
                case KeyCommand key:
                    Input.Inject(state => state.SetKey(key.Key, true));
                    yield return Wait.Frame;
                    Input.Inject(state => state.SetKey(key.Key, false));
                    // One frame up, so the same key pressed next counts as a new press.
                    yield return Wait.Frame;
                    break;
                case DropCommand drop:
                {
                    var path = Path.GetFullPath(drop.File);
                    Input.Inject(state => state.AddDroppedFile(path));
                    yield return Wait.Frame;
                    break;
                }
                case ScreenshotCommand shot:
                    _requestCapture(Path.GetFullPath(shot.File));
                    break;
                case QuitCommand:
                    Log.Info("[Script] Quit.");
                    IsFinished = true;
                    ExitCode.Quit(ExitCode.Success);
                    yield break;
            }
        }
        IsFinished = true;
        Log.Info("[Script] Finished; the game goes on.");
    }

    // The finger moves one step a frame; a drag is paced for 60 frames a second.
    static int DragFrames(double seconds) => (int)Math.Clamp(Math.Round(seconds * 60.0), 1, 36000);

    /// <summary>Waits until the queued pointer steps are played; <paramref name="moves"/> is how many a drag adds to a tap's.</summary>
    static IEnumerator<Wait> TapHandled(int line, int moves = 0)
    {
        long deadline = Time.FrameCount + PointerTimeoutFrames + moves;
        while (UIAutomation.IsBusy)
        {
            if (Time.FrameCount >= deadline)
            {
                Log.Warning($"[Script] line {line}: no canvas took the tap; going on.");
                yield break;
            }
            yield return Wait.Frame;
        }
        // The release fed last is routed, and the click heard, on the frame after.
        yield return Wait.Frame;
    }

    void Fail(int line, string message)
    {
        Log.Error($"[Script] line {line}: {message}");
        IsFinished = true;
        ExitCode.Quit(ExitCode.ScriptStepFailed);
    }
}
