using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringside.Game.Content;

/// <summary>How content files are read: record fields by their exact names, enums by name or number.</summary>
static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };
}
