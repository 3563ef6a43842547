/*
 * Paints the gym behind the workout from back to front: walls and floor first, then the equipment,
 * the lamps and a final darkening. Draw composes the portrait picture, and GymSceneWide calls the
 * same public pieces with its own room and positions. Heights are fixed numbers in a 1920-tall
 * picture, while widths come from the GymRoom or an x argument, so a piece can move sideways but
 * keeps its height. Lines on the floor and side walls run toward the room's vanishing point, which
 * keeps their edges joined.
 */
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Items;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>
/// The boxing gym of the workout: brick wall with fight posters under bright hanging lamps, a heavy bag on the
/// left, a ring corner on the right and rubber mats, with the middle left clear for the fighter. The pieces take
/// the room's box, so the wide picture builds the same gym from them.
/// </summary>
public static class GymScene
{
    const float Band = GymRoom.Band, FloorLine = GymRoom.FloorLine;
    static readonly GymRoom Room = new(Tall.W, 70, 1010);
    static readonly SKColor Brick = new(0xB5, 0x55, 0x3F);
    static readonly SKColor Concrete = new(0x5C, 0x6A, 0x98);
    static readonly SKColor Mat = new(0x46, 0x4E, 0x72);

    /// <summary>
    /// The order is the depth: posters go up before the bags that hang in front of them. The lamps
    /// come after the equipment so that their translucent beams fall across it, and Shade must be
    /// last to darken everything.
    /// </summary>
    public static void Draw(Painter p)
    {
        p.Line = 8;
        Shell(p, Room, 3);
        Poster(p, 560, 860, -3, Pal.Red, Pal.Gold, 11);
        Poster(p, 750, 840, 4, Pal.Navy, Pal.Red, 12);
        SpeedBag(p, 425);
        HeavyBag(p, 190);
        Dumbbells(p, 330);
        RingCorner(p, Room, 870);
        MedicineBall(p, 770);
        foreach (var x in new[] { 250f, 540f, 830f }) Lamp(p, x);
        Shade(p, Room);
    }

    /// <summary>Walls and floor of the room, with a row of high windows centred on the back wall.</summary>
    public static void Shell(Painter p, GymRoom room, int windows)
    {
        // The upper wall and its beam span the whole picture, so the side walls have to come later
        // to cover their ends. The floor goes last and hides the 2 units by which the kick board
        // passes the floor line.
        UpperWall(p, room, windows);
        BrickWall(p, room);
        SideWalls(p, room);
        Floor(p, room);
    }

    /// <summary>Darkens the floor under the workout's panel and the picture's edges.</summary>
    public static void Shade(Painter p, GymRoom room)
    {
        Tall.Band(p, 0, room.Width, 1330, Tall.H, SKColors.Transparent, Pal.NightNavy.Alpha(0.5f));
        Tall.Vignette(p, 860, 0.45f, Pal.NightNavy, room.Width);
    }

    public static void SpeedBag(Painter p, float x) => p.At(x, 1010, 1.1f, 0, () => Training.SpeedBag(p, Pal.Red));

    /// <summary>A pair of dumbbells on the mat, the second a little nearer and to the right.</summary>
    public static void Dumbbells(Painter p, float x)
    {
        // The second dumbbell stands 30 units lower and is painted later, so it overlaps the first
        // as the nearer one.
        p.At(x, 1236, 0.55f, 0, () => Gear.Dumbbell(p, Pal.Charcoal));
        p.At(x + 60, 1266, 0.55f, 0, () => Gear.Dumbbell(p, Pal.Charcoal));
    }

    public static void MedicineBall(Painter p, float x) => p.At(x, 1262, 0.62f, 0, () => Training.MedicineBall(p, Pal.Gold.Shade(-0.1f)));

    static void UpperWall(Painter p, GymRoom room, int windows)
    {
        Tall.Band(p, 0, room.Width, 0, Band, Concrete.Shade(-0.5f), Concrete.Shade(-0.2f), Concrete);
        for (var i = 0; i < windows; i++)
        {
            // Centres the row for odd and even counts; 90 is half a window's width. Three windows
            // get centres at -300, 0 and 300 from the middle, two would get -150 and 150.
            var x = room.Width / 2 - 90 + (i - (windows - 1) / 2f) * 300;
            using var frame = RRect(x, 390, 180, 190, 10);
            p.Shape(frame, Pal.Iron);
            var pane = new SKRect(x + 12, 402, x + 168, 568);
            using (var glass = RRect(pane.Left, pane.Top, pane.Width, pane.Height, 4))
                p.Gradient(glass, new SKPoint(0, pane.Top), new SKPoint(0, pane.Bottom), new[] { Pal.Sky.Shade(0.2f), Pal.Sky.Shade(-0.1f) });
            // Two upright bars at the thirds of the 156-unit pane, 52 and 104 from its left side.
            for (var k = 1; k < 3; k++) p.Tube(pane.Left + pane.Width * k / 3, pane.Top, pane.Left + pane.Width * k / 3, pane.Bottom, 6, Pal.Iron, outline: false);
            p.Tube(pane.Left, pane.MidY, pane.Right, pane.MidY, 6, Pal.Iron, outline: false);
        }
        using var beam = RRect(0, 330, room.Width, 30, 0);
        p.Shape(beam, Pal.Charcoal);
        var mid = room.Width / 2;
        // The clock's top at y = 562 overlaps the middle window's frame, which ends at 580, so the
        // clock has to follow the windows.
        using var clock = Circle(mid, 600, 38);
        p.Shape(clock, Pal.White, gloss: true);
        p.StrokeLine(mid, 600, mid, 576, 6, Pal.Outline);
        p.StrokeLine(mid, 600, mid + 18, 610, 6, Pal.Outline);
        using var hub = Circle(mid, 600, 6);
        p.Flat(hub, Pal.Red);
    }

    static void BrickWall(Painter p, GymRoom room)
    {
        var (left, right) = (room.Left, room.Right);
        Tall.Band(p, left, right, Band, FloorLine, Brick.Shade(-0.15f), Brick, Brick.Shade(-0.2f));
        // A fixed seed gives the same wall on each run. Every brick takes one number, so a wider
        // room shares only the start of the sequence.
        var rng = new Rng(1090);
        const float brickH = 38, brickW = 92;
        // Rows start below the 44-unit stripe and the last one may run past the kick board's top:
        // row 11 spans y = 1112 to 1150 while the board begins at 1130. Stripe and board are
        // therefore painted after the bricks.
        for (var row = 0; Band + 44 + row * brickH < FloorLine - 40; row++)
        {
            var y = Band + 44 + row * brickH;
            var offset = row % 2 == 0 ? 0 : brickW / 2;
            for (var x = left - offset; x < right; x += brickW)
            {
                // Bricks are trimmed to the wall. With left at 70, a shifted row starts at x = 24,
                // and its first brick is cut from 27 to 70 and ends at 113. The 3-unit inset
                // leaves joints of 6 between neighbours.
                using var brick = RRect(Math.Max(left, x + 3), y + 3, Math.Min(right, x + brickW - 3) - Math.Max(left, x + 3), brickH - 6, 5);
                // The sign picks the tint and the size its strength: 0.04 lays orange at opacity
                // 0.1, and -0.08 the outline colour at 0.2.
                var tone = rng.Range(-0.08f, 0.08f);
                p.Flat(brick, (tone > 0 ? Pal.Orange : Pal.Outline).Alpha(MathF.Abs(tone) * 2.5f));
                using var lit = RRect(Math.Max(left, x + 6), y + 5, Math.Min(right, x + brickW - 6) - Math.Max(left, x + 6), 5, 2);
                p.Flat(lit, Pal.White.Alpha(0.08f));
            }
        }
        using var stripe = RRect(left, Band, right - left, 44, 0);
        p.Shape(stripe, Pal.Red, light: 0.12f);
        using var gold = RRect(left, Band + 30, right - left, 10, 0);
        p.Flat(gold, Pal.Gold);
        using var kick = RRect(left, FloorLine - 40, right - left, 42, 0);
        p.Shape(kick, Pal.Charcoal, light: 0.1f);
    }

    static void SideWalls(Painter p, GymRoom room)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var inner = side < 0 ? room.Left : room.Right;
            var outer = side < 0 ? 0 : room.Width;
            // Carries a height from the back wall's edge to the picture's edge. Heights above the
            // vanishing point's 680 move up and those below move down, so the wall opens toward
            // the viewer.
            float Y(float y) => room.SideWallY(inner, outer, y);
            using var brick = Poly(outer, Y(Band), inner, Band, inner, FloorLine, outer, Y(FloorLine));
            p.Flat(brick, Brick.Shade(-0.4f));
            using var upper = Poly(outer, Y(0), inner, 0, inner, Band, outer, Y(Band));
            p.Flat(upper, Concrete.Shade(-0.45f));
        }
    }

    static void Floor(Painter p, GymRoom room)
    {
        var (left, right, vanish) = (room.Left, room.Right, room.Vanish);
        // The floor's sides follow the same rays from the vanishing point as the side walls' lower
        // edges, so the two meet without a gap.
        var bl = Tall.RayX(vanish, left, FloorLine, Tall.H);
        var br = Tall.RayX(vanish, right, FloorLine, Tall.H);
        using var floor = Poly(left, FloorLine, right, FloorLine, br, Tall.H, bl, Tall.H);
        p.Gradient(floor, new SKPoint(0, FloorLine), new SKPoint(0, Tall.H), new[] { Mat.Shade(-0.2f), Mat, Mat.Shade(-0.3f) }, new[] { 0f, 0.35f, 1f });
        // Rounding to a whole number of strips puts a seam on both edges of the wall: 940 / 117.5
        // gives 8 strips and nine seams.
        var seams = MathF.Round((right - left) / 117.5f);
        for (var i = 0; i <= seams; i++)
        {
            var x = left + (right - left) * i / seams;
            using var seam = Line(x, FloorLine, Tall.RayX(vanish, x, FloorLine, Tall.H), Tall.H);
            p.Stroke(seam, 4, Pal.Outline.Alpha(0.5f));
        }
        // Each step multiplies the distance from the vanishing point by 1.36, so the seams spread
        // toward the viewer: y = 1230, 1428 and about 1697, and the next would fall below the
        // 1920-tall picture.
        for (var y = FloorLine + 60f; y < Tall.H; y += (y - vanish.Y) * 0.36f)
        {
            using var seam = Line(Tall.RayX(vanish, left, FloorLine, y), y, Tall.RayX(vanish, right, FloorLine, y), y);
            p.Stroke(seam, 4, Pal.Outline.Alpha(0.5f));
        }
        var lineY = 1210f;
        using var painted = Poly(Tall.RayX(vanish, left, FloorLine, lineY), lineY, Tall.RayX(vanish, right, FloorLine, lineY), lineY,
            Tall.RayX(vanish, right, FloorLine, lineY + 18), lineY + 18, Tall.RayX(vanish, left, FloorLine, lineY + 18), lineY + 18);
        p.Flat(painted, Pal.Gold.Alpha(0.75f));
        using var shade = Poly(left, FloorLine, right, FloorLine, right + 20, FloorLine + 40, left - 20, FloorLine + 40);
        p.Gradient(shade, new SKPoint(0, FloorLine), new SKPoint(0, FloorLine + 40), new[] { Pal.Outline.Alpha(0.4f), Pal.Outline.Alpha(0) });
    }

    public static void Poster(Painter p, float x, float y, float tilt, SKColor color, SKColor accent, int seed)
    {
        // All coordinates inside are relative to the poster's centre, so the tilt turns sheet,
        // print and pin together.
        p.At(x, y, 1, tilt, () =>
        {
            using var shadow = RRect(-66, -86, 140, 184, 10);
            p.Flat(shadow, Pal.Outline.Alpha(0.25f));
            using var sheet = RRect(-70, -92, 140, 184, 10);
            p.Shape(sheet, Pal.Paper, light: 0.1f);
            using var header = RRect(-58, -80, 116, 34, 6);
            p.Fill(header, color);
            using var art = RRect(-58, -38, 116, 84, 6);
            p.Fill(art, color.Shade(0.25f));
            p.At(-22, 8, 0.34f, 20, () => Gear.Glove(p, accent));
            // The negative x scale mirrors the second glove, so the pair faces opposite ways.
            p.At(24, 8, 0.34f, -20, () => { p.Canvas.Scale(-1, 1); Gear.Glove(p, Pal.Blue); });
            var rng = new Rng((uint)seed);
            // Three lines of print, each 50 to 100 long from x = -50, so they end at 50 at most,
            // inside the sheet's edge at 70.
            for (var i = 0; i < 3; i++)
                p.StrokeLine(-50, 60 + i * 12, -50 + rng.Range(50, 100), 60 + i * 12, 6, Pal.Outline.Alpha(0.5f));
            using var star = SoftStar(0, -63, 12, 5, 5, 2);
            p.Flat(star, accent);
            using var pin = Circle(0, -84, 7);
            p.Shape(pin, Pal.Red);
        });
    }

    public static void HeavyBag(Painter p, float x)
    {
        // The hanger goes first so that the bag covers its lower end.
        p.Tube(x, 0, x, 700, 8, Pal.Iron);
        p.Shadow(x, 1262, 120, 26, 0.4f);
        p.At(x, 930, 2.2f, 0, () => Training.HeavyBag(p, Pal.Red.Shade(-0.05f)));
    }

    /// <summary>The back-left corner of a ring whose mat runs off the bottom right of the screen.</summary>
    public static void RingCorner(Painter p, GymRoom room, float postX)
    {
        const float baseY = 1250, nearY = 1600;
        var (nearX, edge) = (postX + 390, room.Width);
        // How much larger things look at the near corner than at the post: (1600 - 680) / (1250 -
        // 680), about 1.61. Rope heights and thickness both use it, so the ring keeps its
        // perspective.
        var grow = (nearY - room.Vanish.Y) / (baseY - room.Vanish.Y);
        using var apron = Poly(postX, baseY, edge, baseY, edge, Tall.H, nearX, Tall.H, postX, baseY + 70);
        p.Shape(apron, Pal.Blue.Shade(-0.15f), light: 0.12f);
        // The mat runs 20 units past the picture's edge, which keeps its right side out of view.
        using var mat = Poly(postX, baseY, edge + 20, baseY, edge + 20, nearY + 40, nearX, nearY);
        p.Shape(mat, Pal.Cream.Shade(-0.12f), light: 0.08f);
        using var post = RRect(postX - 22, 860, 44, baseY - 860 + 10, 16);
        p.Shape(post, Pal.Steel, gloss: true);
        using var pad = RRect(postX - 30, 884, 60, 190, 22);
        p.Shape(pad, Pal.Blue, gloss: true);
        var ropes = new[] { Pal.Red, Pal.White, Pal.Blue };
        for (var i = 0; i < 3; i++)
        {
            var height = 340 - i * 100f;
            var y = baseY - height;
            using var back = Quad(postX, y, (postX + edge) / 2 + 40, y + 6, edge + 40, y - 4);
            p.Tube(back, 14, ropes[i]);
            // The top rope is 340 above the mat at the post, y = 910, and about 549 above it at
            // the near corner, y = 1051. One tube has one thickness, so the next line takes about
            // 19, between 14 far away and 22.6 near.
            var nearRope = nearY - height * grow;
            using var side = Quad(postX, y, (postX + nearX) / 2, (y + nearRope) / 2 + 14, nearX, nearRope);
            p.Tube(side, 14 + 8 * (grow - 1), ropes[i]);
        }
    }

    public static void Lamp(Painter p, float x)
    {
        p.Save();
        // Lowers the whole lamp by 40, so the heights below are 40 less than in the picture; the
        // cord starts at -40 to reach the top edge.
        p.Translate(0, 40);
        p.Tube(x, -40, x, 420, 6, Pal.Charcoal);
        using var beam = Poly(x - 70, 480, x + 70, 480, x + 300, 1300, x - 300, 1300);
        Tall.Beam(p, beam, 480, 1300, Pal.Cream, 0.18f);
        Tall.Light(p, x, 1250, 260, 70, Pal.Cream, 0.3f);
        p.Glow(x, 486, 130, Pal.Cream, 0.9f);
        // The shade and its rim are painted over the beam's start at y = 480, and the bulb comes
        // last to stay bright in front of the rim.
        using var shade = new SKPath();
        shade.MoveTo(x - 18, 416);
        shade.LineTo(x + 18, 416);
        shade.LineTo(x + 84, 482);
        shade.LineTo(x - 84, 482);
        shade.Close();
        p.Shape(shade, Pal.Iron.Shade(0.1f), gloss: true);
        using var rim = RRect(x - 88, 476, 176, 14, 7);
        p.Shape(rim, Pal.Charcoal);
        using var bulb = Oval(x, 492, 40, 10);
        p.Flat(bulb, Pal.White);
        p.Restore();
    }
}
