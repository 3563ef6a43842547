using Ringside.Engine.Core;

namespace Ringside.Game.Room;

/// <summary>The room's one matching rule: of a set of objects, exactly those whose name equals an id are shown (case-sensitive).</summary>
public static class NamedModels
{
    public static void Show(IReadOnlyList<GameObject> models, string? id)
    {
        foreach (var model in models) model.SetActive(id is not null && model.Name == id);
    }
}
