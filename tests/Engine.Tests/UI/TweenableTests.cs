/*
 * Runs tweens on a UI image and its canvas group through the game loop and checks that the
 * properties reach their end values. It then scales the moved image and raycasts, to show that hit
 * testing uses the scaled rectangle.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Engine.Tests.UI;

public sealed class TweenableTests
{
    public TweenableTests()
    {
        EngineRuntime.Reset();
        Log.ToConsole = false;
    }

    [Fact]
    public void Ui_properties_follow_their_tweens_and_a_scale_pop_moves_the_hit_area()
    {
        var world = new UIWorld();
        var image = world.Box(world.Canvas, "Image", 0, 0, 100, 100);
        var group = image.GameObject.AddComponent<CanvasGroup>();
        image.Type = ImageType.Filled;
        image.FillAmount = 0;

        image.RectTransform.DOAnchorPos(new Vector2(200, 300), 0.5f);
        group.DOFade(0.25f, 0.5f);
        image.DOFillAmount(1f, 0.5f);
        image.DOColor(Color.Red, 0.5f);
        // The frames must outlast the half-second tweens, since the checks below expect final
        // values.
        world.Frames(40);

        Assert.Equal(new Vector2(200, 300), image.RectTransform.AnchoredPosition);
        Assert.Equal(0.25f, group.Alpha, 3);
        Assert.Equal(1f, image.FillAmount, 3);
        Assert.Equal(Color.Red, image.Color);
        image.Transform.LocalScale = new Vector3(2, 2, 1);
        // Scaled about its lower-left pivot, the image covers (200, 300) to (400, 500); unscaled
        // it would end at (300, 400) and miss this point.
        Assert.Same(image, EventSystem.Raycast(new Vector2(390, 490)));
    }
}
