/*
 * Builds the 3D room through RoomWorldView.TryBuild with a spawn delegate in place of real model
 * files, then checks furniture, fighter and camera. Build creates the canvas, touch panel and
 * overlay, stores the result in world and enters the room. Fighter and ShownVariants search world
 * anew on each use, so Build must run before them and they see later changes. Tests alter the
 * shared DataManager or run frames, then compare the scene and the recorded paths.
 */
using System.Numerics;
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Engine.UI;
using Ringside.Game.Content;
using Ringside.Game.Persistence;
using Ringside.Game.Room;
using Ringside.Game.Tests.Economy;

namespace Ringside.Game.Tests.Room;

/// <summary>
/// The whole 3D room built from small stand-in models: a room with every spot of the shipped days, a fighter with a
/// head, faces and hands, and an empty object for every other model. The paths asked for are recorded.
/// </summary>
public sealed class RoomWorldTests : IDisposable
{
    readonly EconomyRoom room = new();
    readonly List<string> spawned = new();
    GameObject? world;

    public void Dispose() => room.Dispose();

    GameObject? Spawn(string path, Transform parent)
    {
        spawned.Add(path);
        // The object takes the file name without its extension, so "Furniture/sofa_worn.glb"
        // becomes "sofa_worn".
        var root = new GameObject(Path.GetFileNameWithoutExtension(path), parent);
        if (path == RoomWorldView.RoomModel) FurnishRoom(root);
        if (path.StartsWith("Fighter/", StringComparison.Ordinal)) Body(root);
        return root;
    }

    static void FurnishRoom(GameObject root)
    {
        // Spot names are read from the schedules themselves, so a spot added to a day appears here
        // without a change to the test.
        var spots = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets", "Data", "Players"), "schedule.json", SearchOption.AllDirectories)
            .SelectMany(file => ScheduleLoader.Parse(File.ReadAllText(file), file)!.items.SelectMany(item => item.spots)).Distinct().ToList();
        // Spots fill rows of five, one unit apart: spot 7 stands at x 2, z 1. No two share a
        // place, so a walk between them moves the fighter.
        for (int i = 0; i < spots.Count; i++) new GameObject(spots[i], root.Transform).Transform.Position = new Vector3(i % 5, 0f, i / 5);
        new GameObject("TrainingCorner", root.Transform);
    }

    static void Body(GameObject root)
    {
        root.AddComponent<Animator>();
        var hips = new GameObject("Hips", root.Transform);
        var head = new GameObject("Head", hips.Transform);
        // Several faces are needed to show that the view leaves exactly one of them active.
        for (int i = 0; i < 4; i++) new GameObject("Face" + i, head.Transform);
        new GameObject("Hand.R", hips.Transform);
        new GameObject("Hand.L", hips.Transform);
    }

    void Build(ModelSpawner spawn)
    {
        using (BuildScope.Open())
        {
            var canvas = UIFactory.CreateCanvas("RoomCanvas");
            world = RoomWorldView.TryBuild(TouchPanelEventScript.Build(canvas), RoomOverlayView.Build(canvas), new RoomSettings(), spawn);
        }
        // The room is entered after the build scope has closed, and also when TryBuild returned
        // null.
        room.EnterRoom();
    }

    Transform Fighter => world!.GetComponentInChildren<CharacterScheduleController>()!.tf!;

    /// <summary>
    /// Looks up an object by animId for each item of the type and keeps the active ones. A piece
    /// without any object would throw here, so hidden pieces need one too, even while their model
    /// is not loaded.
    /// </summary>
    static string[] ShownVariants(GameObject world, LivingType type) =>
        DataManager.LivingsAsset!.list.Where(item => item.livingType == type)
            .Select(item => TransformSearch.FindDeep(world.Transform, item.animId)!.GameObject)
            .Where(go => go.ActiveInHierarchy).Select(go => go.Name).ToArray();

    [Fact]
    public void Without_the_room_model_nothing_is_built()
    {
        // A spawner that returns null stands for missing models: the build must give null and
        // leave no Room3D object behind.
        Build(static (_, _) => null);

        Assert.Null(world);
        Assert.Null(GameObject.Find("Room3D"));
    }

    [Fact]
    public void Every_living_type_shows_its_current_piece_and_only_shown_pieces_are_loaded()
    {
        Build(Spawn);

        foreach (var type in Enum.GetValues<LivingType>().Where(t => t != LivingType.None))
            Assert.Equal(new[] { DataManager.LivingsAsset!.GetCurrentLiving(type).animId }, ShownVariants(world!, type));
        Assert.Contains("Furniture/sofa_worn.glb", spawned);
        Assert.DoesNotContain("Furniture/sofa_leather.glb", spawned);
    }

    [Fact]
    public void Buying_a_piece_puts_it_into_the_room()
    {
        Build(Spawn);
        var fabric = EconomyRoom.Living("sofa_fabric");
        // The piece is unlocked before it becomes current. Its model was not needed until then, so
        // its path shows up in spawned after the change.
        fabric.isUnlocked = true;

        DataManager.LivingsAsset!.SetCurrentLiving(LivingType.Sofa, fabric);

        Assert.Equal(new[] { "sofa_fabric" }, ShownVariants(world!, LivingType.Sofa));
        Assert.Contains("Furniture/sofa_fabric.glb", spawned);
    }

    [Fact]
    public void The_fighter_wears_his_current_hair_and_one_face_and_goes_about_his_day()
    {
        Build(Spawn);
        var head = TransformSearch.FindDeep(Fighter, "Head")!;
        // Vector3 is a struct, so this keeps the starting place while the fighter moves on during
        // the next 180 frames, three seconds.
        var start = Fighter.Position;

        room.Frames(180);

        Assert.Equal(new[] { DataManager.CurrentHair!.id }, head.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.Name.Contains("hair")).Select(c => c.GameObject.Name));
        Assert.Single(head.Children, c => c.GameObject.ActiveSelf && c.GameObject.Name.StartsWith("Face", StringComparison.Ordinal));
        Assert.NotEqual(start, Fighter.Position);
        Assert.NotEqual("", world!.GetComponentInChildren<CharacterScheduleController>()!.currAnim);
    }

    [Fact]
    public void The_second_character_brings_his_own_fighter_and_furniture()
    {
        Build(Spawn);
        // The object is held here because Fighter searches again on each use and would return the
        // new character after the change.
        var vega = Fighter.GameObject;

        DataManager.ChangePlayer("cole");
        room.Frames(2);

        Assert.True(vega.IsDestroyed);
        Assert.Contains("Fighter/fighter_cole.glb", spawned);
        Assert.Equal(new[] { "sofa_sagging" }, ShownVariants(world!, LivingType.Sofa));
    }

    [Fact]
    public void The_room_camera_sees_everything_above_the_upgrade_panel()
    {
        Build(Spawn);
        // The frame is 1920 units high and the camera takes the top 1060, since 860 + 1060 = 1920.
        // As fractions the view starts at about 0.448 and is about 0.552 high.
        var camera = world!.GetComponentInChildren<Camera>()!;

        // Viewports count from the frame's bottom edge: the panel's top is 860 units up, the room shows behind the top bar.
        Assert.Equal(new Rect(0f, 860f / 1920f, 1f, 1060f / 1920f), camera.Viewport);
        Assert.NotNull(world.GetComponentInChildren<DirectionalLight>());
    }
}
