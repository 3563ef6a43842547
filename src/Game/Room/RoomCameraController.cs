using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.Tweening;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>
/// Glides the room camera to the pose framed for an item when its upgrade details open (zoom in) or close (zoom out),
/// or to the default pose when the item has none. A new glide starts from wherever the last one had got to.
/// </summary>
public sealed class RoomCameraController : Component
{
    public Transform? tfCamera;
    public Camera? mainCamera;
    public float animTime = 0.5f;
    public CameraConfig defaultConfig = new();
    public List<CameraConfig> overrideConfigs = new();

    protected override void OnEnable()
    {
        this.Listen<UpgradeZoomedIn>(OnZoomIn);
        this.Listen<UpgradeZoomedOut>(OnZoomOut);
        MoveTo(defaultConfig.tfIn);
    }

    void OnZoomIn(UpgradeZoomedIn zoom) => MoveTo(ConfigFor(zoom.Item).tfIn);

    void OnZoomOut(UpgradeZoomedOut zoom) => MoveTo(ConfigFor(zoom.Item).tfOut);

    public CameraConfig ConfigFor(IdleData? item)
    {
        if (item is null) return defaultConfig;
        foreach (var config in overrideConfigs)
            if (config.id == item.animId) return config;
        return defaultConfig;
    }

    void MoveTo(CameraPose pose)
    {
        if (tfCamera is null) return;
        Tweens.Kill(tfCamera);
        if (mainCamera is not null) Tweens.Kill(mainCamera);
        tfCamera.DOLocalMove(pose.position, animTime);
        tfCamera.DOLocalRotate(pose.euler, animTime);
        mainCamera?.DOFieldOfView(pose.fov, animTime).SetTarget(mainCamera);
    }
}
