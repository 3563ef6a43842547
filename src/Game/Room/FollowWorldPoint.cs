using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;

namespace Ringside.Game.Room;

/// <summary>Keeps an interface element over a point of the 3D room (a bone, the fighter), as the room camera sees it.</summary>
public sealed class FollowWorldPoint : Component
{
    public Transform? target;
    public Camera? worldCamera;
    /// <summary>World offset from the target, e.g. above the head.</summary>
    public Vector3 offset;

    RectTransform? _rect;

    protected override void LateUpdate()
    {
        if (target is null || worldCamera is null) return;
        _rect ??= GetComponent<RectTransform>();
        if (_rect is null) return;
        var window = worldCamera.WorldToScreenPoint(target.Position + offset);
        var canvas = CanvasFit.Current.WindowToCanvas(window);
        _rect.AnchorMin = _rect.AnchorMax = Vector2.Zero;
        _rect.AnchoredPosition = canvas;
    }
}
