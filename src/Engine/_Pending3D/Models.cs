using Ringside.Engine.Animation;
using Ringside.Engine.Core;

namespace Ringside.Engine.Assets;

/// <summary>Loads models from assets/Models. This stand-in reads no files: every load logs and answers none.</summary>
public static class Models
{
    public static ModelAsset? Load(string relativePath)
    {
        Log.Warning("[Models] " + relativePath + " cannot be loaded: this build has no model loader");
        return null;
    }

    public static GameObject Instantiate(ModelAsset model, Transform? parent)
    {
        var root = new GameObject(model.Name, parent);
        if (model.Clips.Count > 0) root.AddComponent<Animator>();
        return root;
    }
}
