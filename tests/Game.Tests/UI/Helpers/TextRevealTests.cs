/*
 * Checks two animations on a label, a text reveal and a floating label, by starting each one and
 * then moving the test world's clock forward by hand. The label is read after each step, and the
 * callback is counted so that a second call would show.
 */
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;
using Ringside.Game.UI;

namespace Ringside.Game.Tests.UI.Helpers;

public sealed class TextRevealTests : IDisposable
{
    readonly TestWorld _world = new();
    readonly Text _label = UIFactory.CreateText(UIFactory.CreateCanvas("Canvas"), "Label", "old");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_reveal_writes_the_start_waits_its_delay_and_ends_on_the_new_text()
    {
        int done = 0;
        TextExtend.DOText(_label, "AAAA", "WIN!", 0.2f, 0.1f, onDone: () => done++, scrambleMode: ScrambleMode.None);
        Assert.Equal("AAAA", _label.Content);

        // At 0.05 s the reveal is still waiting; the next step brings the total to 0.35 s, past
        // 0.2 + 0.1.
        _world.Seconds(0.05f);
        Assert.Equal("AAAA", _label.Content);
        _world.Seconds(0.3f);
        Assert.Equal("WIN!", _label.Content);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_floating_label_shows_its_text_and_rises_to_the_height()
    {
        int done = 0;
        _label.Transform.Position = new System.Numerics.Vector3(3f, 0.5f, 0f);
        TextMeshExtend.DoMoveY(_label, "+12K", 2f, 0.25f, () => done++);
        Assert.Equal("+12K", _label.Content);

        _world.Seconds(0.3f);
        Assert.Equal(2f, _label.Transform.Position.Y, 4);
        Assert.Equal(3f, _label.Transform.Position.X, 4);
        Assert.Equal(1, done);
        Assert.Null(TextMeshExtend.DoMoveY(null, "x"));
    }
}
