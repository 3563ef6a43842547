using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Tweening;
using Ringside.Engine.UI;

namespace Ringside.Game.Economy;

/// <summary>The floating money text of the room: it rises, stays a moment and goes back to its pool.</summary>
public sealed class EfxMoney : Component
{
    public Text? txtMoney;
    public float height = 3f;
    public float animTime = 0.5f;
    public float autoHide = 1f;

    /// <summary>Takes the text back when it is done; without a pool it simply hides.</summary>
    public Action<EfxMoney>? returnToPool;

    Action? _risen, _return;

    public void DoInit(ReadOnlySpan<char> money, Vector3 pos)
    {
        Tweens.Kill(this);
        txtMoney?.SetContent(money);
        Transform.LocalPosition = new Vector3(pos.X, pos.Y, 0f);
        Transform.DOLocalMoveY(pos.Y + height, animTime).SetTarget(this).SetRecyclable().OnComplete(_risen ??= Risen);
    }

    void Risen() => Tweens.DelayedCall(autoHide, _return ??= Return, ignoreTimeScale: false).SetTarget(this).SetRecyclable();

    void Return()
    {
        if (returnToPool is not null) returnToPool(this);
        else GameObject.SetActive(false);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
