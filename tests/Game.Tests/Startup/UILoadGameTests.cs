/*
 * Drives the loading panel through the static members of UILoadGame and reads the result back from
 * one panel's texts, image and slider. The constructor resets the engine, starts a session, builds
 * and wires that panel, and clears the view last, so a test begins with an empty bar. The tests
 * then call Process, with or without arguments, and compare currentProcess with what the controls
 * show.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;

namespace Ringside.Game.Tests.Startup;

public sealed class UILoadGameTests
{
    const string Default = UILoadGame.DefaultStatus;
    readonly UILoadGame _panel;

    public UILoadGameTests()
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        using (BuildScope.Open())
        {
            var canvas = UIFactory.CreateCanvas("Canvas");
            _panel = canvas.GameObject.AddComponent<UILoadGame>();
            _panel.txtStatus = UIFactory.CreateText(canvas, "Status", "");
            _panel.txtPercent = UIFactory.CreateText(canvas, "Percent", "");
            _panel.imgFill = UIFactory.CreateImage(canvas, "Fill");
            _panel.slider = UIFactory.CreateSlider(canvas, "Slider");
        }
        // currentProcess is static and would carry over from the test before, so it is cleared
        // once the panel is wired.
        UILoadGame.ResetView();
    }

    /// <summary>
    /// A given progress is placed between start and end: 0.2 + 0.5 * (0.6 - 0.2) = 0.4, shown as
    /// 40. A single step adds 0.03 to the current progress.
    /// </summary>
    public static TheoryData<float, float, float, float, string, float, string, string> Steps => new()
    {
        // progress before, start, end, progress (-1 = one step), status, progress after, percentage, status shown
        { 0f, 0f, 1f, 0.5f, "", 0.5f, "50", Default },
        { 0f, 0.2f, 0.6f, 0.5f, "Loading... Please wait!", 0.4f, "40", "Loading... Please wait!" },
        { 0f, 0f, 1f, -1f, "", 0.03f, "3", Default },
        // Past the end the bar reads on, but the percentage keeps its last value rather than 102.
        { 0.99f, 0f, 1f, -1f, "", 1.02f, "99", Default },
        // A negative progress is kept but leaves the panel as it was.
        { 0.3f, 0f, 1f, -0.5f, "ignored", -0.5f, "30", "before" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Process_sets_or_steps_the_progress_and_shows_it(float before, float start, float end, float process, string status,
        float after, string percent, string shownStatus)
    {
        UILoadGame.Process(0f, 1f, before, "before");

        UILoadGame.Process(start, end, process, status);

        Assert.Equal(after, UILoadGame.currentProcess, 4);
        Assert.Equal(percent, _panel.txtPercent!.Content);
        Assert.Equal(shownStatus, _panel.txtStatus!.Content);
        // The fill and the slider stay between 0 and 1, so 1.02 shows as 1, while a negative
        // progress leaves them at the earlier value.
        float shown = Math.Clamp(after < 0f ? before : after, 0f, 1f);
        Assert.Equal(shown, _panel.imgFill!.FillAmount, 4);
        Assert.Equal(shown, _panel.slider!.Value, 4);
    }

    [Fact]
    public void An_empty_bar_fills_in_thirty_four_steps()
    {
        int steps = 0;
        while (UILoadGame.currentProcess < 1f)
        {
            UILoadGame.Process();
            steps++;
        }
        // 33 steps of 0.03 reach only 0.99, so one more is needed to pass 1.
        Assert.Equal(34, steps);
    }

    [Fact]
    public void Resetting_empties_the_bar_and_its_texts()
    {
        UILoadGame.Process(0f, 1f, 0.7f, "Loading");
        UILoadGame.ResetView();
        Assert.Equal((0f, 0f, "0", "", 0f), (UILoadGame.currentProcess, _panel.imgFill!.FillAmount, _panel.txtPercent!.Content, _panel.txtStatus!.Content, _panel.slider!.Value));
    }
}
