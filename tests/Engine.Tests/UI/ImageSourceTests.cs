/*
 * Draws one atlas sprite in several image types and fill methods, and compares the recorded source
 * rectangles with the sprite's bounds. Ways supplies the combinations, and the renderer collects
 * the texture draws in Textures.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

/// <summary>
/// A sprite may be a part of a larger texture (an atlas page): however an image draws it, every part it asks for
/// lies inside the sprite's own rectangle, so nothing of a neighbouring picture shows.
/// </summary>
public sealed class ImageSourceTests
{
    /// <summary>
    /// Spans x 300 to 420 and y 200 to 280, away from the texture's edges, so a source measured
    /// from the texture's corner or its full size would fall outside.
    /// </summary>
    static readonly Rect Part = new(300, 200, 120, 80);

    readonly UIWorld _world;
    readonly RecordingRenderer _renderer = new(1080, 1920);
    readonly Sprite _sprite = new(new RecordingRenderer.Texture(1024, 1024), Part, new Vector4(20, 16, 24, 12));

    public ImageSourceTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
        _world = new UIWorld();
        _world.Canvas.BackdropColor = Color.Clear;
    }

    /// <summary>
    /// Amounts such as 0.37 cut the 120-wide part at 44.4, between whole pixels.
    /// </summary>
    public static TheoryData<ImageType, FillMethod, float, bool> Ways => new()
    {
        { ImageType.Simple, FillMethod.Horizontal, 1f, false },
        { ImageType.Simple, FillMethod.Horizontal, 1f, true },
        { ImageType.Sliced, FillMethod.Horizontal, 1f, false },
        { ImageType.Filled, FillMethod.Horizontal, 0.37f, false },
        { ImageType.Filled, FillMethod.Vertical, 0.81f, false },
        { ImageType.Filled, FillMethod.Radial360, 0.37f, false },
        { ImageType.Filled, FillMethod.Radial360, 0.93f, false },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_drawn_part_lies_inside_the_sprite(ImageType type, FillMethod method, float amount, bool preserveAspect)
    {
        // About 7 to 1 against the sprite's 1.5 to 1, so keeping the aspect makes a real
        // difference.
        var image = _world.Box(_world.Canvas, "Image", 0, 0, 333, 47);
        image.Sprite = _sprite;
        image.Type = type;
        image.FillMethod = method;
        image.FillAmount = amount;
        image.PreserveAspect = preserveAspect;

        _world.Canvas.Render(_renderer);

        // Without this, the loop would pass when nothing was drawn.
        Assert.NotEmpty(_renderer.Textures);
        // Allows for float rounding at the edges.
        const float slack = 1e-3f;
        foreach (var (source, _, _) in _renderer.Textures)
            Assert.True(source.X >= Part.X - slack && source.Y >= Part.Y - slack
                && source.XMax <= Part.XMax + slack && source.YMax <= Part.YMax + slack, $"{source} leaves {Part}");
    }
}
