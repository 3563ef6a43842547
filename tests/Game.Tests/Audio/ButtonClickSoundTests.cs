/*
 * Presses one factory-made button through the UI automation, once enabled and once disabled, and
 * checks both the clip names heard by the recording audio device and the number of callbacks.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Framework;
using Ringside.Game.Tests.UI;

namespace Ringside.Game.Tests.Audio;

public class ButtonClickSoundTests
{
    [Theory]
    [InlineData(true, new[] { "sfx_click" })]
    [InlineData(false, new string[0])]
    public void Every_press_of_a_working_button_clicks_once(bool interactable, string[] heard)
    {
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        var world = new UIWorld();
        // Has to come before the click, since the recorder only writes down clips started while it
        // is the audio device.
        var sounds = HeardSounds.Install();
        int pressed = 0;
        var button = UIFactory.CreateButton(world.Canvas, "BtnAny", "Any", onClick: () => pressed++);
        button.Interactable = interactable;
        world.Frames(1);

        UIAutomation.Click(button.GameObject);
        world.FramesUntil(() => !UIAutomation.IsBusy);
        world.Frames(1);

        Assert.Equal(heard, sounds.Names);
        Assert.Equal(interactable ? 1 : 0, pressed);
    }
}
