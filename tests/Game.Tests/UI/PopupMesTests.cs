/*
 * Drives the message box through its static methods and checks when it opens, closes and runs its
 * actions. What a request or the back key does depends on PopupMes.Status, so tests step frames
 * until a status is reached before they act. The actions write to a list, which shows both which
 * one ran and how often.
 */
using Ringside.Engine.Core;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI;

public class PopupMesTests
{
    readonly UIWorld _world;
    readonly PopupMes _box;
    readonly List<string> _actions = new();

    public PopupMesTests()
    {
        // These static parts could carry state over from an earlier test, so they are reset before
        // the canvas and the box are built.
        EngineRuntime.Reset();
        GameSession.Start();
        Log.ToConsole = false;
        _world = new UIWorld();
        _box = PopupMesView.Build(_world.Canvas);
        _world.Frames(1);
    }

    void ShowConnectionError(bool canHideOnHardwareButton = true) =>
        PopupMes.Show("Connection Error", "Failed to connect to server.", "Okie", () => _actions.Add("confirm"),
            "Cancel", () => _actions.Add("cancel"), canHideOnHardwareButton);

    void UntilShown() => _world.FramesUntil(() => PopupMes.Status == UIAnimStatus.IsShow);

    [Fact]
    public void The_back_key_does_nothing_while_the_box_comes_in_and_closes_it_without_an_action_once_shown()
    {
        ShowConnectionError();
        _world.PressBack();
        Assert.Equal(UIAnimStatus.IsAnimationShow, PopupMes.Status);

        UntilShown();
        _world.PressBack();
        _world.FramesUntil(() => PopupMes.Status == UIAnimStatus.IsHide);

        Assert.Empty(_actions);
        Assert.False(_box.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_box_that_may_not_be_closed_by_the_back_key_stays()
    {
        ShowConnectionError(canHideOnHardwareButton: false);
        UntilShown();

        _world.PressBack();
        // Frames pass so that a close started by the key would show in the status.
        _world.Frames(30);

        Assert.Equal(UIAnimStatus.IsShow, PopupMes.Status);
    }

    [Theory]
    [InlineData(true, "confirm")]
    [InlineData(false, "cancel")]
    public void A_button_runs_its_action_once_the_box_has_hidden(bool confirm, string expected)
    {
        ShowConnectionError();
        UntilShown();

        (confirm ? _box.confirmButton : _box.cancelButton)!.OnClick.Invoke();
        // The click only starts the hiding; the action waits for its end.
        Assert.Empty(_actions);
        _world.FramesUntil(() => PopupMes.Status == UIAnimStatus.IsHide);

        Assert.Equal([expected], _actions);
        // The second box is given no actions, so an entry added now would mean that the first
        // box's action was kept.
        PopupMes.Show("Again", "Shown again");
        UntilShown();
        PopupMes.Hide();
        _world.FramesUntil(() => PopupMes.Status == UIAnimStatus.IsHide);
        Assert.Equal([expected], _actions);
    }

    [Fact]
    public void The_box_shows_its_texts_and_only_the_buttons_it_has()
    {
        ShowConnectionError();
        UntilShown();
        Assert.Equal(("Connection Error", "Failed to connect to server.", "Okie", "Cancel"),
            (_box.title!.Content, _box.message!.Content, _box.confirmButtonContent!.Content, _box.cancelButtonContent!.Content));
        Assert.True(_box.cancelButton!.GameObject.ActiveInHierarchy);
        PopupMes.Hide();
        _world.FramesUntil(() => PopupMes.Status == UIAnimStatus.IsHide);

        // An empty cancel text takes the cancel button away, while the confirm button stays even
        // without an action.
        PopupMes.Show("Saved", "Your progress is safe.", "Ok", null, "");
        UntilShown();

        Assert.False(_box.cancelButton.GameObject.ActiveSelf);
        Assert.True(_box.confirmButton!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_request_while_the_box_animates_is_dropped()
    {
        ShowConnectionError();
        // Two frames in, the box is still on its way. A request now is dropped, not kept for
        // later, so the first title stays.
        _world.Frames(2);

        PopupMes.Show("New version avaiable!", "Please update.");
        UntilShown();

        Assert.Equal("Connection Error", _box.title!.Content);
    }

    [Fact]
    public void Without_a_box_a_request_is_logged()
    {
        // Destroyed at once, so the request below finds no box, logs an error and leaves the
        // status at IsHide.
        GameObject.DestroyImmediate(_box.GameObject);

        PopupMes.Show("Title", "Message");

        Assert.Contains(_world.Log, l => l.level == LogLevel.Error && l.message == "PopupMes NULL");
        Assert.Equal(UIAnimStatus.IsHide, PopupMes.Status);
    }
}
