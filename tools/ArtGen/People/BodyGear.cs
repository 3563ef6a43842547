/*
 * Draws the stool, towel, wrapped fists and punch streaks that FullBody layers around a fighter.
 * The methods paint straight onto the given Painter in picture coordinates and keep no state, so
 * what hides what depends on when FullBody calls them: the stool before pelvis and legs, the towel
 * after the torso but before the head, the streaks before the front arm.
 */
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.People;

/// <summary>The props around a full-body fighter: the corner stool, the towel, hand wraps and punch trails.</summary>
public static class BodyGear
{
    public static void Stool(Painter p, float cx, float seatY)
    {
        // The centre leg comes last so it overlaps the splayed pair; its zero offset also picks
        // the darker shade.
        foreach (var (top, bottom) in new[] { (-62f, -84f), (62f, 84f), (0f, 0f) })
            p.Tube(cx + top, seatY + 16, cx + bottom, 736, 16, top == 0 ? Pal.DarkWood.Shade(-0.1f) : Pal.DarkWood);
        p.Tube(cx - 72, 680, cx + 72, 680, 10, Pal.DarkWood.Shade(-0.1f));
        using var side = RRect(cx - 98, seatY, 196, 28, 12);
        p.Shape(side, Pal.Wood.Shade(-0.15f));
        using var seat = Oval(cx, seatY, 98, 24);
        p.Shape(seat, Pal.Wood, gloss: true);
    }

    /// <summary>A white towel with red ends draped round the neck and down the chest.</summary>
    public static void Towel(Painter p, float chestX, float top, float shoulderHalf)
    {
        var reach = shoulderHalf * 0.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            using var strip = Line(chestX + side * reach, top - 2, chestX + side * (reach - 8), top + 176);
            p.Tube(strip, 40, Pal.White);
            // The strip leans inward by 8 units on its way down, so at these heights its middle
            // lies about 7 inside reach. Bars 38 long centred there fit the 40-wide strip.
            foreach (var y in new[] { 150f, 162f })
                p.StrokeLine(chestX + side * (reach - 7) - 19, top + y, chestX + side * (reach - 7) + 19, top + y, 5, Pal.Red);
        }
        using var roll = Quad(chestX - reach - 6, top - 8, chestX, top + 44, chestX + reach + 6, top - 8);
        p.Tube(roll, 30, Pal.White.Shade(-0.04f));
    }

    public static void WrappedFist(Painter p, SKPoint hand, float radius, SKColor skin)
    {
        using var fist = Oval(hand.X, hand.Y, radius * 1.15f, radius);
        p.Shape(fist, Pal.Cream, light: 0.15f);
        for (var i = -1; i <= 1; i++)
            p.StrokeLine(hand.X - radius * 0.8f, hand.Y + i * radius * 0.45f, hand.X + radius * 0.8f, hand.Y + i * radius * 0.45f + 4, 3, Pal.Red.Alpha(0.5f));
        using var knuckle = Oval(hand.X, hand.Y - radius * 0.55f, radius * 0.7f, radius * 0.3f);
        p.Flat(knuckle, skin.Alpha(0.5f));
    }

    /// <summary>Three swooshes trailing a punching glove.</summary>
    public static void SpeedLines(Painter p, SKPoint hand, float gloveRadius)
    {
        // The streaks end 44 to the left of the hand, which suits a punch thrown to the right.
        foreach (var (dy, length) in new[] { (-gloveRadius * 0.95f, 70f), (gloveRadius * 0.9f, 90f), (-gloveRadius * 1.4f, 40f) })
        {
            var y = hand.Y + dy;
            p.Tube(hand.X - 44 - length, y, hand.X - 44, y, 8, Pal.White);
        }
    }
}
