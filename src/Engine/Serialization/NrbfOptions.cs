namespace Ringside.Engine.Serialization;

/// <summary>Settings of one save or load. The defaults suit the game's save file with a wide margin.</summary>
public sealed class NrbfOptions
{
    public static NrbfOptions Default { get; } = new();

    /// <summary>
    /// Library name written for our own types, e.g. "GameAsm, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null".
    /// When null, each type's own assembly name is written. Reading ignores library names.
    /// </summary>
    public string? LibraryName { get; init; }

    /// <summary>Largest file accepted, in bytes.</summary>
    public long MaxFileBytes { get; init; } = 16 * 1024 * 1024;

    /// <summary>Most records (objects, strings, arrays, libraries) a file may hold.</summary>
    public int MaxRecords { get; init; } = 1_000_000;

    /// <summary>Most array slots a file may make the reader allocate, all arrays together.</summary>
    public long MaxArrayElements { get; init; } = 1_000_000;

    /// <summary>Deepest chain of nested objects a file may hold.</summary>
    public int MaxDepth { get; init; } = 64;
}
