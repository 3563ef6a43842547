/*
 * Checks where looping tweens stand after a given number of frames, and that OnComplete waits for
 * the last loop. Endless loops, given as -1, stay active.
 */
using Ringside.Engine.Tweening;

namespace Ringside.Engine.Tests.Tweening;

public class TweenLoopTests : TweenTestBase
{
    // One loop of 0 -> 10 lasts 30 frames (0.5 s), linear.
    [Theory]
    [InlineData(2, LoopType.Restart, 45, 5f, true)]
    [InlineData(2, LoopType.Restart, 60, 10f, false)]
    [InlineData(2, LoopType.Yoyo, 40, 6.667f, true)]
    [InlineData(2, LoopType.Yoyo, 60, 0f, false)]
    [InlineData(3, LoopType.Yoyo, 90, 10f, false)]
    [InlineData(-1, LoopType.Yoyo, 630, 10f, true)]
    [InlineData(-1, LoopType.Yoyo, 615, 5f, true)]
    [InlineData(-1, LoopType.Restart, 615, 5f, true)]
    public void LoopsPlayAgainOrBackAndEndOnTheirLastLoop(int loops, LoopType type, int frames, float expected, bool stillActive)
    {
        // Yoyo after 40 frames is 10 frames into the way back: 10 - 10 / 3 = 6.667. After 615
        // frames the 21st loop is half done, and as an odd one it runs forwards, giving 5.
        float value = 0f;
        int completions = 0;
        var tween = Tweens.To(() => value, v => value = v, 10f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completions++);

        Run(frames);

        Assert.Equal(expected, value, 2);
        Assert.Equal(stillActive, tween.IsActive);
        Assert.Equal(stillActive ? 0 : 1, completions);
    }

    [Fact]
    public void YoyoPlaysTheEaseBackwardsOnTheWayBack()
    {
        float value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 0.5f).SetEase(Ease.InQuad).SetLoops(2, LoopType.Yoyo);

        Run(45);

        // Half way back gives 2.5; easing the return afresh would give 7.5.
        Assert.Equal(10f * EaseFunctions.Evaluate(Ease.InQuad, 0.5f), value, 2);
    }
}
