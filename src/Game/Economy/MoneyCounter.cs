using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>
/// A money label that counts from one amount to another: two decimals of the short format while it runs, one at
/// the end, then a small pop. A new count stops the running one where it stands.
/// </summary>
public sealed class MoneyCounter : Component
{
    public Text? uiText;
    long _shown;

    /// <summary>The amount the label shows or is counting towards.</summary>
    public long Target { get; private set; }

    protected override void Awake() => uiText ??= GetComponent<Text>();

    protected override void OnDestroy() => Tweens.Kill(this);

    /// <summary>Counts from <paramref name="startValue"/> to <paramref name="endValue"/>; the format and callback are taken and not used.</summary>
    public void DOAnimation(long startValue, long endValue, float timeAnimation = 0.5f, float delayTime = 0f, string format = "{0}", Action? onDone = null)
    {
        Tweens.Kill(this);
        Target = endValue;
        _shown = endValue;
        if (timeAnimation <= 0f && delayTime <= 0f)
        {
            Write(MoneyFormat.Short(endValue, 1));
            return;
        }
        float value = startValue;
        Tweens.To(() => value, v =>
            {
                value = v;
                long whole = (long)v;
                if (whole == _shown) return;
                _shown = whole;
                Write(MoneyFormat.Short(whole, 2));
            }, endValue, timeAnimation)
            .SetDelay(delayTime).SetId(this).SetUpdate(true)
            .OnComplete(() =>
            {
                Write(MoneyFormat.Short(endValue, 1));
                Transform.LocalScale = System.Numerics.Vector3.One;
                Transform.DOScale(1.05f, 0.125f).SetLoops(2, LoopType.Yoyo).SetId(this).SetUpdate(true);
            });
    }

    void Write(string text)
    {
        if (uiText is not null) uiText.Content = text;
    }
}
