using System.Numerics;
using Ringside.Engine.Core;

namespace Ringside.Engine.Input;

/// <summary>
/// The finger's gestures from the pointer (the mouse stands in for a finger), in window pixels with y up: down when
/// it touches, held every frame while it stays down (with where it began), up when it lifts, and a tap when it lifted
/// soon after it touched without moving far. They come whatever the interface under the finger does with the touch.
/// </summary>
public sealed class FingerGestures : Component
{
    public const float TapSeconds = 0.25f, TapTravel = 20f;

    Vector2 _start;
    float _downAt;
    bool _down;

    public event Action<Vector2>? FingerDown;
    public event Action<Vector2, Vector2>? FingerHeld;
    public event Action<Vector2>? FingerUp;
    public event Action<Vector2>? FingerTap;

    protected internal override void Update()
    {
        var at = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            (_start, _downAt, _down) = (at, Time.UnscaledTime, true);
            FingerDown?.Invoke(at);
        }
        if (!_down) return;
        if (Input.GetMouseButton(0)) FingerHeld?.Invoke(_start, at);
        if (!Input.GetMouseButtonUp(0)) return;
        _down = false;
        FingerUp?.Invoke(at);
        if (Time.UnscaledTime - _downAt <= TapSeconds && Vector2.Distance(at, _start) <= TapTravel) FingerTap?.Invoke(at);
    }
}
