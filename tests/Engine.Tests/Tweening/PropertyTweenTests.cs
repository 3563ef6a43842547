/*
 * Runs each property tween on a fake element that implements all the tweenable interfaces
 * involved. Each case builds its tween twice through the same local function: the first plays to
 * its end and the whole element is compared, the second is killed through the element to show that
 * the tween is tied to it.
 */
using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class PropertyTweenTests : TweenTestBase
{
    /// <summary>
    /// The starting values differ from the end values used below, so a tween that does nothing is
    /// noticed.
    /// </summary>
    sealed class FakeElement : IAlphaTweenable, IFillTweenable, IAnchoredPositionTweenable, IColorTweenable, IFieldOfViewTweenable
    {
        public float Alpha { get; set; } = 1f;
        public float FillAmount { get; set; }
        public Vector2 AnchoredPosition { get; set; } = new(5f, 6f);
        public Color Color { get; set; } = Color.White;
        public float FieldOfView { get; set; } = 60f;
    }

    public enum Property { Fade, Fill, AnchorPos, AnchorPosX, AnchorPosY, Color, FieldOfView }

    [Theory]
    [InlineData(Property.Fade)]
    [InlineData(Property.Fill)]
    [InlineData(Property.AnchorPos)]
    [InlineData(Property.AnchorPosX)]
    [InlineData(Property.AnchorPosY)]
    [InlineData(Property.Color)]
    [InlineData(Property.FieldOfView)]
    public void PropertyTweenReachesItsEndAndIsKilledByItsObject(Property property)
    {
        var element = new FakeElement();
        Tween Make() => property switch
        {
            Property.Fade => element.DOFade(0f, 0.5f),
            Property.Fill => element.DOFillAmount(1f, 0.5f),
            Property.AnchorPos => element.DOAnchorPos(new Vector2(-1f, 2f), 0.5f),
            Property.AnchorPosX => element.DOAnchorPosX(-1f, 0.5f),
            Property.AnchorPosY => element.DOAnchorPosY(2f, 0.5f),
            Property.Color => element.DOColor(Color.Red, 0.5f),
            _ => element.DOFieldOfView(40f, 0.5f),
        };

        var first = Make();
        // 30 frames are 0.5 s, the full duration.
        Run(30);
        Assert.False(first.IsActive);
        // Starts from the same defaults and changes just the tweened property, so a stray write to
        // another one fails the comparison. AnchorPosX, for example, must give (-1, 6), keeping
        // the starting Y.
        var expected = new FakeElement
        {
            Alpha = property == Property.Fade ? 0f : 1f,
            FillAmount = property == Property.Fill ? 1f : 0f,
            AnchoredPosition = property switch
            {
                Property.AnchorPos => new(-1f, 2f),
                Property.AnchorPosX => new(-1f, 6f),
                Property.AnchorPosY => new(5f, 2f),
                _ => new(5f, 6f),
            },
            Color = property == Property.Color ? Color.Red : Color.White,
            FieldOfView = property == Property.FieldOfView ? 40f : 60f,
        };
        Assert.Equal((expected.Alpha, expected.FillAmount, expected.AnchoredPosition, expected.Color, expected.FieldOfView),
            (element.Alpha, element.FillAmount, element.AnchoredPosition, element.Color, element.FieldOfView));

        var second = Make();
        Assert.Same(element, second.Target);
        // The count is 1 because the first tween has already ended and no longer matches.
        Assert.Equal(1, Tweens.Kill(element));
    }
}
