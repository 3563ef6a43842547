/*
 * Checks text from markup to drawn lines: parsing into style runs, wrapping, alignment, best fit,
 * colours and scale. Layout tests make a label with Label and pass it to Draw, which renders the
 * label's canvas into a RecordingRenderer and returns the recorded texts. That renderer makes a
 * character half as wide as the font size, so expected numbers can be worked out by hand. Canvas y
 * points up but recorded positions count down from the top of a 1920-high frame, hence the 1920 -
 * y sums.
 */
using System.Numerics;
using System.Text;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class TextTests
{
    readonly UIWorld _world;

    public TextTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
    }

    // marked-up text -> plain text and its runs as "start+length:size/colour/bold" ("-" for the label's own)
    [Theory]
    [InlineData("plain", "plain", "0+5:-/-/-")]
    [InlineData("a<b>b</b>c", "abc", "0+1:-/-/- 1+1:-/-/b 2+1:-/-/-")]
    [InlineData("<size=60>Big</size> small", "Big small", "0+3:60/-/- 3+6:-/-/-")]
    [InlineData("<color=#FF0000>red</color>", "red", "0+3:-/FF0000FF/-")]
    [InlineData("<color=#00FF0080>half</color>", "half", "0+4:-/00FF0080/-")]
    [InlineData("<color=yellow>x</color>", "x", "0+1:-/FFEB04FF/-")]
    [InlineData("<size=50><color=#0000FF>in</color>out</size>", "inout", "0+2:50/0000FFFF/- 2+3:50/-/-")]
    [InlineData("<size=20>a<size=30>b</size>c</size>", "abc", "0+1:20/-/- 1+1:30/-/- 2+1:20/-/-")]
    [InlineData("open <b>to the end", "open to the end", "0+5:-/-/- 5+10:-/-/b")]
    [InlineData("1 < 2 and </b> stays", "1 < 2 and </b> stays", "0+20:-/-/-")]
    [InlineData("<i>unknown</i>", "<i>unknown</i>", "0+14:-/-/-")]
    [InlineData("<size=abc>x", "<size=abc>x", "0+11:-/-/-")]
    [InlineData("<color=#12>x", "<color=#12>x", "0+12:-/-/-")]
    [InlineData("<size=-5>x", "<size=-5>x", "0+10:-/-/-")]
    [InlineData("", "", "")]
    public void Rich_text_splits_into_plain_text_and_style_runs(string marked, string plain, string runs)
    {
        var text = new StringBuilder();
        var list = new List<TextStyleRun>();
        // Tags that are unknown, malformed or have nothing to close stay in the text as ordinary
        // characters, and an unclosed tag lasts to the end. Closing a nested size brings back the
        // outer one, as in the 20, 30, 20 case.
        RichText.Parse(marked, text, list);

        Assert.Equal(plain, text.ToString());
        Assert.Equal(runs, string.Join(" ", list.Select(Describe)));
    }

    /// <summary>
    /// Writes a run in the notation of the test data. A size of 0 or less counts as not set, and
    /// colour has its own flag because any colour value could be a real one.
    /// </summary>
    static string Describe(TextStyleRun r)
    {
        var (cr, cg, cb, ca) = r.Color.ToBytes();
        return $"{r.Start}+{r.Length}:{(r.Size > 0 ? r.Size.ToString() : "-")}/{(r.HasColor ? $"{cr:X2}{cg:X2}{cb:X2}{ca:X2}" : "-")}/{(r.Bold ? "b" : "-")}";
    }

    Text Label(string content, float width, float height = 400, float size = 40)
    {
        var label = UIFactory.CreateText(_world.Canvas, "Label", content, size, TextAnchor.UpperLeft);
        // The box's lower-left corner is at (100, 100), so with the default height its top is at
        // canvas y 500, which is 1420 in recorded coordinates.
        label.RectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(width, height));
        return label;
    }

    /// <summary>
    /// Renders the label's canvas at once, without running a frame. Each call uses a new recorder,
    /// so the list holds only this drawing, but it covers the whole canvas and would include other
    /// labels on it.
    /// </summary>
    static List<(string text, Vector2 position, float size, Color color)> Draw(Text label)
    {
        var renderer = new RecordingRenderer(1080, 1920);
        // The renderer is made current before rendering, so text measured through the current one
        // gets the same half-size widths.
        UIRenderer.Current = renderer;
        label.GetComponentInParent<Canvas>()!.BackdropColor = Color.Clear;
        label.GetComponentInParent<Canvas>()!.Render(renderer);
        return renderer.Texts;
    }

    [Fact]
    public void Words_wrap_at_the_width_and_lines_follow_the_line_spacing()
    {
        // 20 units per character at size 40.
        var label = Label("aaaa bbbb cccc\ndd", width: 200);
        // A width of 200 holds ten characters: "aaaa bbbb" takes 180, and adding " cccc" would
        // take 280. Spacing of 1.5 turns the 40-unit line into steps of 60.
        label.LineSpacing = 1.5f;

        var texts = Draw(label);

        // A wrapped line may keep the space it broke at, so the ends are trimmed before comparing.
        Assert.Equal(["aaaa bbbb", "cccc", "dd"], texts.Select(t => t.text.TrimEnd()));
        Assert.Equal([100f, 100f, 100f], texts.Select(t => t.position.X));
        Assert.Equal([1920 - 500f, 1920 - 440f, 1920 - 380f], texts.Select(t => t.position.Y));
        Assert.Equal(60f + 60f + 60f, label.PreferredHeight, 3);
        // The preferred width ignores wrapping: the longest line as written, "aaaa bbbb cccc", has
        // 14 characters. The preferred height above does count the three wrapped lines.
        Assert.Equal(14 * 20f, label.PreferredWidth, 3);
    }

    [Fact]
    public void Words_without_spaces_break_anywhere_in_cjk_and_stay_whole_elsewhere()
    {
        var cjk = Draw(Label("日本語のテキスト", width: 100));
        Assert.Equal(["日本語のテ", "キスト"], cjk.Select(t => t.text)); // five 20-unit characters a line

        // A new world keeps the first label out of the second drawing.
        EngineRuntime.Reset();
        var world = new UIWorld();
        var latin = UIFactory.CreateText(world.Canvas, "Long", "unbreakable", 40, TextAnchor.UpperLeft);
        // The word needs 11 x 20 = 220 units and overflows its 100-unit box rather than being
        // split.
        latin.RectTransform.SizeDelta = new Vector2(100, 100);
        Assert.Equal(["unbreakable"], Draw(latin).Select(t => t.text));
    }

    [Fact]
    public void A_kept_layout_follows_changes_of_text_size_and_width()
    {
        var label = Label("aaaa bbbb", width: 400);
        Assert.Equal(["aaaa bbbb"], Draw(label).Select(t => t.text));

        label.Content = "cccc dddd";
        Assert.Equal(["cccc dddd"], Draw(label).Select(t => t.text));
        // 150 holds seven characters at size 40, so the nine-character text must now wrap, with
        // the space kept on the first line.
        label.RectTransform.SizeDelta = new Vector2(150, 400);
        Assert.Equal(["cccc ", "dddd"], Draw(label).Select(t => t.text));
        // At size 20 a character takes 10 units, so the text needs 90 and fits on one line again.
        label.FontSize = 20;
        Assert.Equal([20f], Draw(label).Select(t => t.size));
        Assert.Equal(["cccc dddd"], Draw(label).Select(t => t.text));
    }

    [Fact]
    public void Text_written_from_characters_lays_out_and_reads_back_as_text_written_as_a_string()
    {
        var label = Label("aaaa bbbb", width: 150);
        int changes = 0;
        label.LayoutChanged += () => changes++;
        var buffer = "xxcccc ddddxx".ToCharArray();

        // The slice skips the two x characters at each end and leaves "cccc dddd".
        label.SetContent(buffer.AsSpan(2, 9));
        Assert.Equal(["cccc ", "dddd"], Draw(label).Select(t => t.text));
        // Overwriting the buffer shows that the label holds its own copy of the characters.
        buffer.AsSpan().Fill('z');
        Assert.Equal("cccc dddd", label.Content);
        label.SetContent("cccc dddd");
        label.Content = "cccc dddd";
        // Setting equal content by either route raises no event, so only the first change counts.
        Assert.Equal(1, changes);

        label.SetContent("ee");
        Assert.Equal(["ee"], Draw(label).Select(t => t.text));
        label.Content = "cccc dddd";
        Assert.Equal(["cccc ", "dddd"], Draw(label).Select(t => t.text));
        Assert.Equal(3, changes);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f, 1420f)]
    [InlineData(TextAnchor.MiddleCenter, 260f, 1600f)]
    [InlineData(TextAnchor.LowerRight, 420f, 1780f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAnchor alignment, float x, float y)
    {
        var label = Label("abcd", width: 400);
        label.Alignment = alignment;
        var texts = Draw(label);
        // The text is 80 x 40 in a 400 x 400 box. Centred, x = 100 + (400 - 80) / 2 = 260 and y =
        // 1420 + (400 - 40) / 2 = 1600.
        Assert.Equal(new Vector2(x, y), texts.Single().position);
    }

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits_and_never_below_the_minimum()
    {
        var label = Label("aaaaaaaaaaaaaaaaaaaa", width: 300, height: 100); // 20 characters: 400 wide at size 40
        label.BestFit = true;
        label.MinSize = 10;
        Assert.Equal(30f, Draw(label).Single().size); // the largest size at which 20 characters take at most 300

        label.MinSize = 35;
        // At 35 the text is 350 wide and overflows the 300 box, because the minimum wins over
        // fitting.
        Assert.Equal(35f, Draw(label).Single().size);
    }

    [Fact]
    public void Runs_draw_in_their_colours_and_the_label_alpha_and_groups_apply_to_all()
    {
        var label = Label("a<color=#FF0000>b</color><b>c</b>", width: 400);
        label.Color = new Color(1, 1, 1, 0.5f);
        label.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        var texts = Draw(label);

        Assert.Equal(["a", "b", "c", "c"], texts.Select(t => t.text)); // bold draws twice
        // The label's alpha and the group's multiply: 0.5 x 0.5 = 0.25. A colour tag replaces the
        // label's colour but is still faded by both.
        Assert.Equal(new Color(1, 1, 1, 0.25f), texts[0].color);
        Assert.Equal(new Color(1, 0, 0, 0.25f), texts[1].color);
        // The second copy of the bold run is shifted to the right, which thickens the strokes.
        Assert.True(texts[3].position.X > texts[2].position.X);
    }

    [Fact]
    public void Scaled_label_draws_larger_around_its_pivot()
    {
        var label = Label("ab", width: 400, height: 400);
        // Moves the pivot to the middle of the box, so that scaling leaves the centre in place.
        label.RectTransform.Place(Vector2.Zero, new Vector2(300, 300), new Vector2(400, 400), new Vector2(0.5f, 0.5f));
        label.Alignment = TextAnchor.MiddleCenter;
        label.Transform.LocalScale = new Vector3(2, 2, 1);
        var t = Draw(label).Single();
        Assert.Equal(80f, t.size);
        // The box's centre (300, 300) stays put and the text, now 80 x 80, is centred on it.
        Assert.Equal(new Vector2(300 - 40, 1920 - 300 - 40), t.position);
    }
}
