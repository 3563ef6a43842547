namespace Ringside.Engine.Rendering;

/// <summary>A picture's place on an atlas page: its page and its rectangle in page pixels (y down), padding excluded.</summary>
public readonly record struct AtlasSpot(int Page, int X, int Y, int Width, int Height);
