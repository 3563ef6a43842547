/*
 * Plays short automation scripts against a real game loop on the headless backend and checks what
 * they do to the game. The constructor resets the engine, starts a session, captures the log, then
 * builds the loop and one canvas for the test to fill. Play parses the script text, launches a
 * ScriptRunner and steps frames by hand, so results can be tied to exact frame numbers. Tests then
 * read the loop's quit flag, the exit code, the captured log and the recorded screenshot requests.
 * Engine state such as Time, Input and ExitCode is static, which is why the reset has to come
 * first.
 */
using System.Numerics;
using Ringside.Engine.Backends;
using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Automation;
using Ringside.Game.Framework;
using Ringside.Game.Tests.Content;

namespace Ringside.Game.Tests.Automation;

public sealed class ScriptRunnerTests
{
    readonly GameLoop _loop;
    readonly Canvas _canvas;
    readonly LogCapture _log;
    readonly List<(long frame, string path)> _captures = new();
    ScriptRunner? _runner;

    public ScriptRunnerTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        _log = new LogCapture();
        var backend = new HeadlessBackend();
        UIRenderer.Current = backend;
        _loop = new GameLoop(backend);
        _canvas = UIFactory.CreateCanvas("Canvas");
    }

    /// <summary>Plays a script until the game quits, the script ends, or the frame budget runs out.</summary>
    void Play(string script, int maxFrames = 600)
    {
        var parsed = ScriptParser.Parse(script);
        // A typing error in a test's script fails here, before any frame runs, and not later as a
        // puzzling result.
        Assert.Empty(parsed.Errors);
        // The capture callback stores the frame and path without writing a picture, so a test can
        // check when the request came.
        _runner = ScriptRunner.Launch(parsed.Commands, path => _captures.Add((Time.FrameCount, path)));
        // Running out of frames raises no failure here; the caller's own asserts have to notice
        // that the script is unfinished.
        for (int i = 0; i < maxFrames && !_runner.IsFinished; i++) _loop.RunFrame();
        // The quit a command asks for happens at the end of its frame.
        if (!_loop.HasQuit) _loop.RunFrame();
    }

    Button Button(Component parent, string name, Action onClick) =>
        UIFactory.CreateButton(parent, name, name, new Vector2(300, 120), onClick: onClick);

    /// <summary>
    /// The loop advances 1/60 s a frame, and the script starts on frame 1. Two waits add up: 2 s +
    /// 0.25 s is 135 frames, so quit lands on frame 136. The time scales of 0, 0.5 and 4 must not
    /// shift these numbers, so a script can still wait while the game is paused.
    /// </summary>
    [Theory]
    [InlineData("wait 1", 1f, 61)]
    [InlineData("wait 1", 0f, 61)]
    [InlineData("wait 1", 4f, 61)]
    [InlineData("wait 0.5", 1f, 31)]
    [InlineData("wait 2\nwait 0.25", 0.5f, 136)]
    public void Wait_counts_unscaled_loop_seconds(string waits, float timeScale, long quitFrame)
    {
        Time.TimeScale = timeScale;

        Play(waits + "\nquit");

        // The script starts on frame 1, so a 1 s wait ends 60 frames later.
        Assert.True(_loop.HasQuit);
        Assert.Equal(quitFrame, Time.FrameCount);
        Assert.Equal(ExitCode.Success, ExitCode.Value);
    }

    /// <summary>
    /// A button can be addressed by its bare name, by a path from the canvas, or by a screen point
    /// that falls on it. The script has no quit command, so reaching its end must leave the loop
    /// running.
    /// </summary>
    [Theory]
    [InlineData("click BtnPlay")]
    [InlineData("click Canvas/BtnPlay")]
    [InlineData("tap 540 960")]
    public void Click_and_tap_reach_a_factory_button(string command)
    {
        int clicks = 0;
        Button(_canvas, "BtnPlay", () => clicks++);

        Play(command);

        Assert.Equal(1, clicks);
        Assert.False(_loop.HasQuit);
    }

    [Fact]
    public void The_next_command_waits_until_a_tap_has_been_handled()
    {
        Image? popup = null;
        // The lambda reads popup when it is clicked, by which time the variable has been assigned.
        Button(_canvas, "BtnOpen", () => popup!.GameObject.SetActive(true));
        popup = UIFactory.CreatePanel(_canvas, "Popup");
        var closed = false;
        Button(popup, "BtnClose", () => closed = true);
        // BtnClose is hidden until the first tap has opened its parent. If the second command
        // looked for it too early, the step would fail and closed would stay false.
        popup.GameObject.SetActive(false);

        Play("click BtnOpen\nclick BtnClose");

        Assert.True(closed);
        Assert.Equal(ExitCode.Success, ExitCode.Value);
    }

    [Fact]
    public void An_overlay_still_takes_the_tap()
    {
        int clicks = 0;
        Button(_canvas, "BtnPlay", () => clicks++);
        // Created after the button, so it lies on top of it. The click goes through normal hit
        // testing and does not call the button's handler directly; a tap swallowed by the overlay
        // is still a successful step.
        UIFactory.CreatePanel(_canvas, "Overlay");

        Play("click BtnPlay");

        Assert.Equal(0, clicks);
        Assert.Equal(ExitCode.Success, ExitCode.Value);
    }

    public enum Hidden { Missing, Inactive, ParentInactive }

    [Theory]
    [InlineData(Hidden.Missing)]
    [InlineData(Hidden.Inactive)]
    [InlineData(Hidden.ParentInactive)]
    public void Clicking_an_element_that_cannot_be_seen_quits_with_code_3(Hidden how)
    {
        var panel = UIFactory.CreatePanel(_canvas, "Panel");
        int clicks = 0;
        // In the Missing case the button exists under another name, so the lookup itself has to
        // fail. The other two cases hide it through its own flag or its parent's.
        var button = Button(panel, how == Hidden.Missing ? "BtnOther" : "BtnPlay", () => clicks++);
        if (how == Hidden.Inactive) button.GameObject.SetActive(false);
        if (how == Hidden.ParentInactive) panel.GameObject.SetActive(false);

        Play("# the play button\nclick BtnPlay\nquit");

        Assert.True(_loop.HasQuit);
        Assert.Equal(ExitCode.ScriptStepFailed, ExitCode.Value);
        Assert.True(_log.Has("[Script] line 2: no visible element named 'BtnPlay'"));
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Records the frame of each Escape press as a component sees it in Update, which is how game
    /// code would meet it.
    /// </summary>
    sealed class KeyProbe : Component
    {
        public readonly List<long> EscapeDown = new();
        protected override void Update()
        {
            if (Input.GetKeyDown(KeyCode.Escape)) EscapeDown.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void Each_key_command_is_one_press_for_one_frame()
    {
        var probe = new GameObject("Probe").AddComponent<KeyProbe>();

        Play("key Escape\nkey Escape");

        Assert.Equal(2, probe.EscapeDown.Count);
        // Two presses need a frame with the key up between them, for example down on frame 1, up
        // on 2, down on 3. On adjacent frames the key would look held and give one key-down.
        Assert.True(probe.EscapeDown[1] - probe.EscapeDown[0] >= 2, "the key is released between the presses");
        Assert.False(Input.GetKey(KeyCode.Escape));
    }

    [Fact]
    public void A_screenshot_is_asked_for_on_its_frame_with_a_path_from_the_current_folder()
    {
        Play("wait 0.5\nscreenshot shots/splash.png");

        // Half a second is 30 frames after the start on frame 1, hence 31. The relative path is
        // expected in full form, resolved against the current directory.
        Assert.Equal((31L, Path.GetFullPath("shots/splash.png")), Assert.Single(_captures));
    }

    [Fact]
    public void A_script_that_ends_without_quit_leaves_the_game_running()
    {
        Play("wait 0.1");
        // Extra frames after the end show that the finished runner does not quit the game later.
        for (int i = 0; i < 30; i++) _loop.RunFrame();

        Assert.True(_runner!.IsFinished);
        Assert.False(_loop.HasQuit);
        Assert.True(_log.Has("[Script] Finished; the game goes on."));
    }

    [Fact]
    public void The_runner_lives_in_the_kept_scene()
    {
        Play("wait 0.1");

        // Being in this scene keeps the runner alive when a script's actions make the game change
        // scenes.
        Assert.Equal("DontDestroyOnLoad", _runner!.GameObject.Scene.Name);
    }

    [Fact]
    public void A_tap_with_no_canvas_to_play_it_does_not_stall_the_script()
    {
        // A tap names a point and not an element, so there is no failed lookup to end the script.
        // The runner must give up waiting for a canvas, log it and move on, or quit would never
        // run.
        _canvas.GameObject.SetActive(false);

        Play("tap 540 960\nquit");

        Assert.True(_loop.HasQuit);
        Assert.True(_log.Has("[Script] line 1: no canvas took the tap; going on."));
    }
}
