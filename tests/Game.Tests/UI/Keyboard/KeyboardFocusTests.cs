using Ringside.Engine.Core;
using Ringside.Engine.Input;
using Ringside.Engine.UI;
using Ringside.Game.Play;
using Ringside.Game.Tests.Startup;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Keyboard;

/// <summary>The keyboard's mark in the launched game: it stays on the topmost open popup and comes back when it closes.</summary>
[Collection("Engine")]
public sealed class KeyboardFocusTests : IDisposable
{
    readonly LaunchedGame _game = new();

    public void Dispose() => _game.Dispose();

    static KeyboardFocus Focus => GameObject.Find("Keyboard")!.GetComponent<KeyboardFocus>()!;

    void Press(KeyCode key)
    {
        Input.Inject(state => state.SetKey(key, true));
        _game.Frames(1);
        Input.Inject(state => state.SetKey(key, false));
        _game.Frames(1);
    }

    void EnterRoomPastTheLessons()
    {
        _game.LaunchPastTheLessons();
    }

    [Theory]
    [InlineData("PopupPractice", "BtnRoomPractice")]
    [InlineData("Settings", "BtnSettings")]
    [InlineData("PopupStatistics", "BtnSettings", SettingsPopupView.MoreTabName, "BtnStatistics")]
    public void Only_the_topmost_popup_holds_the_mark_and_closing_it_gives_the_mark_back_to_the_screen_below(string popup, params string[] opening)
    {
        EnterRoomPastTheLessons();
        // The start-up's loading toast keeps every tap (and so every mark) off the room until it goes.
        _game.Until(() => GameObject.Find("DeActive") is null);
        Press(KeyCode.DownArrow);
        var marked = Focus.Live;
        Assert.NotNull(marked);
        Assert.True(marked.Transform.IsChildOf(GameObject.Find("Item0")!.Transform));

        foreach (var name in opening)
        {
            Assert.True(UIAutomation.Click(name));
            _game.Seconds(1f);
        }
        // The offer's own back button comes after a few seconds; the mark must not wait on the screen below meanwhile.
        _game.Seconds(PopupPractice.BackDelay);
        Assert.Null(Focus.Live);
        Assert.False(Focus.ring!.GameObject.ActiveSelf);
        Press(KeyCode.DownArrow);
        Assert.Null(Focus.Live);

        Press(KeyCode.Tab);
        Assert.True(Focus.Live?.Transform.IsChildOf(GameObject.Find(popup)!.Transform), "Tab marks a button of the popup on top");
        Assert.True(Focus.ring.GameObject.ActiveSelf);

        // A page's tab opens no popup: one Escape for each popup opened.
        foreach (var _ in opening.Where(name => name != SettingsPopupView.MoreTabName))
        {
            Press(KeyCode.Escape);
            _game.Seconds(1f);
        }
        Assert.Same(marked, Focus.Live);
        Assert.True(Focus.ring.GameObject.ActiveSelf);
    }
}
