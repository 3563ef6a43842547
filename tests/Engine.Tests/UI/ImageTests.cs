using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class ImageTests
{
    readonly UIWorld _world;
    readonly RecordingRenderer _renderer = new(1080, 1920);
    readonly Sprite _sprite = new(new RecordingRenderer.Texture(100, 100));

    public ImageTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
        _world.Canvas.BackdropColor = Color.Clear;
    }

    /// <summary>
    /// Puts a 200 x 100 image in the canvas's lower-left corner, which is y 1820 to 1920 in the
    /// window.
    /// </summary>
    Image Box(Sprite? sprite)
    {
        var image = _world.Box(_world.Canvas, "Image", 0, 0, 200, 100);
        image.Sprite = sprite;
        return image;
    }

    void Render() => _world.Canvas.Render(_renderer);

    // fill method, origin, amount -> the drawn part of a 200 x 100 image at the canvas's bottom-left (canvas units, y up)
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.3f, 0f, 0f, 200f, 30f)]
    [InlineData(FillMethod.Vertical, 1, 0.3f, 0f, 70f, 200f, 30f)]
    public void Linear_fill_draws_the_filled_part_of_picture_and_rectangle(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        var image = Box(_sprite);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        Render();

        // Single also requires a linear fill to be one draw, not several pieces.
        var drawn = _renderer.Textures.Single();
        // For a vertical fill of 0.3 from origin 1, canvas y 70 to 100 becomes window y 1820 to
        // 1850, and the source is the picture's top 30 rows. Source x is halved because 100 pixels
        // are stretched over 200 units.
        RectTransformTests.AssertRect(new CanvasFit(1080, 1920).CanvasToWindow(new Rect(x, y, w, h)), drawn.destination);
        // The same fraction of the picture: the source's y runs downwards.
        RectTransformTests.AssertRect(new Rect(x / 2, 100 - (y + h), w / 2, h), drawn.source);
    }

    // origin, amount, clockwise -> centre of the swept area as fractions of the box (y up)
    [Theory]
    [InlineData(0, 0.25f, true, 0.25f, 0.25f)] // from the bottom, clockwise: the lower-left quarter
    [InlineData(2, 0.25f, true, 0.75f, 0.75f)] // from the top, clockwise: the upper-right quarter
    [InlineData(0, 0.5f, false, 0.75f, 0.5f)] // from the bottom, anticlockwise: the right half
    [InlineData(1, 0.125f, true, 0.8333f, 0.3333f)] // from the right, clockwise: the triangle down to the corner
    public void Radial_fill_sweeps_its_share_from_the_origin(int origin, float amount, bool clockwise, float centreX, float centreY)
    {
        // No sprite is set, so the swept area arrives as plain fills that can be added up.
        var image = _world.Box(_world.Canvas, "Dial", 0, 0, 400, 400);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        Render();

        var fills = _renderer.Fills;
        float area = fills.Sum(f => f.rect.Width * f.rect.Height);
        // A quarter of 400 x 400 is 40,000; one percent is allowed because slanted edges are built
        // from rectangles.
        Assert.InRange(area / (400 * 400 * amount), 0.99f, 1.01f);
        // The mean of the rectangles' centres, weighted by area, gives the centre of the swept
        // shape. An eighth clockwise from the right is the triangle (0.5, 0.5), (1, 0.5), (1, 0),
        // whose centre is (0.8333, 0.3333).
        float cx = fills.Sum(f => f.rect.Center.X * f.rect.Width * f.rect.Height) / area / 400f;
        // The box's bottom edge is at window y 1920, so subtracting from it turns y upwards again.
        float cy = (1920f - fills.Sum(f => f.rect.Center.Y * f.rect.Width * f.rect.Height) / area) / 400f;
        Assert.InRange(cx, centreX - 0.01f, centreX + 0.01f);
        Assert.InRange(cy, centreY - 0.01f, centreY + 0.01f);
    }

    [Fact]
    public void Sliced_image_keeps_its_borders_and_stretches_the_middle()
    {
        var sliced = new Sprite(new RecordingRenderer.Texture(60, 60), border: new Vector4(10, 20, 10, 20));
        var image = Box(sliced);
        image.Type = ImageType.Sliced;
        Render();

        // Four corners, four edges and the middle; index 0 is the lower-left corner and index 4
        // the middle.
        Assert.Equal(9, _renderer.Textures.Count);
        var bottomLeft = _renderer.Textures[0];
        Assert.Equal(new Rect(0, 40, 10, 20), bottomLeft.source); // the picture's last rows
        Assert.Equal(new Rect(0, 1900, 10, 20), bottomLeft.destination);
        var middle = _renderer.Textures[4];
        Assert.Equal(new Rect(10, 20, 40, 20), middle.source);
        // The borders keep their size, leaving 200 - 20 = 180 by 100 - 40 = 60, from window y 1820
        // + 20. The source middle is only 40 x 20, so it is stretched.
        Assert.Equal(new Rect(10, 1840, 180, 60), middle.destination);
    }

    [Fact]
    public void Preserve_aspect_fits_the_picture_inside_the_rectangle()
    {
        var image = Box(_sprite);
        image.PreserveAspect = true;
        Render();
        // The square picture is limited by the height of 100; the spare 100 of width is split into
        // 50 on either side.
        Assert.Equal(new Rect(50, 1820, 100, 100), _renderer.Textures.Single().destination);
    }

    // picture size -> the part of it drawn over the whole 200 x 100 rectangle (texture pixels, y down)
    [Theory]
    [InlineData(100, 100, 0f, 25f, 100f, 50f)] // square: the middle band
    [InlineData(100, 400, 0f, 175f, 100f, 50f)] // tall: a thinner band
    [InlineData(400, 100, 100f, 0f, 200f, 100f)] // wider than the rectangle: the middle of its width
    [InlineData(200, 100, 0f, 0f, 200f, 100f)] // the same shape: all of it
    public void Cover_aspect_fills_the_rectangle_and_cuts_the_picture_evenly(int width, int height, float x, float y, float w, float h)
    {
        var image = Box(new Sprite(new RecordingRenderer.Texture(width, height)));
        image.CoverAspect = true;
        Render();
        var drawn = _renderer.Textures.Single();
        RectTransformTests.AssertRect(new Rect(x, y, w, h), drawn.source);
        Assert.Equal(new Rect(0, 1820, 200, 100), drawn.destination);
    }

    [Fact]
    public void Group_alpha_multiplies_down_and_an_invisible_group_draws_nothing()
    {
        var outer = UIFactory.CreateRect(_world.Canvas, "Outer");
        outer.Stretch();
        var group = outer.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var image = _world.Box(outer, "Image", 0, 0, 10, 10);
        image.Color = new Color(1, 0, 0, 0.5f);
        Render();
        // The group's 0.5 times the image's own 0.5 gives 0.25, though the group sits on the
        // parent.
        Assert.Equal(new Color(1, 0, 0, 0.25f), _renderer.Fills.Single().color);

        group.Alpha = 0;
        // Drops the fill of the first render, which would otherwise hide whether the second drew
        // anything.
        _renderer.Fills.Clear();
        Render();
        Assert.Empty(_renderer.Fills);
    }

    [Fact]
    public void A_scroll_view_clips_its_content_inside_the_frame_clip()
    {
        var scroll = UIFactory.CreateScrollView(_world.Canvas, "Scroll", new Vector2(400, 300));
        UIFactory.CreateImage(scroll.Content!, "Item", size: new Vector2(400, 1000));
        Render();

        var clips = _renderer.Clips;
        // The view is centred: (1080 - 400) / 2 = 340 and (1920 - 300) / 2 = 810. The two nulls
        // mark the ends of the inner and the outer clip, so clips must be closed as well as
        // opened.
        Assert.Equal([new Rect(0, 0, 1080, 1920), new Rect(340, 810, 400, 300), null, null], clips);
    }
}
