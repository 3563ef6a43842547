/*
 * Assembles everything one character owns in the room under a single holder, so the caller can
 * hide or destroy it as a whole. Build adds the furniture first, then the fighter with his hair,
 * faces, schedule and props. Furniture, hair and props go through Lazy and wait to be shown; the
 * fighter's body is spawned at once, because the bones found in it carry the rest. A body or day
 * that comes back null ends the fighter's build early without an error.
 */
using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;
using Ringside.Game.Simulation;

namespace Ringside.Game.Room;

/// <summary>
/// Builds what belongs to one character in the room: his furniture (every variant of every living type, each loaded the
/// first time it shows), his own fighter model with hair, faces and props, and his day.
/// </summary>
public static class CharacterRoomView
{
    public static GameObject Build(Transform world, PlayerData player, RoomSpots spots, ModelSpawner spawn, RoomSimulation room)
    {
        using var scope = BuildScope.Open();
        var holder = new GameObject("Character_" + player.id, world);
        BuildFurniture(holder, player.LivingsAsset, spawn, room);
        BuildFighter(holder, player, spots, spawn, room);
        return holder;
    }

    /// <summary>
    /// The controller is added even when the character has no livings, and then has no groups.
    /// Groups follow the enum's order, and a type without items gets none.
    /// </summary>
    static void BuildFurniture(GameObject holder, LivingsAsset? livings, ModelSpawner spawn, RoomSimulation room)
    {
        var controller = holder.AddComponent<LivingController>();
        controller.UseRoom(room);
        if (livings is null) return;
        foreach (var type in Enum.GetValues<LivingType>())
        {
            if (type == LivingType.None) continue;
            var group = new LivingGroup(type);
            foreach (var item in livings.list.Where(item => item.livingType == type))
                group.gos.Add(Lazy(holder.Transform, item.animId, FurnitureModel(item.id), spawn));
            if (group.gos.Count > 0) controller.groups.Add(group);
        }
    }

    /// <summary>An empty, hidden object that loads its model the first time it shows.</summary>
    static GameObject Lazy(Transform parent, string name, string path, ModelSpawner spawn)
    {
        // Hidden before the component is added, so the path and spawner are in place by the time
        // it first shows.
        var go = new GameObject(name, parent);
        go.SetActive(false);
        var lazy = go.AddComponent<LazyModel>();
        (lazy.path, lazy.spawn) = (path, spawn);
        return go;
    }

    /// <summary>
    /// The id "vega" gives "Fighter/fighter_vega.glb". WorkoutStage takes its path from here too,
    /// so the gym and the room show the same model.
    /// </summary>
    public static string FighterModel(string playerId) => "Fighter/fighter_" + playerId + ".glb";
    public static string FurnitureModel(string itemId) => "Furniture/" + itemId + ".glb";
    public static string HairModel(string styleId) => "Hair/" + styleId + ".glb";

    static void BuildFighter(GameObject holder, PlayerData player, RoomSpots spots, ModelSpawner spawn, RoomSimulation room)
    {
        var root = new GameObject("Fighter", holder.Transform);
        if (spawn(FighterModel(player.id), root.Transform) is not { } body)
        {
            GameObject.Destroy(root);
            return;
        }
        var animator = body.GetComponent<Animator>() ?? body.GetComponentInChildren<Animator>(includeInactive: true);
        var skin = body.GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true);
        // The skin's own bones are tried first, then a search by name. Without a head, the hair
        // and face lists stay empty.
        var head = skin?.FindBone("Head") ?? TransformSearch.FindDeep(body.Transform, "Head");

        var build = root.AddComponent<CharacterSkinController>();
        (build.skin, build.Room) = (skin, room);
        var hair = root.AddComponent<CharacterHairController>();
        hair.UseRoom(room);
        if (head is not null && player.HairsAsset is { } hairs)
            foreach (var style in hairs.list) hair.allModels.Add(Lazy(head, style.id, HairModel(style.id), spawn));
        var faces = root.AddComponent<CharacterFaceController>();
        for (int i = 0; head is not null && i < 4; i++)
            if (TransformSearch.FindDeep(head, "Face" + i) is { } face) faces.allModels.Add(face.GameObject);

        var schedule = root.AddComponent<CharacterScheduleController>();
        schedule.animator = animator;
        schedule.tf = root.Transform;
        // Asked afresh on each call, so an item unlocked during the day counts the next time the
        // schedule reaches it; an unknown id counts as locked.
        schedule.isUnlocked = id => room.Data.IdleItem(id)?.isUnlocked ?? false;
        if (ScheduleLoader.LoadShipped(player.id) is not { } day) return;
        schedule.delay = day.delay;
        var props = BuildProps(holder.Transform, day, spots, spawn, anchor => skin?.FindBone(anchor) ?? TransformSearch.FindDeep(body.Transform, anchor), animator);
        foreach (var entry in day.items)
        {
            var item = ScheduleLoader.ToScript(entry);
            // Names with no matching spot are dropped, which shortens the walk; with none left,
            // the fighter stays where he is for that item.
            foreach (var name in entry.spots)
                if (spots.Find(name) is { } spot) item.paths.Add(spot);
            // Each prop an entry names must also be listed in the day's props, or this lookup
            // throws.
            foreach (var prop in entry.props) item.gos.Add(props[prop]);
            schedule.schedules.Add(item);
        }
    }

    /// <summary>Each prop once: held under its bone, or standing at its spot; hidden until an item shows it.</summary>
    static Dictionary<string, GameObject> BuildProps(Transform holder, ScheduleFile day, RoomSpots spots, ModelSpawner spawn, Func<string, Transform?> bone, Animator? fighter)
    {
        var props = new Dictionary<string, GameObject>();
        foreach (var (name, anchor) in day.props)
        {
            bool atSpot = anchor.StartsWith(RoomSpots.Prefix, StringComparison.Ordinal);
            var spot = atSpot ? spots.Find(anchor) : null;
            // A prop whose bone is not found hangs on the holder, so it does not move with the
            // fighter.
            var prop = Lazy(atSpot ? holder : bone(anchor) ?? holder, name, "Props/" + name + ".glb", spawn);
            if (spot is not null)
            {
                prop.Transform.Position = spot.Position;
                prop.Transform.Rotation = spot.Rotation;
            }
            prop.AddComponent<WorkoutAnimHelper>().root = fighter;
            props[name] = prop;
        }
        return props;
    }
}
