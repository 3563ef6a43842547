using System.Text.Json;
using Ringside.Engine.Core;

namespace Ringside.Game.Content;

/// <summary>
/// Reads the shipped content (assets/Data) and builds the collections the way a content build does: rows go into
/// each sheet, then every character is reset, which builds his items from those rows. A bad file is logged and
/// changes nothing: its collection keeps the last good content (empty on the first load), and the game still starts,
/// with the problem noted in the library's <see cref="ContentHealth"/> so that no save is written from it. A bad
/// config.json leaves the built-in copy of the shipped configuration in place.
/// </summary>
/// <remarks>
/// Layout under the content folder: Data/config.json, Data/players.json, Data/achievements.json, and per character
/// Data/Players/&lt;id&gt;/healths.json, careers.json, livings.json, practices.json, hairs.json, opponents.json.
/// Item pictures are looked up by id in Sprites/Items (icons) and Sprites/ItemPictures (larger pictures).
/// </remarks>
public sealed class ContentLoader
{
    const string Tag = "[ContentLoader] ";

    readonly string dataFolder;
    readonly string spritesFolder;
    ContentHealth health = new();

    public ContentLoader(string contentFolder)
    {
        dataFolder = Path.Combine(contentFolder, "Data");
        spritesFolder = Path.Combine(contentFolder, "Sprites");
    }

    /// <summary>The loader of the content shipped next to the executable.</summary>
    public static ContentLoader Shipped() => new(Application.ContentPath);

    public ContentLibrary Load()
    {
        var library = new ContentLibrary();
        health = library.Health;
        ReadConfig(library.Config);
        if (TryRead<PlayersFile>("players.json", out var file) && file.players is not null)
            foreach (var entry in file.players) AddCharacter(library.Players, entry);
        else health.Add("players.json could not be read");
        if (library.Players.list.Count == 0) Problem("No characters were loaded");
        Rebuild(library);
        ReadAchievements(library);
        return library;
    }

    /// <summary>
    /// Reads the configuration and every known character's files again and rebuilds the shipped state.
    /// Files that are broken now keep what the last good read gave.
    /// </summary>
    public void Reload(ContentLibrary library)
    {
        health = library.Health;
        health.Clear();
        ReadConfig(library.Config);
        Rebuild(library);
    }

    void Rebuild(ContentLibrary library)
    {
        foreach (var player in library.Players.list) ReadCharacterFiles(player);
        try
        {
            library.Players.ResetData();
        }
        catch (AggregateException e)
        {
            foreach (var failure in e.InnerExceptions) Problem("Build failed: " + failure.Message);
        }
    }

    // The game plays on without them: earned ones stay in the save, and a good file later shows them again.
    void ReadAchievements(ContentLibrary library)
    {
        if (TryReadText("achievements.json", out var json)) library.Achievements = AchievementsReader.Read(json);
    }

    void ReadConfig(ConfigAsset asset)
    {
        if (!TryRead<ConfigAsset>("config.json", out var read)) return;
        var problem = ContentChecks.FindProblem(read.gameConfig);
        if (problem is null) asset.gameConfig = read.gameConfig;
        else Log.Error(Tag + "config.json was not taken (" + problem + "); the previous (at first the built-in) configuration stays");
        var boostersProblem = ContentChecks.FindProblem(read.boosters);
        if (boostersProblem is null) asset.boosters = read.boosters;
        else Log.Error(Tag + "config.json: boosters were not taken (" + boostersProblem + "); the previous timings stay");
    }

    void AddCharacter(PlayersAsset players, PlayerEntry? entry)
    {
        if (entry is null || !ContentChecks.IsSafeId(entry.id) || string.IsNullOrWhiteSpace(entry.name))
        {
            Problem("players.json: skipped a character without a usable id (letters, digits, '_', '-') or name");
            return;
        }
        if (players.list.Any(player => player.id == entry.id))
        {
            Problem("players.json: skipped a second character with the id '" + entry.id + "'");
            return;
        }

        var healths = new HealthsAsset { raw = new GGDataAsset(entry.id + "_health"), thumbType = "health" };
        var careers = new CareersAsset { raw = new GGDataAsset(entry.id + "_career"), thumbType = "career" };
        foreach (var idle in new IdleAsset[] { healths, careers })
        {
            idle.allSprites = ListSprites("Items");
            idle.allSpritesDesc = ListSprites("ItemPictures");
        }
        players.list.Add(new PlayerData
        {
            id = entry.id,
            name = entry.name,
            description = entry.description ?? "",
            idThumb = entry.idThumb ?? "",
            index = players.list.Count,
            thumbnail = entry.thumbnail,
            skinMat = entry.skinMat,
            hairsAsset = new HairsAsset(),
            practicesAsset = new PracticesAsset { healthsAsset = healths },
            healthsAsset = healths,
            livingsAsset = new LivingsAsset { raw = new GGDataAsset(entry.id + "_living"), allSprites = ListSprites("Items") },
            careersAsset = careers,
        });
    }

    void ReadCharacterFiles(PlayerData player)
    {
        string folder = Path.Combine("Players", player.id);
        ReadSheet(Path.Combine(folder, "healths.json"), player.healthsAsset?.raw);
        ReadSheet(Path.Combine(folder, "careers.json"), player.careersAsset?.raw);
        ReadSheet(Path.Combine(folder, "livings.json"), player.livingsAsset?.raw);

        var practices = Path.Combine(folder, "practices.json");
        if (player.practicesAsset is not null)
        {
            if (!TryRead<PracticeClipsFile>(practices, out var clips)) health.Add(practices + " could not be read");
            else
            {
                var problem = ContentChecks.FindProblem(clips.clips);
                if (problem is null) player.practicesAsset.allClips = clips.clips!;
                else Problem(practices + " was not taken (" + problem + "); the previous clips stay");
            }
        }

        var hairs = Path.Combine(folder, "hairs.json");
        if (player.hairsAsset is not null)
        {
            if (!TryRead<HairIdsFile>(hairs, out var ids)) health.Add(hairs + " could not be read");
            else
            {
                var problem = ContentChecks.FindProblem(ids.allIds);
                if (problem is null) player.hairsAsset.allIds = ids.allIds!;
                else Problem(hairs + " was not taken (" + problem + "); the previous hair ids stay");
            }
        }
        player.hairsAsset?.AddAllHairs();

        var opponents = Path.Combine(folder, "opponents.json");
        if (!TryRead<OpponentsFile>(opponents, out var ladder)) health.Add(opponents + " could not be read");
        else
        {
            var problem = ContentChecks.FindProblem(ladder.opponents);
            if (problem is null) player.opponents = ladder.opponents!;
            else Problem(opponents + " was not taken (" + problem + "); the previous opponents stay");
        }
    }

    void ReadSheet(string relativePath, GGDataAsset? sheet)
    {
        if (sheet is null) return;
        if (!TryReadText(relativePath, out var json)) health.Add(relativePath + " could not be read");
        else if (!sheet.ConvertData(json))
            Problem(relativePath + " was not taken; sheet '" + sheet.Sheet + "' keeps its " + sheet.list.Count + " rows");
    }

    void Problem(string message)
    {
        Log.Error(Tag + message);
        health.Add(message);
    }

    bool TryRead<T>(string relativePath, out T value) where T : class
    {
        value = null!;
        if (!TryReadText(relativePath, out var json)) return false;
        try
        {
            var read = JsonSerializer.Deserialize<T>(json, ContentJson.Options);
            if (read is null)
            {
                Log.Error(Tag + relativePath + " holds no content");
                return false;
            }
            value = read;
            return true;
        }
        catch (JsonException e)
        {
            Log.Error(Tag + relativePath + " is not valid: " + e.Message);
            return false;
        }
    }

    bool TryReadText(string relativePath, out string text)
    {
        text = "";
        var path = Path.Combine(dataFolder, relativePath);
        try
        {
            text = BoundedFile.ReadAllText(path, BoundedFile.ContentBytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(Tag + "Cannot read " + relativePath + ": " + e.Message);
            return false;
        }
    }

    /// <summary>Sprite ids (file names without ".png") of one picture folder; none when it is missing.</summary>
    List<string> ListSprites(string collection)
    {
        var folder = Path.Combine(spritesFolder, collection);
        if (!Directory.Exists(folder)) return new List<string>();
        return Directory.EnumerateFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Order(StringComparer.Ordinal).ToList();
    }
}
