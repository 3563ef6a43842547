using Ringside.Engine.Assets;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Simulation;

namespace Ringside.Game.Room;

/// <summary>
/// Builds the 3D room: the room model, the camera on its pivot seeing the strip between the top bar and the upgrade
/// panel (in a wide window, the room's part beside the panel), the sun, the scrolling sky, the spa stage and the
/// current character's furniture and fighter. Answers none when the room model cannot be loaded.
/// </summary>
public static class RoomWorldView
{
    public const string RoomModel = "Room/room.glb", SpaModel = "Room/spa.glb";

    /// <summary>Starts reading the room and the fighters, the models that take long to parse, before the room is entered.</summary>
    public static void ReadAhead(IEnumerable<string> playerIds) =>
        Models.ReadAhead(playerIds.Select(CharacterRoomView.FighterModel).Prepend(RoomModel));

    /// <summary>
    /// Once the save is in: starts reading the current character's furniture (every piece he owns, the shown ones
    /// among them) and hair, which the room instances as it comes up.
    /// </summary>
    public static void ReadAheadOwnedPieces(PlayerData? player)
    {
        if (player is null) return;
        var furniture = player.LivingsAsset?.list.Where(item => item.isUnlocked).Select(item => CharacterRoomView.FurnitureModel(item.id)) ?? [];
        var hair = player.HairsAsset?.Current is { } style ? [CharacterRoomView.HairModel(style.id)] : Array.Empty<string>();
        Models.ReadAhead(furniture.Concat(hair));
    }

    public static GameObject? TryBuild(TouchPanelEventScript panel, RoomOverlay overlay, RoomSettings settings, ModelSpawner spawn, RoomSimulation? simulation = null)
    {
        var world = new GameObject("Room3D");
        if (spawn(RoomModel, world.Transform) is not { } room)
        {
            GameObject.DestroyImmediate(world);
            return null;
        }

        var pivot = new GameObject("CameraPivot", world.Transform);
        var camera = new GameObject("RoomCamera", pivot.Transform).AddComponent<Camera>();
        float frame = CanvasFit.ReferenceHeight;
        // The strip between the top bar and the upgrade panel; a viewport counts from the frame's bottom edge.
        var viewport = world.AddComponent<RoomViewport>();
        viewport.roomCamera = camera;
        viewport.tall = camera.Viewport = new Rect(0f, settings.viewportBottom / frame, 1f, (frame - settings.viewportTop - settings.viewportBottom) / frame);
        var start = settings.defaultConfig.tfIn;
        (camera.Transform.LocalPosition, camera.Transform.LocalEulerAngles, camera.FieldOfView) = (start.position, start.euler, start.fov);

        var glide = world.AddComponent<RoomCameraController>();
        (glide.tfCamera, glide.mainCamera, glide.animTime) = (camera.Transform, camera, settings.animTime);
        (glide.defaultConfig, glide.overrideConfigs) = (settings.defaultConfig, settings.overrideConfigs);

        var drag = pivot.AddComponent<RoomCameraDragment>();
        (drag.targetCam, drag.touchPanel) = (camera, panel);
        (drag.minRotX, drag.maxRotX, drag.speedX) = (settings.minRotX, settings.maxRotX, settings.speedX);
        (drag.minY, drag.maxY, drag.speedY) = (settings.minY, settings.maxY, settings.speedY);

        var sun = new GameObject("Sun", world.Transform);
        sun.Transform.LocalEulerAngles = settings.sunEuler;
        sun.AddComponent<DirectionalLight>().Intensity = settings.sunIntensity;

        if (TransformSearch.FindDeep(room.Transform, name => name.Contains("Sky", StringComparison.OrdinalIgnoreCase)) is { } sky
            && sky.GameObject.GetComponent<MeshRenderer>() is not null)
            sky.GameObject.AddComponent<BackgroundLoop>().scrollXSpeed = settings.skyScrollSpeed;

        var stages = world.AddComponent<RoomEnvironmentController>();
        stages.defaultStage = TransformSearch.FindDeep(room.Transform, name => name.Contains("Training", StringComparison.OrdinalIgnoreCase))?.GameObject;
        var spa = new GameObject("spa", world.Transform);
        spa.SetActive(false);
        var spaModel = spa.AddComponent<LazyModel>();
        (spaModel.path, spaModel.spawn) = (SpaModel, spawn);
        stages.spaStage = spa;

        var characters = world.AddComponent<CharacterRoomSwitch>();
        characters.UseRoom(simulation);
        (characters.spots, characters.overlay, characters.roomCamera, characters.spawn) = (new RoomSpots(room.Transform), overlay, camera, spawn);
        return world;
    }
}
