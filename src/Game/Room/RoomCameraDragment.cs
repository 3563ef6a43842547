using System.Numerics;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// Turns the camera's pivot left and right and widens or narrows the view while a finger drags over the room, within
/// limits; back in the room after a workout the view faces straight ahead again (keeping its width).
/// </summary>
public sealed class RoomCameraDragment : Component
{
    public Camera? targetCam;
    public TouchPanelEventScript? touchPanel;
    public float minRotX = -25f, maxRotX = 10f;
    /// <summary>Degrees of turn per canvas unit of horizontal drag.</summary>
    public float speedX = 0.5f;
    public float minY = -0.5f, maxY = 0.5f;
    /// <summary>Field-of-view degrees per 10 canvas units of vertical drag.</summary>
    public float speedY = 0.5f;

    public Vector3 beginEuler;
    public float beginFOV;
    public Vector3 beginTouch;

    protected override void OnEnable()
    {
        if (touchPanel is not null)
        {
            touchPanel.OnPointerDownHandle += OnPointerDown;
            touchPanel.OnDragHandle += OnDrag;
        }
        this.Listen<GameStateChanged>(OnStateChanged);
    }

    protected override void OnDisable()
    {
        if (touchPanel is null) return;
        touchPanel.OnPointerDownHandle -= OnPointerDown;
        touchPanel.OnDragHandle -= OnDrag;
    }

    public void OnPointerDown(Vector3 p)
    {
        var euler = Transform.LocalEulerAngles;
        if (euler.Y > 180f) euler.Y -= 360f;
        beginEuler = euler;
        beginFOV = targetCam?.FieldOfView ?? 0f;
        beginTouch = p;
    }

    public void OnDrag(Vector3 p)
    {
        var (yaw, fov) = Dragged(p - beginTouch);
        Transform.LocalEulerAngles = new Vector3(beginEuler.X, yaw, beginEuler.Z);
        if (targetCam is not null) targetCam.FieldOfView = fov;
    }

    /// <summary>The pivot's yaw and the camera's field of view after a drag of <paramref name="d"/> from where the touch began.</summary>
    public (float yaw, float fov) Dragged(Vector3 d) =>
        (Math.Clamp(beginEuler.Y + d.X * speedX, minRotX, maxRotX), Math.Clamp(beginFOV + d.Y * 0.1f * speedY, minY, maxY));

    void OnStateChanged(GameStateChanged change)
    {
        if (change.Current == GameState.Idle) Transform.LocalRotation = Quaternion.Identity;
    }
}
