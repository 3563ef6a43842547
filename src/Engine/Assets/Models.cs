using Ringside.Engine.Animation;
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Assets;

/// <summary>
/// Models from assets/Models (glTF 2.0 binary, .glb), loaded once and kept. A missing or damaged file logs one
/// "[Models] ..." line and gives null, and asking again gives null without another line: the game runs on
/// without that model.
/// </summary>
public static class Models
{
    public const string Folder = "Models";

    sealed class Cache
    {
        public readonly Dictionary<string, ModelAsset?> Loaded = new(StringComparer.Ordinal);
        public readonly Dictionary<string, Task<ModelAsset?>> Reading = new(StringComparer.Ordinal);
    }

    static Cache Current => EngineContext.Current.Service<Cache>();

    /// <summary>Loads <paramref name="relativePath"/> under assets/Models, e.g. "Furniture/sofa_worn.glb".</summary>
    public static ModelAsset? Load(string relativePath)
    {
        var cache = Current;
        var key = Key(relativePath);
        if (cache.Loaded.TryGetValue(key, out var known)) return known;
        // A file read ahead is waited for here, the only place its model is handed out.
        var model = cache.Reading.Remove(key, out var reading) ? reading.GetAwaiter().GetResult() : Read(key);
        cache.Loaded[key] = model;
        return model;
    }

    /// <summary>
    /// Starts reading <paramref name="relativePaths"/> on a worker thread, so that <see cref="Load"/> later finds
    /// them parsed: the start-up reads the room's big models while the splash is up.
    /// </summary>
    public static void ReadAhead(IEnumerable<string> relativePaths)
    {
        var cache = Current;
        foreach (var key in relativePaths.Select(Key))
            if (!cache.Loaded.ContainsKey(key) && !cache.Reading.ContainsKey(key))
                cache.Reading[key] = Task.Run(() => Read(key));
    }

    static string Key(string relativePath) => relativePath.Replace('\\', '/');

    static ModelAsset? Read(string relativePath)
    {
        var folder = Path.GetFullPath(Path.Combine(Application.ContentPath, Folder));
        var path = Path.GetFullPath(Path.Combine(folder, relativePath));
        // Names come from content files: none may reach outside the models folder.
        if (!path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warning($"[Models] Not under {Folder}: {relativePath}");
            return null;
        }
        if (!File.Exists(path))
        {
            Log.Warning($"[Models] Not found: {relativePath}");
            return null;
        }
        try { return GltfModelReader.Read(path, Path.GetFileNameWithoutExtension(path)); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"[Models] Cannot read {relativePath}: {e.GetType().Name}: {FirstLine(e.Message)}");
            return null;
        }
    }

    static string FirstLine(string message) => message.Split('\n', 2)[0].Trim();

    /// <summary>
    /// Builds an object tree that mirrors the model's nodes under a root named as the model: mesh nodes get a
    /// <see cref="MeshRenderer"/> per mesh (a <see cref="SkinnedMeshRenderer"/> for skinned ones, tied to the bone
    /// objects), and the root gets an <see cref="Animator"/> with a state per clip when the model has clips.
    /// </summary>
    public static GameObject Instantiate(ModelAsset model, Transform? parent = null)
    {
        var root = new GameObject(model.Name, parent);
        var objects = new Transform[model.Nodes.Count];
        var skinned = new List<SkinnedMeshRenderer>();
        for (int i = 0; i < model.Nodes.Count; i++)
        {
            var node = model.Nodes[i];
            var go = new GameObject(node.Name, node.Parent >= 0 ? objects[node.Parent] : root.Transform);
            node.LocalPose.ApplyTo(go.Transform);
            objects[i] = go.Transform;
            foreach (var primitive in node.Primitives)
            {
                bool followsBones = node.Skinned && model.Skeleton is not null;
                var renderer = followsBones ? go.AddComponent<SkinnedMeshRenderer>() : go.AddComponent<MeshRenderer>();
                renderer.Mesh = primitive.Mesh;
                renderer.Material = primitive.Material.Clone();
                if (renderer is SkinnedMeshRenderer s) skinned.Add(s);
            }
        }
        if (model.Skeleton is { } skeleton)
        {
            var bones = model.BoneNodes.Select(i => objects[i]).ToArray();
            foreach (var s in skinned) s.SetSkeleton(skeleton, bones);
        }
        if (model.Clips.Count > 0)
        {
            var animator = root.AddComponent<Animator>();
            foreach (var clip in model.Clips.Values) animator.AddClip(clip);
        }
        return root;
    }
}
