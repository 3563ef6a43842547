/*
 * Checks that a changed text makes ContentSizeHelper switch the ContentSizeFitter of its panel off
 * and on again, which forces a new layout. The constructor puts fitter, text and helper on one
 * panel, and the tests change the text and follow the fitter's Enabled flag frame by frame.
 */
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class ContentSizeHelperTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly ContentSizeFitter _fitter;
    readonly ContentSizeHelper _helper;
    readonly Text _text;

    public ContentSizeHelperTests()
    {
        using (BuildScope.Open())
        {
            var panel = UIFactory.CreatePanel(UIFactory.CreateCanvas("Canvas"), "Message");
            _fitter = panel.GameObject.AddComponent<ContentSizeFitter>();
            _text = UIFactory.CreateText(panel, "Text", "short");
            _helper = panel.GameObject.AddComponent<ContentSizeHelper>();
            _helper.contentText = _text;
        }
        // One frame passes here so that the tests see only the effect of their own text changes.
        _world.Frames();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_new_text_switches_the_fitter_off_for_one_frame_end_to_the_next()
    {
        _text.Content = "a much longer message";
        Assert.True(_fitter.Enabled);

        _world.Frames();
        Assert.False(_fitter.Enabled);
        _world.Frames();
        Assert.True(_fitter.Enabled);
    }

    [Fact]
    public void The_same_text_or_an_inactive_panel_asks_for_no_relayout()
    {
        // This repeats the content the text was built with, so there is no change to react to.
        _text.Content = "short";
        _world.Frames();
        Assert.True(_fitter.Enabled);

        _helper.Enabled = false;
        _text.Content = "changed while disabled";
        _world.Frames();
        Assert.True(_fitter.Enabled);
    }
}
