namespace Ringside.Game.Persistence;

/// <summary>How far a picture fetched by address has come in, 0 to 1; posted once per frame while it downloads.</summary>
public readonly record struct PictureDownloadProgressed(float Progress);
