using Ringside.Tools.ModelGen.Content;
using SharpGLTF.Schema2;

namespace Ringside.Tools.ModelGen.Tests;

/// <summary>The committed models folder and the content it must serve, loaded once for all tests.</summary>
public static class ShippedModels
{
    public static string RepoRoot { get; } = FindRepoRoot();
    public static string Folder => Path.Combine(RepoRoot, "assets", "Models");
    public static ContentCatalog Content { get; } = ContentCatalog.Load(Path.Combine(RepoRoot, "assets", "Data"));

    static readonly Dictionary<string, ModelRoot> Loaded = new();

    /// <summary>A committed model by its path under assets/Models; null when the file is missing.</summary>
    public static ModelRoot? Load(string relative)
    {
        lock (Loaded)
        {
            if (Loaded.TryGetValue(relative, out var model)) return model;
            var path = Path.Combine(Folder, relative);
            if (!File.Exists(path)) return null;
            return Loaded[relative] = ModelRoot.Load(path);
        }
    }

    public static IEnumerable<object[]> Players() => Content.Players.Select(p => new object[] { p.Id });

    static string FindRepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Ringside.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("No Ringside.slnx above the test folder.");
    }
}
