using System.Text.Json;

namespace Ringside.Game.Room;

/// <summary>How the room's data files are read: fields by their exact names, comments and trailing commas allowed.</summary>
static class RoomJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}
