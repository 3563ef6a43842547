using Ringside.Tools.ArtGen.Core;
using SkiaSharp;

namespace Ringside.Tools.ArtGen.People;

/// <summary>Colours of a figure: the fighter is a navy silhouette with red gloves and gold trunks.</summary>
public sealed record FighterLook(SKColor Body, SKColor Gloves, SKColor Trunks, bool WearsGloves = true, bool Headgear = false)
{
    public static readonly FighterLook Hero = new(Pal.Navy, Pal.Red, Pal.Gold);
    public static readonly FighterLook Rival = new(Pal.Iron.Shade(-0.25f), Pal.Blue, Pal.Steel);
    public static readonly FighterLook Coach = new(Pal.Iron.Shade(-0.1f), Pal.Gold, Pal.Charcoal, WearsGloves: false);

    public FighterLook Bare => this with { WearsGloves = false };
}
