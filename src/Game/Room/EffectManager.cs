using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.UI;
using Ringside.Game.Economy;
using Ringside.Game.Framework;
using Ringside.Game.UI;

namespace Ringside.Game.Room;

/// <summary>
/// The room's small touches: a burst where the room is tapped and, on every income payment, a "+amount" that floats
/// up beside the fighter (this object follows him). Both come from the pool and go back to it by themselves.
/// </summary>
public sealed class EffectManager : Component
{
    public ObjectPool? pool;
    /// <summary>Where tap bursts appear: a layer covering the canvas.</summary>
    public RectTransform? tapLayer;
    public Func<Transform, GameObject>? efxTap;
    public Func<Transform, GameObject>? labelTemplate;
    /// <summary>Canvas units per unit of the label's placement beside the fighter.</summary>
    public float labelSpacing = 100f;

    protected override void Awake()
    {
        if (pool is not null && labelTemplate is not null) pool.CreatePool(labelTemplate, 3);
    }

    protected override void OnEnable()
    {
        this.Listen<IncomePaid>(OnIncome);
        this.Listen<RoomTapped>(OnTap);
    }

    void OnTap(RoomTapped tap)
    {
        if (pool is null || efxTap is null || tapLayer is null) return;
        var burst = pool.Spawn(efxTap, tapLayer.Transform);
        if (burst.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = new Vector2(tap.ScreenPosition.X, tap.ScreenPosition.Y);
        }
    }

    void OnIncome(IncomePaid paid)
    {
        if (pool is null || labelTemplate is null) return;
        var label = pool.Spawn(labelTemplate, Transform).GetComponent<EfxMoney>();
        if (label is null) return;
        Span<char> text = stackalloc char[Util.MaxShortLength + 1];
        text[0] = '+';
        label.DoInit(text[..(1 + Util.Convert(paid.Amount, 2, text[1..]))], new Vector3(1.5f, GameRandom.Value - 2f, 0f) * labelSpacing);
    }
}
