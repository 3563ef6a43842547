using Ringside.Engine.Core;
using Ringside.Engine.Tweening;

namespace Ringside.Engine.UI;

/// <summary>Something drawn in a canvas: a colour (multiplied with the groups' opacity) and whether it takes the pointer.</summary>
public abstract class Graphic : Component, IAlphaTweenable, IColorTweenable
{
    RectTransform? _rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>When false the pointer passes through this graphic to whatever lies under it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>The tint a control puts on its graphic (pressed, disabled).</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform => _rect ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    // Only objects with a rectangle are drawn and hit.
    protected internal override void Awake() => _ = RectTransform;

    private protected Color DrawColor(in UIDrawContext context)
    {
        var c = Color * StateTint;
        return c.WithAlpha(c.A * context.Alpha);
    }

    internal abstract void Draw(in UIDrawContext context);
}
