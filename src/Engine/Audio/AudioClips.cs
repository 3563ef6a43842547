using Ringside.Engine.Core;

namespace Ringside.Engine.Audio;

/// <summary>
/// The clip library: WAV files under the content folder, loaded through the audio device and kept by name (the file
/// name without extension). A bare name is looked for in "Sounds". A missing or damaged file is reported once
/// and gives null; the game carries on without that sound.
/// </summary>
public static class AudioClips
{
    public const string SoundsFolder = "Sounds";
    const string Extension = ".wav";

    static Dictionary<string, AudioClip?> ByName => EngineContext.Current.Audio.Clips;

    /// <summary>Loads "sfx_click", "Sounds/sfx_click" or "Sounds/sfx_click.wav"; repeated loads return the same clip.</summary>
    public static AudioClip? Load(string nameOrPath)
    {
        if (string.IsNullOrWhiteSpace(nameOrPath)) return null;
        string relative = nameOrPath.Replace('\\', '/');
        if (!relative.Contains('/')) relative = SoundsFolder + "/" + relative;
        if (!relative.EndsWith(Extension, StringComparison.OrdinalIgnoreCase)) relative += Extension;
        string name = System.IO.Path.GetFileNameWithoutExtension(relative);

        if (ByName.TryGetValue(name, out var known)) return known;
        var clip = LoadFile(relative);
        ByName[name] = clip;
        return clip;
    }

    /// <summary>Loads every WAV file of a content folder, in name order; a folder that is not there gives none.</summary>
    public static IReadOnlyList<AudioClip> LoadAll(string folder = SoundsFolder)
    {
        var clips = new List<AudioClip>();
        string directory = System.IO.Path.Combine(Application.ContentPath, folder);
        if (!Directory.Exists(directory)) return clips;
        var files = Directory.GetFiles(directory, "*" + Extension);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
            if (Load(folder.TrimEnd('/', '\\') + "/" + System.IO.Path.GetFileName(file)) is { } clip) clips.Add(clip);
        return clips;
    }

    /// <summary>Frees a clip's audio data; a later <see cref="Load"/> reads the file again.</summary>
    public static void Unload(AudioClip? clip)
    {
        if (clip is null) return;
        if (ByName.TryGetValue(clip.Name, out var known) && ReferenceEquals(known, clip)) ByName.Remove(clip.Name);
        Audio.Device.UnloadClip(clip);
    }

    static AudioClip? LoadFile(string relative)
    {
        string path = System.IO.Path.Combine(Application.ContentPath, relative);
        if (!File.Exists(path))
        {
            Log.Warning($"[Audio] Missing sound file {relative}.");
            return null;
        }
        return Audio.Device.LoadClip(path);
    }
}
