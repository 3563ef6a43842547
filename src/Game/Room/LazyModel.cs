using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>
/// A model that is loaded and placed under its object the first time the object shows, so the room builds only the
/// furniture, hair and props that are ever seen. A model that cannot be loaded leaves the object empty.
/// </summary>
public sealed class LazyModel : Component
{
    public string path = "";
    public ModelSpawner spawn = RoomModels.FromFiles;
    bool _tried;

    public GameObject? Instance { get; private set; }

    protected override void OnEnable()
    {
        if (_tried) return;
        _tried = true;
        Instance = spawn(path, Transform);
    }
}
