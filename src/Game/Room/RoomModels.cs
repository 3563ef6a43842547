using Ringside.Engine.Assets;
using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>Places a model (a path under assets/Models) under a parent and answers its root, or none when it cannot be loaded.</summary>
public delegate GameObject? ModelSpawner(string path, Transform parent);

/// <summary>Where the room's models come from.</summary>
public static class RoomModels
{
    /// <summary>The model files shipped with the game.</summary>
    public static readonly ModelSpawner FromFiles = static (path, parent) =>
        Models.Load(path) is { } model ? Models.Instantiate(model, parent) : null;
}
