/*
 * Paints one card picture for an item. Draw looks for known activity words in the item's ids,
 * clips the painter to the card, runs the scene of the first matching row in Activities, or
 * Showcase when no row matches, and returns which of the two it was. The scenes work back to front
 * on the shared painter, backdrop first, then props, fighter and whatever lies in front of him, so
 * the order of calls decides what covers what. Props are set by hand to the joint positions in
 * Poses, so a pose or an offset can't be changed alone. Confetti can also be called by other code.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.Items;
using Ringside.Tools.ArtGen.People;
using SkiaSharp;
using static Ringside.Tools.ArtGen.Core.Shapes;

namespace Ringside.Tools.ArtGen.Scenes;

/// <summary>
/// The large picture of a main item: the fighter at the activity in a small room, or in the ring for a fight
/// or a title. Unknown activities show the fighter cheering next to the item's own icon.
/// </summary>
public static class ItemScenes
{
    static readonly FighterLook Hero = FighterLook.Hero;
    /// <summary>
    /// Scenes reckon joint positions 1:1, as hip position plus pose offset, and don't multiply them
    /// by this when they place a prop at a hand.
    /// </summary>
    const float S = 1.5f;

    /// <summary>
    /// Row order matters, because Draw takes the first row with a word found anywhere in the text.
    /// "speed_bag" must come before "bag", "spar" before "spa", which "sparring" also contains, and
    /// the title row before the fight row, so that "title_fight" shows the belt.
    /// </summary>
    static readonly (string[] Words, Action<Painter, ItemInfo> Draw)[] Activities =
    {
        (["jump_rope", "skip"], JumpRope), (["shadow"], (p, _) => ShadowBoxing(p)), (["speed_bag"], (p, _) => SpeedBag(p)),
        (["heavy_bag", "bag"], (p, _) => HeavyBag(p)), (["push_up"], (p, _) => PushUps(p)), (["sit_up"], (p, _) => SitUps(p)),
        (["road", "run", "jog"], (p, _) => RoadWork(p)), (["mitt"], (p, _) => MittWork(p)), (["sparring", "spar"], (p, _) => Sparring(p)),
        (["spa", "sauna", "massage"], (p, _) => Spa(p)), (["stretch"], (p, _) => Stretching(p)), (["medicine_ball", "ball"], (p, _) => MedicineBall(p)),
        (["tire"], (p, _) => TireFlip(p)), (["bench"], (p, _) => BenchPress(p)), (["squat"], (p, _) => Squats(p)),
        (["sledgehammer", "hammer"], (p, _) => Sledgehammer(p)), (["swim", "pool"], (p, _) => Swimming(p)),
        (["title", "belt", "champion"], Title), (["bout", "fight", "match", "debut", "eliminator"], Bout),
    };

    /// <summary>
    /// Returns "scene" when a row matched and "fallback" when Showcase was used, so a caller can
    /// tell which items have no picture of their own.
    /// </summary>
    public static string Draw(Painter p, ItemInfo item)
    {
        // The clip holds until Restore, so a scene may draw past the card's edge, as the waves in
        // Swimming do, and Finish is cut to the same shape.
        using var card = Backdrop.Card();
        p.Save();
        p.Clip(card);
        // An AnimId "Speed_Bag" with the Id "gym_1" gives "speed_bag gym_1". The table's words are
        // lower case and hold no space, so none can match across the join.
        var words = (item.AnimId + " " + item.Id).ToLowerInvariant();
        // With no match this yields a default tuple rather than null; its Draw is null, which the
        // next two statements test.
        var match = Activities.FirstOrDefault(a => a.Words.Any(w => words.Contains(w, StringComparison.Ordinal)));
        var kind = match.Draw != null ? "scene" : "fallback";
        (match.Draw ?? Showcase)(p, item);
        Backdrop.Finish(p);
        p.Restore();
        return kind;
    }

    /// <summary>
    /// Places a pose with its hip at (x, y) and scales it about that point. The shadow depends on x
    /// only and stays on the floor line whatever y is; a shadow of zero or less leaves it out.
    /// </summary>
    static void Fighter(Painter p, Pose pose, float x, float y, FighterLook? look = null, float shadow = 1, float scale = 1)
    {
        if (shadow > 0) p.Shadow(x, Backdrop.Floor + 4, 70 * shadow * scale, 12);
        p.At(x, y, scale, 0, () => Figure.Draw(p, pose, look ?? Hero, S));
    }

    static void JumpRope(Painter p, ItemInfo item)
    {
        Backdrop.Gym(p, Pal.Gold.Shade(0.2f), Pal.Red, 1);
        using var rope = new SKPath();
        // Skip holds the hands 48 to each side of the hip and 8 above it, so with the hip at (256,
        // 186) they are at (208, 178) and (304, 178). The rope ends and the grips use the same x
        // values. The rope is drawn before the figure and so passes behind him, while the grips
        // come after and cover his hands.
        rope.MoveTo(208, 186);
        rope.CubicTo(160, 20, 352, 20, 304, 186);
        p.Tube(rope, 6, Pal.Red);
        p.Shadow(256, Backdrop.Floor + 4, 60, 10);
        Figure.Draw(p, Poses.Skip.Offset(256, 186), Hero.Bare, S);
        foreach (var x in new[] { 208f, 304f }) { using var grip = RRect(x - 8, 170, 16, 34, 8); p.Shape(grip, Pal.Navy.Shade(0.3f)); }
        foreach (var (x, y) in new[] { (200f, 300f), (312f, 300f) }) p.StrokeLine(x, y, x + (x < 256 ? -20 : 20), y - 10, 5, Pal.White.Alpha(0.8f));
    }

    static void ShadowBoxing(Painter p)
    {
        Backdrop.Gym(p, Pal.Sky.Shade(0.2f), Pal.Blue, 2);
        using var mirror = RRect(300, 40, 170, 250, 16);
        p.Shape(mirror, Pal.Steel);
        using var glass = RRect(312, 52, 146, 226, 10);
        p.Fill(glass, Pal.Sky.Shade(0.45f), 0.1f);
        p.Save();
        p.Clip(glass);
        // The reflection is the same jab turned to face left, a little smaller and paler. It is
        // clipped to the glass, and the Restore below must come before the real fighter or he
        // would be cut to the mirror too.
        Figure.Draw(p, Poses.Jab.Mirror(0).Offset(420, 210), Hero with { Body = Pal.Navy.Shade(0.45f), Gloves = Pal.Red.Shade(0.4f) }, S * 0.9f);
        p.StrokeLine(330, 80, 380, 30, 14, Pal.White.Alpha(0.5f));
        p.Restore();
        Fighter(p, Poses.Jab, 170, 200);
        foreach (var y in new[] { 96f, 112f, 128f }) p.StrokeLine(200, y + 10, 240, y + 10, 5, Pal.White.Alpha(0.9f));
    }

    static void SpeedBag(Painter p)
    {
        Backdrop.Gym(p, Pal.Orange.Shade(0.45f), Pal.Navy, 3);
        p.At(330, 90, 0.8f, 0, () => Training.SpeedBag(p, Pal.Red));
        Fighter(p, Poses.BagWork, 250, 200, Hero);
        // The stroke lies on the x axis from 60 to 80 and is turned about (330, 130), which gives
        // three short rays fanning out to the right.
        foreach (var a in new[] { -30f, 0f, 30f })
            p.At(330, 130, 1, a, () => p.StrokeLine(60, 0, 80, 0, 5, Pal.White));
    }

    static void HeavyBag(Painter p)
    {
        Backdrop.Gym(p, Pal.Red.Shade(0.55f), Pal.Red, 4);
        p.Tube(356, 0, 356, 40, 6, Pal.Iron);
        p.Shadow(360, Backdrop.Floor + 4, 56, 10);
        p.At(360, 160, 1.3f, 6, () => Training.HeavyBag(p, Pal.Red));
        Fighter(p, Poses.Jab, 226, 200);
        // Jab puts the leading fist 100 right of the hip and 90 above it, here at (326, 110), so
        // the spark sits where it meets the bag. MittWork does the same sum: 190 + 100 = 290, with
        // its spark at 292.
        p.Sparkle(334, 112, 26, Pal.Gold.Shade(0.4f), outline: true);
    }

    static void PushUps(Painter p)
    {
        Backdrop.Gym(p, Pal.Green.Shade(0.55f), Pal.Green, 5);
        using var mat = RRect(110, 292, 300, 18, 9);
        p.Shape(mat, Pal.Teal);
        // A lying body needs a wider shadow: 70 * 1.8 = 126 instead of 70.
        Fighter(p, Poses.PushUp, 260, 262, Hero.Bare, 1.8f);
    }

    static void SitUps(Painter p)
    {
        Backdrop.Gym(p, Pal.Purple.Shade(0.6f), Pal.Purple, 6);
        using var mat = RRect(130, 292, 280, 18, 9);
        p.Shape(mat, Pal.Blue);
        Fighter(p, Poses.SitUp, 220, 288, Hero.Bare, 1.6f);
    }

    static void RoadWork(Painter p)
    {
        Backdrop.Street(p);
        p.Shadow(230, 306, 60, 10);
        Figure.Draw(p, Poses.Run.Offset(230, 200), Hero.Bare with { Trunks = Pal.Red }, S);
        // The right ends step back with height to follow the leaning runner: 169 at y 120, 160 at
        // 150 and 151 at 180.
        foreach (var y in new[] { 120f, 150f, 180f }) p.StrokeLine(120, y, 160 - (y - 150) * 0.3f, y, 6, Pal.White.Alpha(0.8f));
    }

    static void MittWork(Painter p)
    {
        Backdrop.Gym(p, Pal.Gold.Shade(0.4f), Pal.Navy, 7);
        // Mirrored while the hip is still at x 0, so the coach turns on the spot and x 350 still
        // says where he stands.
        Fighter(p, Poses.Guard.Mirror(0), 350, 200, FighterLook.Coach with { WearsGloves = true, Gloves = Pal.Gold });
        Fighter(p, Poses.Jab, 190, 200);
        p.Sparkle(292, 112, 24, Pal.White, outline: true);
    }

    static void Sparring(Painter p)
    {
        Backdrop.Arena(p, Pal.Sky, Pal.Blue, Pal.White, 8, bigCrowd: false);
        Backdrop.RingRopes(p, Pal.White);
        Fighter(p, Poses.Guard.Mirror(0), 356, 200, FighterLook.Rival with { Headgear = true });
        Fighter(p, Poses.Jab, 166, 200, Hero with { Headgear = true });
    }

    static void Spa(Painter p)
    {
        Backdrop.Spa(p);
        using var water = Oval(290, 262, 170, 34);
        p.Fill(water, Pal.Water);
        // The arms are replaced after Offset, so these four points are picture positions, not
        // distances from the hip. They rest the hands at y 250, just above the tub's rim at 260.
        // The tub is drawn later to hide the legs.
        Figure.Draw(p, Poses.Guard.Offset(290, 260) with
        {
            BackElbow = new SKPoint(230, 230), BackHand = new SKPoint(200, 250),
            FrontElbow = new SKPoint(350, 230), FrontHand = new SKPoint(380, 250),
        }, Hero.Bare, S);
        using var towel = RRect(258, 120, 64, 26, 13);
        p.Shape(towel, Pal.White);
        using var tub = new SKPath();
        tub.MoveTo(110, 260);
        tub.LineTo(470, 260);
        tub.CubicTo(470, 340, 420, 356, 290, 356);
        tub.CubicTo(160, 356, 110, 340, 110, 260);
        tub.Close();
        p.Shape(tub, Pal.White, gloss: true);
        foreach (var x in new[] { 200f, 290f, 380f })
        {
            // The x values are whole numbers, so the path text holds no decimal separator and
            // reads the same under any culture's number format.
            using var steam = SKPath.ParseSvgPathData($"M {x} 110 C {x - 20} 90 {x + 20} 70 {x} 50");
            p.Stroke(steam, 7, Pal.White.Alpha(0.7f));
        }
    }

    static void Stretching(Painter p)
    {
        Backdrop.Gym(p, Pal.Teal.Shade(0.55f), Pal.Teal, 9);
        using var mat = RRect(150, 292, 220, 16, 8);
        p.Shape(mat, Pal.Teal);
        Fighter(p, Poses.Stretch, 256, 200, Hero.Bare);
    }

    static void MedicineBall(Painter p)
    {
        Backdrop.Gym(p, Pal.Red.Shade(0.6f), Pal.DeepRed, 10);
        Fighter(p, Poses.Overhead, 256, 200, Hero.Bare);
        // Overhead raises the hands 166 above the hip and 14 to each side, so they are at y 34
        // around x 256, which is where the ball is centred.
        p.At(256, 34, 0.42f, 0, () => Training.MedicineBall(p, Pal.DeepRed));
    }

    static void TireFlip(Painter p)
    {
        Backdrop.Street(p);
        Fighter(p, Poses.TireLift, 200, 200, Hero.Bare);
        // The ovals are centred on 0, 0 so that the tilt turns the tire about its own middle.
        p.At(330, 230, 1, -50, () =>
        {
            using var tire = Oval(0, 0, 100, 34);
            p.Shape(tire, Pal.Charcoal);
            using var hole = Oval(0, 0, 52, 14);
            p.Flat(hole, Pal.Outline);
        });
    }

    static void BenchPress(Painter p)
    {
        Backdrop.Gym(p, Pal.Steel.Shade(0.4f), Pal.Red, 11);
        foreach (var x in new[] { 186f, 346f }) p.Tube(x, 250, x, 300, 12, Pal.Iron);
        using var bench = RRect(160, 232, 200, 24, 12);
        p.Shape(bench, Pal.Red);
        Figure.Draw(p, Poses.BenchPress.Offset(256, 230), Hero.Bare, S);
        // With the hip at (256, 230) the hands reach (220, 134) and (230, 134), so the bar goes
        // there, and it is drawn last to lie over them.
        p.At(232, 132, 1, 0, () => Gear.Barbell(p, Pal.Navy, 150));
    }

    static void Squats(Painter p)
    {
        Backdrop.Gym(p, Pal.Blue.Shade(0.6f), Pal.Blue, 12);
        // The feet of Squat are only 80 below the origin, so y 218 puts them at 298, close to the
        // 300 of the standing poses drawn at y 200.
        Fighter(p, Poses.Squat, 256, 218, Hero.Bare);
        p.At(256, 142, 1, 0, () => Gear.Barbell(p, Pal.Red, 150));
    }

    static void Sledgehammer(Painter p)
    {
        Backdrop.Street(p);
        using var tire = Oval(340, 292, 110, 30);
        p.Shape(tire, Pal.Charcoal);
        using var hole = Oval(340, 288, 56, 12);
        p.Flat(hole, Pal.Outline);
        Fighter(p, Poses.Swing, 200, 200, Hero.Bare);
        p.At(262, 160, 1.1f, 118, () => Training.Sledgehammer(p));
    }

    static void Swimming(Painter p)
    {
        Backdrop.Pool(p);
        p.Tube(230, 250, 290, 150, 26, Hero.Body);
        using var arm = Circle(292, 146, 12);
        p.Shape(arm, Hero.Body);
        using var head = Circle(230, 250, 34);
        p.Shape(head, Hero.Body, gloss: true);
        using var cap = Arc(230, 250, 30, 180, 180);
        p.Stroke(cap, 14, Pal.Red);
        using var goggles = RRect(236, 240, 36, 12, 6);
        p.Shape(goggles, Pal.Sky);
        using var waterFront = new SKPath();
        waterFront.MoveTo(0, 270);
        // Nine waves of 64 run to x 576, past the corner at 512, so the crests don't stop short of
        // the right edge. The control point at 252 lifts each crest to 261, halfway up from 270.
        // Drawn after the swimmer, the water covers the lower part of his head.
        for (var i = 0; i < 9; i++) waterFront.QuadTo(i * 64 + 32, 252, i * 64 + 64, 270);
        waterFront.LineTo(512, 384);
        waterFront.LineTo(0, 384);
        waterFront.Close();
        p.Flat(waterFront, Pal.Water.Alpha(0.9f));
        foreach (var x in new[] { 300f, 330f }) { using var splash = Circle(x, 262, 10); p.Shape(splash, Pal.White); }
    }

    /// <summary>
    /// Picks light, apron, ropes and crowd size by the first arm that fits, so an item that is both
    /// "amateur" and "ranked" gets the small amateur hall. The last arm takes all other fights.
    /// </summary>
    static (SKColor Light, SKColor Apron, SKColor Ropes, bool Big) FightLook(ItemInfo item) => item switch
    {
        _ when item.Has("amateur") => (Pal.Sky, Pal.Blue, Pal.White, false),
        _ when item.Has("club") => (Pal.Orange, Pal.Charcoal, Pal.Red, false),
        _ when item.Has("golden") => (Pal.Gold, Pal.DeepRed, Pal.Gold, false),
        _ when item.Has("comeback") => (Pal.Green, Pal.Navy, Pal.Gold, true),
        _ when item.Has("eliminator") => (Pal.Purple, Pal.Charcoal, Pal.Gold, true),
        _ when item.Has("regional", "ranked") => (Pal.Blue, Pal.Navy, Pal.Red, true),
        _ => (Pal.Gold, Pal.Red, Pal.White, true),
    };

    static void Bout(Painter p, ItemInfo item)
    {
        var (light, apron, ropes, big) = FightLook(item);
        // The number comes from the id's length, so an item gets the same one on each run: "debut"
        // gives 5 * 7 + 3 = 38. Ids of equal length share it.
        Backdrop.Arena(p, light, apron, ropes, item.Id.Length * 7 + 3, big);
        Backdrop.RingRopes(p, ropes);
        Fighter(p, Poses.Guard.Mirror(0), 360, 200, FighterLook.Rival);
        Fighter(p, Poses.Jab, 164, 200);
        p.Sparkle(284, 100, 22, Pal.White, outline: true);
    }

    static void Title(Painter p, ItemInfo item)
    {
        // Tested from the highest rank down, so an item that names two ranks gets the grander
        // belt. The crown goes with the first case only.
        var (strap, plate, jewel, crown) = item.Has("world", "undisputed") ? (Pal.Charcoal, Pal.Gold, Pal.Red, true)
            : item.Has("continental") ? (Pal.Leaf.Shade(-0.2f), Pal.Gold, Pal.Red, false)
            : item.Has("national") ? (Pal.Navy, Pal.Gold, Pal.Red, false)
            : (Pal.DeepRed, Pal.Steel.Shade(0.1f), Pal.Blue, false);
        Backdrop.Arena(p, Pal.Gold, Pal.Red, Pal.Gold, item.Id.Length * 5 + 1, bigCrowd: true);
        Backdrop.RingRopes(p, Pal.Gold);
        p.Glow(256, 100, 200, Pal.Gold, 0.45f);
        Fighter(p, Poses.Cheer, 256, 214, scale: 0.85f);
        // At scale 0.85 the raised hands of Cheer are 141 above the hip, at y 73, so the belt at y
        // 64 hangs between them.
        p.At(256, 64, 0.55f, 0, () => Gear.Belt(p, strap, plate, jewel, crown));
        Confetti(p, item.Id, 26);
    }

    /// <summary>Paper confetti falling over a celebration.</summary>
    public static void Confetti(Painter p, string seed, int count, float width = Backdrop.W, float height = Backdrop.H)
    {
        // One generator, seeded by the text, supplies x, y, angle and colour for piece after
        // piece, so the same seed repeats the same shower and one extra draw would shift all that
        // follows. Pieces start in the upper 80 percent of the height.
        var rng = Rng.For(seed);
        var colors = new[] { Pal.Red, Pal.Gold, Pal.Blue, Pal.Green, Pal.Pink, Pal.White };
        for (var i = 0; i < count; i++)
        {
            var x = rng.Range(0, width); var y = rng.Range(0, height * 0.8f);
            p.At(x, y, 1, rng.Range(0, 180), () =>
            {
                using var bit = RRect(-7, -4, 14, 8, 2);
                p.Flat(bit, colors[rng.Pick(colors.Length)]);
            });
        }
    }

    /// <summary>
    /// Takes the same arguments as a table entry so that Draw can use it in place of a missing
    /// match. The icon's origin is set on the plinth's left edge, x 290, and it is drawn last to
    /// stand in front.
    /// </summary>
    static void Showcase(Painter p, ItemInfo item)
    {
        Backdrop.Gym(p, Pal.Gold.Shade(0.35f), Pal.Red, item.Id.Length);
        Fighter(p, Poses.Cheer, 170, 200);
        using var plinth = RRect(290, 230, 160, 70, 12);
        p.Shape(plinth, Pal.Cream);
        p.At(290, 92, 0.62f, 0, () => ItemIcons.Draw(p, item));
    }
}
