/*
 * Draws room decoration from an ItemInfo, whose Tier and keywords, tested with Has, choose
 * colours, patterns and sometimes a whole different object. Each method handles one kind of item
 * around the origin. Keyword chains stop at the first match, so their order decides what an item
 * with several keywords looks like. Views and surface patterns are drawn between Save and Restore
 * under a clip, and parts that lie on top or stick out follow after Restore. Gloves and belts
 * inside pictures come from Gear.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>Windows, walls, floors, pictures, plants and mats.</summary>
public static class Decor
{
    /// <summary>
    /// Works from the back to the front: frame, sky, view, glazing bars, sill, then whatever covers
    /// the window. Tier 2 changes the sky, the view and the trim, and tiers other than 1 and 2 get
    /// the stone frame.
    /// </summary>
    public static void Window(Painter p, ItemInfo item)
    {
        var frameColor = item.Tier == 2 ? Pal.White : item.Tier == 1 ? Pal.Cream : Pal.Stone;
        using var frame = RRect(-86, -96, 172, 180, 12);
        p.Shape(frame, frameColor);
        using var pane = RRect(-70, -80, 140, 148, 6);
        // Tier 2 gets a three-colour evening sky and the others two shades of blue. The gradient
        // below has no explicit positions, so Skia spaces either set evenly from the pane's top at
        // -80 to its bottom at 68.
        var sky = item.Tier == 2 ? new[] { Pal.NightNavy, Pal.Purple.Shade(-0.1f), Pal.Orange } : new[] { Pal.Sky.Shade(0.3f), Pal.Sky };
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, -80), new SKPoint(0, 68), sky, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            p.Canvas.DrawPath(pane, paint);
        p.Save();
        // Keeps sea, towers and cloud inside the glass. A tower that starts close to x 70, for
        // example, would otherwise run over the frame.
        p.Clip(pane);
        if (item.Tier == 2 && item.Has("harbour"))
        {
            using var sea = RRect(-70, 30, 140, 40, 0);
            p.Flat(sea, Pal.Blue.Shade(-0.2f));
            // The hull's flat top is at y 30, the same height as the top of the sea, so both must
            // move together.
            using var boat = Poly(-20, 30, 30, 30, 20, 42, -10, 42);
            p.Flat(boat, Pal.Outline);
            using var sail = Poly(0, 28, 0, -6, 22, 26);
            p.Flat(sail, Pal.Cream);
            using var moon = Circle(40, -50, 12);
            p.Flat(moon, Pal.Cream);
        }
        else if (item.Tier == 2)
        {
            // The generator is made from the item's id, so the skyline is tied to the item.
            // Heights, lit windows and steps all draw from it in turn, so an extra draw here would
            // change the towers that follow.
            var rng = Rng.For(item.Id);
            // Towers are 18 units wide but the step varies between 16 and 26, so neighbours may
            // overlap slightly or leave a strip of sky.
            for (var x = -70f; x < 70; x += rng.Range(16, 26))
            {
                var h = rng.Range(40, 110);
                // The top is computed from the height so that each tower stands on the pane's
                // lower edge at 68; a height of 40 gives a top at y 28.
                using var tower = RRect(x, 68 - h, 18, h, 2);
                p.Flat(tower, Pal.NightNavy.Shade(0.1f));
                // Window rows start 6 units below the roof, 12 units apart, and stop before y 60.
                // A tower of height 40 gets rows at 34, 46 and 58, each lit when the draw is below
                // 0.5.
                for (var y = 74 - h; y < 60; y += 12)
                    if (rng.Next() < 0.5f) { using var lit = RRect(x + 5, y, 6, 6, 1); p.Flat(lit, Pal.Gold); }
            }
        }
        else
        {
            using var cloud = Union(Circle(-20, -30, 18), Circle(2, -40, 22));
            p.Flat(cloud, Pal.White.Alpha(0.9f));
        }
        p.Restore();
        // The bars come after Restore, over the view, and take the frame colour without an outline
        // so that they merge with the frame.
        p.Tube(0, -80, 0, 68, 8, frameColor, outline: false);
        p.Tube(-70, -6, 70, -6, 8, frameColor, outline: false);
        using var sill = RRect(-100, 76, 200, 20, 8);
        p.Shape(sill, frameColor.Shade(-0.05f));
        // Only one covering is drawn. Boards win over blinds, and blinds win over curtains, so a
        // tier 2 window with blinds has no curtains even though tier 2 alone would give it some.
        if (item.Has("boarded"))
            foreach (var (y, a) in new[] { (-40f, -8f), (20f, 6f) })
                p.At(0, y, 1, a, () => { using var b = RRect(-96, -12, 192, 24, 4); p.Shape(b, Pal.PaleWood); });
        else if (item.Has("blinds"))
        {
            // Seven slats, 16 units apart, start at y -84 and end at 22, so the blind covers the
            // upper part of the pane and leaves the view visible below.
            for (var i = 0; i < 7; i++) { using var slat = RRect(-76, -84 + i * 16, 152, 10, 4); p.Shape(slat, Pal.White); }
            p.StrokeLine(60, -84, 60, 30, 3, Pal.Iron);
        }
        else if (item.Has("curtain") || item.Tier == 2)
            foreach (var side in new[] { -1f, 1f })
            {
                // The factor side mirrors the drape, from the outer edge at 100 to 56 at the top.
                // Only the left one, with a negative side, gets the gloss.
                using var drape = new SKPath();
                drape.MoveTo(side * 100, -104);
                drape.LineTo(side * 56, -104);
                drape.CubicTo(side * 40, -20, side * 80, 20, side * 62, 86);
                drape.LineTo(side * 100, 86);
                drape.Close();
                p.Shape(drape, item.Tier == 2 ? Pal.DeepRed : Pal.Red, gloss: side < 0);
            }
        // The rail is drawn last and lies over the tops of the curtains, which start at the same
        // height of -104.
        if (item.Tier == 2) p.Tube(-108, -104, 108, -104, 10, Pal.Gold);
    }

    public static void Wall(Painter p, ItemInfo item)
    {
        using var tile = RRect(-96, -96, 192, 192, 22);
        // The first keyword that matches sets the base colour: brick, panel, then wallpaper.
        // Without one, tier 1 is cream and other tiers are stone. The pattern chain below tests in
        // the same order, so base and pattern always belong together.
        var baseColor = item.Has("brick") ? Pal.Red.Shade(-0.15f) : item.Has("panel") ? Pal.Wood
            : item.Has("wallpaper") ? Pal.Teal.Mix(Pal.Stone, 0.5f) : item.Tier == 1 ? Pal.Cream : Pal.Stone;
        p.Shape(tile, baseColor);
        p.Save();
        p.Clip(tile);
        if (item.Has("brick"))
            for (var r = 0; r < 8; r++) for (var c = -1; c < 5; c++)
            {
                // Bricks of 44 by 21 sit on a grid of 48 by 25, so the base colour shows as joints
                // 4 units wide. Odd rows move right by 24; column -1 fills the gap this leaves,
                // covering x -118 to -74, and the clip trims what lies outside the tile.
                using var brick = RRect(-96 + c * 48 + (r % 2) * 24 + 2, -96 + r * 25 + 2, 44, 21, 4);
                p.Fill(brick, Pal.Red.Shade(r % 3 == 0 ? 0.05f : -0.05f));
            }
        else if (item.Has("panel"))
            for (var c = 0; c < 4; c++) { using var plank = RRect(-92 + c * 48, -96, 44, 192, 3); p.Fill(plank, Pal.Wood.Shade(c % 2 == 0 ? 0.08f : -0.04f)); }
        else if (item.Has("wallpaper"))
            for (var r = 0; r < 5; r++) for (var c = 0; c < 5; c++)
            { using var dot = SoftStar(-80 + c * 40 + (r % 2) * 20, -80 + r * 40, 9, 4, 4, 1); p.Flat(dot, Pal.Cream.Alpha(0.5f)); }
        else if (item.Tier == 1)
        {
            // Each tuple holds position, tilt and colour. With the clipping keyword the colour is
            // ignored: the sheet becomes paper with lines of text instead of a poster with a
            // glove.
            foreach (var (x, y, a, c) in new[] { (-44f, -36f, -6f, Pal.Red), (40f, -30f, 5f, Pal.Blue), (0f, 46f, -3f, Pal.Gold) })
                p.At(x, y, 1, a, () =>
                {
                    using var poster = RRect(-34, -44, 68, 88, 6);
                    p.Shape(poster, item.Has("clipping") ? Pal.Paper : c);
                    if (item.Has("clipping"))
                        for (var i = 0; i < 4; i++) p.StrokeLine(-24, -30 + i * 16, 24, -30 + i * 16, 5, Pal.Iron.Alpha(0.6f));
                    else p.At(0, 4, 0.28f, 0, () => Gear.Glove(p, Pal.White));
                });
        }
        else
        {
            // The plain wall shows three worn patches. Each is one irregular five-cornered outline
            // scaled by r, so they differ only in place and size.
            foreach (var (x, y, r) in new[] { (-40f, -30f, 26f), (44f, 40f, 20f), (-30f, 60f, 14f) })
            {
                using var chip = SoftPoly(6, x - r, y, x - r / 2, y - r, x + r, y - r / 2, x + r / 2, y + r, x - r / 3, y + r / 2);
                p.Shape(chip, Pal.Stone.Shade(-0.25f));
            }
        }
        p.Restore();
        using var skirting = RRect(-96, 76, 192, 20, 4);
        p.Fill(skirting, Pal.Outline.Alpha(0.15f));
        // The gloss goes over the finished wall, after Restore, so that pattern, posters and
        // skirting share the same sheen.
        p.Gloss(tile, 0.3f);
    }

    public static void Floor(Painter p, ItemInfo item)
    {
        using var top = Poly(0, -70, 110, -8, 0, 54, -110, -8);
        // The side reuses the front edges of the top and lowers them by 20 units, from -8 to 12
        // and from 54 to 74, so the floor looks like a slab. Corners of both shapes must change
        // together.
        using var side = Poly(-110, -8, 0, 54, 110, -8, 110, 12, 0, 74, -110, 12);
        // The first match wins: carpet, lino, concrete, then laminate. Hardwood and parquet have
        // no colour of their own and fall through to wood.
        var color = item.Has("carpet") ? Pal.Purple.Shade(-0.1f) : item.Has("lino") ? Pal.Green.Mix(Pal.Stone, 0.6f)
            : item.Has("concrete") ? Pal.Stone.Shade(-0.1f) : item.Has("laminate") ? Pal.PaleWood : Pal.Wood;
        p.Shape(side, color.Shade(-0.3f));
        p.Shape(top, color);
        p.Save();
        p.Clip(top);
        if (item.Has("parquet"))
            for (var i = -6; i < 6; i++) for (var j = -6; j < 6; j++)
            {
                // Skipping the odd sums leaves every other cell in the base colour, like a
                // chessboard. The test against zero also holds for negative sums, where the
                // remainder in C# is -1.
                if ((i + j) % 2 != 0) continue;
                // Turns grid steps into the slanted view: i moves right and down, j moves left and
                // down. For i 1 and j 1 the centre is 0, 12, exactly one cell height of 20 below
                // the centre at 0, -8.
                float cx = (i - j) * 18, cy = -8 + (i + j) * 10;
                using var cell = Poly(cx, cy - 10, cx + 18, cy, cx, cy + 10, cx - 18, cy);
                p.Flat(cell, color.Shade(0.12f));
            }
        else if (item.Has("hardwood", "laminate"))
            for (var i = -8; i < 8; i++)
                p.StrokeLine(i * 24 - 60, -8 + i * 14 - 40, i * 24 + 60, -8 + i * 14 + 30, 3, color.Shade(-0.25f));
        else if (item.Has("concrete", "lino"))
        {
            // The two strokes share the point 10, 10 and so read as one bent line in the surface.
            p.StrokeLine(-40, -20, 10, 10, 3, Pal.Outline.Alpha(0.35f));
            p.StrokeLine(10, 10, 30, 4, 3, Pal.Outline.Alpha(0.35f));
        }
        p.Restore();
        p.Gloss(top, 0.25f);
        // The rug lies on any tier 2 floor, whatever its material. It comes after the gloss, so
        // the floor's sheen does not cover it.
        if (item.Tier == 2)
        {
            using var rug = Poly(0, -40, 60, -8, 0, 24, -60, -8);
            p.Shape(rug, Pal.DeepRed);
            using var rugIn = Poly(0, -26, 34, -8, 0, 10, -34, -8);
            p.Stroke(rugIn, 4, Pal.Gold);
        }
    }

    /// <summary>
    /// Takes one of three routes: a statue at any tier, a pinned sheet at tier 0, or a framed
    /// portrait. The first two return early, so code at the end applies to framed pictures only.
    /// </summary>
    public static void Art(Painter p, ItemInfo item)
    {
        if (item.Has("statue"))
        {
            using var plinth = RRect(-50, 40, 100, 54, 8);
            p.Shape(plinth, Pal.Stone);
            var bronze = new SKColor(0xC2, 0x7C, 0x3A);
            using var body = SoftPoly(10, -34, 40, 34, 40, 24, -30, -24, -30);
            p.Shape(body, bronze, gloss: true);
            // The arms start inside the shoulders and rise outwards to x 50 on each side, just
            // below the gloves drawn at 52, -82.
            p.Tube(-20, -24, -50, -76, 16, bronze);
            p.Tube(20, -24, 50, -76, 16, bronze);
            foreach (var x in new[] { -52f, 52f }) { using var g = Circle(x, -82, 16); p.Shape(g, bronze.Shade(0.1f)); }
            using var bronzeHead = Circle(0, -50, 22);
            p.Shape(bronzeHead, bronze, gloss: true);
            return;
        }
        var frame = item.Tier == 2 ? Pal.Gold : item.Tier == 1 ? Pal.DarkWood : Pal.Paper;
        // Everything in the framed picture is derived from w and h, so the larger tier 2 size
        // needs no coordinates of its own.
        var w = item.Tier == 2 ? 160f : 140f; var h = item.Tier == 2 ? 190f : 160f;
        if (item.Tier == 0)
        {
            // The whole sheet is tilted by 4 degrees in one block, so calendar or poster details
            // and the pin stay fixed to it.
            p.At(0, 0, 1, -4, () =>
            {
                using var sheet = RRect(-70, -86, 140, 172, 4);
                p.Shape(sheet, item.Has("calendar") ? Pal.White : Pal.Gold.Shade(0.3f));
                if (item.Has("calendar"))
                {
                    using var header = RRect(-70, -86, 140, 40, 4);
                    p.Fill(header, Pal.Red);
                    // Three rows of four days, with the third cell of the second row in red as the
                    // marked day; it starts at x 2, y 2.
                    for (var r = 0; r < 3; r++) for (var c = 0; c < 4; c++)
                    { using var cell = RRect(-54 + c * 28, -30 + r * 32, 20, 22, 3); p.Fill(cell, r == 1 && c == 2 ? Pal.Red : Pal.Steel); }
                }
                else
                {
                    p.At(-24, -20, 0.34f, 60, () => Gear.Glove(p, Pal.Red));
                    // The second glove is mirrored by flipping x on the canvas inside the block,
                    // so the two face each other. The text lines that follow rely on At to undo
                    // the flip.
                    p.At(24, -20, 0.34f, -60, () => { p.Canvas.Scale(-1, 1); Gear.Glove(p, Pal.Blue); });
                    for (var i = 0; i < 3; i++) p.StrokeLine(-44, 30 + i * 16, 44, 30 + i * 16, 7, Pal.Red.Alpha(0.7f));
                }
                using var pin = Circle(0, -80, 7);
                p.Shape(pin, Pal.Red);
            });
            return;
        }
        using var outer = RRect(-w / 2, -h / 2, w, h, 10);
        p.Shape(outer, frame, gloss: true);
        // Leaves a border of 16 units all round: a frame of 140 by 160 gets a picture of 108 by
        // 128.
        using var inner = RRect(-w / 2 + 16, -h / 2 + 16, w - 32, h - 32, 4);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, -h / 2), new SKPoint(0, h / 2),
            new[] { Pal.Sky.Shade(0.2f), Pal.Cream }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            p.Canvas.DrawPath(inner, paint);
        p.Save();
        p.Clip(inner);
        // The shoulders are an oval centred 10 units above the frame's lower edge. The clip cuts
        // it where the picture ends, 6 units higher, so only the upper part shows as a bust.
        using var bust = Oval(0, h / 2 - 10, 50, 46);
        p.Flat(bust, Pal.Navy);
        using var head = Circle(0, -6, 26);
        p.Flat(head, Pal.Navy);
        if (item.Tier == 2) p.At(0, h / 2 - 34, 0.42f, 0, () => Gear.Belt(p, Pal.DeepRed, Pal.Gold, Pal.Red));
        p.Restore();
    }

    /// <summary>
    /// The keyword picks the plant, and each one is drawn before the shared pot so that the pot and
    /// its rim hide the foot of the stem. Without a known keyword a round leafy tree is drawn,
    /// which the olive keyword then varies.
    /// </summary>
    public static void Tree(Painter p, ItemInfo item)
    {
        var potColor = item.Tier == 2 ? Pal.Navy : item.Tier == 1 ? Pal.White : Pal.Orange.Shade(-0.1f);
        if (item.Has("cactus"))
        {
            using var body = RRect(-24, -80, 48, 130, 24);
            p.Shape(body, Pal.Leaf, gloss: true);
            using var armL = RRect(-62, -40, 30, 60, 15);
            p.Shape(armL, Pal.Leaf);
            using var armR = RRect(32, -60, 30, 56, 15);
            p.Shape(armR, Pal.Leaf);
            using var flower = SoftStar(0, -86, 14, 7, 5, 2);
            p.Shape(flower, Pal.Pink);
        }
        else if (item.Has("palm", "fern"))
        {
            var leaves = item.Has("palm") ? 7 : 9;
            // A palm gets a trunk up to y -50, while a fern has a short stem to 0; their leaves
            // fan out from just beyond these ends.
            p.Tube(0, 40, 0, item.Has("palm") ? -50 : 0, 14, Pal.Wood);
            for (var i = 0; i < leaves; i++)
            {
                // Spreads the leaves evenly from -160 to -20 degrees: steps of about 23.3 for
                // seven palm leaves and 17.5 for nine fern leaves. The divisor is one less than
                // the count so that both ends are used.
                var a = -160 + i * (140f / (leaves - 1));
                // The leaf below is drawn pointing straight up, which is -90 degrees, so 90 is
                // added to turn the direction into a rotation. The middle leaf has a = -90 and is
                // not turned at all.
                p.At(0, item.Has("palm") ? -56 : 4, 1, a + 90, () =>
                {
                    using var leaf = new SKPath();
                    leaf.MoveTo(0, 0);
                    leaf.CubicTo(-18, -30, -8, -80, 0, -92);
                    leaf.CubicTo(8, -80, 18, -30, 0, 0);
                    leaf.Close();
                    p.Shape(leaf, i % 2 == 0 ? Pal.Leaf : Pal.Green);
                });
            }
        }
        else if (item.Has("bonsai"))
        {
            using var trunk = new SKPath();
            trunk.MoveTo(-8, 44);
            trunk.CubicTo(-30, 10, 30, -10, 0, -40);
            p.Tube(trunk, 16, Pal.DarkWood);
            foreach (var (x, y, r) in new[] { (-40f, -36f, 30f), (20f, -60f, 34f), (52f, -20f, 24f) })
            {
                // Each cushion of leaves is wider than high: for r 30 the radii are 40 across and
                // 21 down.
                using var c = Oval(x, y, r + 10, r * 0.7f);
                p.Shape(c, Pal.Leaf, gloss: true);
            }
        }
        else
        {
            p.Tube(0, 40, 0, -20, 12, Pal.Wood);
            var leaf = item.Has("olive") ? Pal.Leaf.Mix(Pal.Stone, 0.35f) : Pal.Leaf;
            foreach (var (x, y, r) in new[] { (-36f, -30f, 36f), (34f, -36f, 34f), (0f, -70f, 40f), (0f, -20f, 30f) })
            {
                using var c = Circle(x, y, r);
                // Only the crown at y -70 passes this test, so a single highlight falls on the top
                // of the tree.
                p.Shape(c, leaf, gloss: y < -60);
            }
            // The fruit is drawn after all the leaf circles, otherwise the later circles could
            // cover it.
            if (item.Has("olive")) foreach (var (x, y) in new[] { (-30f, -30f), (20f, -56f), (30f, -20f) }) { using var o = Oval(x, y, 6, 8); p.Shape(o, Pal.Purple.Shade(-0.3f)); }
        }
        using var pot = SoftPoly(8, -56, 40, 56, 40, 44, 96, -44, 96);
        p.Shape(pot, potColor, gloss: true);
        using var rim = RRect(-62, 32, 124, 20, 8);
        p.Shape(rim, potColor.Shade(0.1f));
        if (item.Tier == 2) p.StrokeLine(-48, 66, 48, 66, 6, Pal.Gold);
    }

    /// <summary>
    /// A towel or rug is drawn flat and returns at once. Other mats share a slab with a top and a
    /// side, on which keywords change only colours and markings.
    /// </summary>
    public static void Mat(Painter p, ItemInfo item)
    {
        if (item.Has("towel"))
        {
            using var towel = SoftPoly(8, -80, -40, 90, -60, 100, 60, -90, 70);
            p.Shape(towel, Pal.Sky);
            p.Save(); p.Clip(towel);
            // Each stripe rises by 20 units from left to right, parallel to the towel's upper
            // edge, and runs past both sides so that the clip gives it clean ends.
            for (var i = 0; i < 5; i++) p.StrokeLine(-100, -40 + i * 28, 100, -60 + i * 28, 12, i % 2 == 0 ? Pal.White : Pal.Gold);
            p.Restore();
            return;
        }
        if (item.Has("rug"))
        {
            using var rug = Oval(0, 10, 104, 64);
            p.Shape(rug, Pal.Red.Mix(Pal.Paper, 0.3f));
            // The value r is the vertical radius, and the horizontal one is 1.6 times as large:
            // 76.8 by 48 for the outer ring and 48 by 30 for the inner. The test against 40
            // separates their colours.
            foreach (var r in new[] { 48f, 30f }) { using var o = Oval(0, 10, r * 1.6f, r); p.Stroke(o, 10, r > 40 ? Pal.Blue.Mix(Pal.Paper, 0.3f) : Pal.Gold); }
            return;
        }
        using var top = Poly(0, -64, 110, -6, 0, 52, -110, -6);
        using var side = Poly(-110, -6, 0, 52, 110, -6, 110, 14, 0, 72, -110, 14);
        var color = item.Has("canvas", "apron") ? Pal.Cream : item.Has("platform") ? Pal.DarkWood : Pal.Charcoal;
        // Canvas and apron share a cream top, and the red side is what tells an apron apart. Other
        // mats use a darker shade of their top colour.
        p.Shape(side, item.Has("apron") ? Pal.Red : color.Shade(-0.3f));
        p.Shape(top, color);
        if (item.Has("canvas", "apron"))
        {
            using var logo = Poly(0, -30, 50, -6, 0, 20, -50, -6);
            p.Flat(logo, Pal.Red.Alpha(0.8f));
            using var star = SoftStar(0, -6, 16, 7, 5, 2);
            p.Flat(star, Pal.Gold);
        }
        else if (item.Has("platform"))
        {
            using var centre = Poly(0, -40, 60, -6, 0, 30, -60, -6);
            p.Flat(centre, Pal.Wood.Shade(0.15f));
        }
        else
            for (var i = -2; i <= 2; i++) p.StrokeLine(i * 22 - 50, -6 + i * 12 - 28, i * 22 + 50, -6 + i * 12 + 28, 3, Pal.Outline.Alpha(0.4f));
        p.Gloss(top, 0.2f);
    }

    public static void Lamp(Painter p, ItemInfo item)
    {
        var shade = item.Tier == 2 ? Pal.Gold : item.Tier == 1 ? Pal.Cream : Pal.Steel;
        // The glow is laid down first so that stand, foot and shade stand out in front of it.
        p.Glow(0, -40, 100, Pal.Gold, 0.35f);
        p.Tube(0, -20, 0, 80, 10, item.Tier == 2 ? Pal.Gold : Pal.Iron);
        using var foot = Oval(0, 86, 50, 12);
        p.Shape(foot, Pal.Charcoal);
        // The shade's lower edge at y -16 covers the top of the stand at -20, so it must be drawn
        // after the stand.
        using var cone = SoftPoly(8, -40, -96, 40, -96, 70, -16, -70, -16);
        p.Shape(cone, shade, gloss: true);
    }
}
