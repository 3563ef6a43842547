using System.Text.Json;

namespace Ringside.Game.Content;

/// <summary>
/// The shipped config.json, built into the game: what the configuration is when the file beside the game is
/// missing or damaged, so the economy never falls back to values nobody ships.
/// </summary>
static class BuiltInConfig
{
    const string ResourceName = "Ringside.Game.config.json";

    public static ConfigAsset Read()
    {
        using var stream = typeof(BuiltInConfig).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The game was built without its {ResourceName}.");
        return JsonSerializer.Deserialize<ConfigAsset>(stream, ContentJson.Options)
            ?? throw new InvalidOperationException($"The built-in {ResourceName} holds no configuration.");
    }
}
