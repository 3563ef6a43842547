namespace Ringside.Engine.Core;

/// <summary>A file past the size the game accepts for it; handled like any unreadable file.</summary>
public sealed class FileTooLargeException : IOException
{
    public FileTooLargeException(string path, int maxBytes)
        : base($"{System.IO.Path.GetFileName(path)} is larger than the {maxBytes / 1024} KB it may have") { }
}
