/*
 * Draws one item's icon and reports how the drawing was found. Draw asks Choose for a kind and a
 * delegate, then paints the shadow, the chosen drawing and, for tier 2, a glow beneath it and
 * sparkles above. Choose tries the Slots table for living items, then takes the first match in
 * Rules, and ends with Emblem, so it always returns a delegate. The tables are filled once and
 * only read afterwards; what varies between calls is the painter and the item. Most rules lead to
 * drawings in the sibling classes, while the private methods here compose scenes from those
 * drawings.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;
using Ringside.Tools.ArtGen.People;
using SkiaSharp;

namespace Ringside.Tools.ArtGen.Items;

/// <summary>
/// Chooses the drawing of an item icon: furniture by its slot, then drawings made for a named activity or career
/// step, then broader keywords, and finally a tinted emblem so that any new id still gets a picture.
/// </summary>
public static class ItemIcons
{
    /// <summary>
    /// These names travel with each rule and come back to the caller of Draw, so changing their
    /// text changes what callers see. Choose adds a fourth value, "fallback", as a literal.
    /// </summary>
    const string Bespoke = "bespoke";
    const string Keyword = "keyword";
    const string Slot = "slot";

    /// <summary>
    /// Read only for living items. The dictionary uses the default comparer, so a slot must equal a
    /// key character for character, case and the spelling "jewerly" included; a slot that differs
    /// falls through to Rules. The drawers receive the item itself and can vary the picture by its
    /// tier and keywords.
    /// </summary>
    static readonly Dictionary<string, Action<Painter, ItemInfo>> Slots = new()
    {
        ["chairs"] = Seating.Chair, ["sofa"] = Seating.Sofa, ["bed"] = Seating.Bed,
        ["table"] = Storage.Table, ["dresser"] = Storage.Dresser, ["bookcase"] = Storage.Bookcase,
        ["tv"] = Electronics.Tv, ["speaker"] = Electronics.Speaker, ["game"] = Electronics.Game,
        ["window"] = Decor.Window, ["wall"] = Decor.Wall, ["floor"] = Decor.Floor, ["art"] = Decor.Art,
        ["tree"] = Decor.Tree, ["mat"] = Decor.Mat, ["lamp"] = Decor.Lamp,
        ["piano"] = Instruments.Piano, ["violin"] = Instruments.Strings, ["jewerly"] = Instruments.Jewelry,
    };

    /// <summary>
    /// Order decides the result, because Choose stops at the first rule that matches. Specific
    /// entries therefore stand above general ones: an item matched by both "veteran_manager" and
    /// "manager" gets the charcoal briefcase, and one matched by both "sparring_glove" and
    /// "sparring" gets the glove touch, not the headgear. Put a new rule above any broader one that
    /// could also match it. Lambdas fix the colours and ignore the item, whereas entries such as
    /// Seating.Bed pass it on, so only those can change with tier.
    /// </summary>
    static readonly IconRule[] Rules =
    {
        R(Bespoke, "jump rope", ["jump_rope"], (p, _) => Training.JumpRope(p, Pal.Red, Pal.Navy)),
        R(Bespoke, "hand wraps", ["hand_wrap"], (p, _) => Gear.WrapRoll(p, Pal.Red)),
        R(Bespoke, "knee wraps", ["knee_wrap"], (p, _) => Gear.WrapRoll(p, Pal.Blue)),
        R(Bespoke, "shadow boxing", ["shadow_box"], (p, _) => ShadowBoxing(p)),
        R(Bespoke, "speed bag", ["speed_bag"], (p, _) => Training.SpeedBag(p, Pal.Red)),
        R(Bespoke, "sparring gloves", ["sparring_glove"], (p, _) => Career.GloveTouch(p, Pal.Blue, Pal.Blue)),
        R(Bespoke, "heavy bag", ["heavy_bag"], (p, _) => Training.HeavyBag(p, Pal.Red)),
        R(Bespoke, "push-ups", ["push_up", "push-up"], (p, _) => FloorExercise(p, pushUp: true)),
        R(Bespoke, "sit-ups", ["sit_up", "sit-up"], (p, _) => FloorExercise(p, pushUp: false)),
        R(Bespoke, "protein shake", ["protein", "shake"], (p, _) => Training.Shaker(p, Pal.Blue, Pal.Charcoal)),
        R(Bespoke, "road work", ["road_work"], (p, _) => Training.Sneaker(p, Pal.Red, Pal.White)),
        R(Bespoke, "mitt work", ["mitt"], (p, _) => Training.FocusMitt(p, Pal.Gold, Pal.Red)),
        R(Bespoke, "sparring partners", ["partner"], (p, _) => Career.GloveTouch(p, Pal.Red, Pal.Blue)),
        R(Bespoke, "sparring", ["sparring"], (p, _) => Training.Headgear(p, Pal.Red)),
        R(Bespoke, "recovery spa", ["spa"], (p, _) => Training.SpaSet(p)),
        R(Bespoke, "ice bath", ["ice_bath"], (p, _) => Training.IceBath(p)),
        R(Bespoke, "stretching", ["stretch"], (p, _) => Training.MatRoll(p, Pal.Teal)),
        R(Bespoke, "medicine ball", ["medicine_ball"], (p, _) => Training.MedicineBall(p, Pal.DeepRed)),
        R(Bespoke, "tire flips", ["tire"], (p, _) => Training.Tire(p)),
        R(Bespoke, "weight belt", ["weight_belt"], (p, _) => Training.LiftingBelt(p, Pal.Leather)),
        R(Bespoke, "bench press", ["bench_press"], (p, _) => Gear.Barbell(p, Pal.Red)),
        R(Bespoke, "squats", ["squat"], (p, _) => Squats(p)),
        R(Bespoke, "physio", ["physio"], (p, _) => Training.MedKit(p)),
        R(Bespoke, "sledgehammer", ["sledgehammer"], (p, _) => Training.Sledgehammer(p)),
        R(Bespoke, "swimming", ["swim"], (p, _) => Training.Goggles(p)),
        R(Bespoke, "mouthguard", ["mouthguard"], (p, _) => Training.Mouthguard(p, Pal.Blue)),
        R(Bespoke, "amateur debut", ["amateur"], (p, _) => Career.Ring(p, Pal.Blue, Pal.White, Pal.Cream)),
        R(Bespoke, "club fight", ["club_fight"], (p, _) => Career.Ring(p, Pal.Charcoal, Pal.Red, Pal.Stone)),
        R(Bespoke, "pro debut", ["pro_debut"], (p, _) => Career.Ring(p, Pal.Red, Pal.Gold, Pal.White)),
        R(Bespoke, "golden gloves", ["golden_glove"], (p, _) => Career.GloveTouch(p, Pal.Gold, Pal.Gold)),
        R(Bespoke, "trainer", ["trainer"], (p, _) => Career.Whistle(p)),
        R(Bespoke, "cornerman", ["cornerman"], (p, _) => Career.Bucket(p)),
        R(Bespoke, "cutman", ["cutman"], (p, _) => Career.CutKit(p)),
        R(Bespoke, "comeback", ["comeback"], (p, _) => Career.Arrow(p, Pal.Green)),
        R(Bespoke, "ranked bout", ["ranked"], (p, _) => Career.Podium(p)),
        R(Bespoke, "contender", ["contender"], (p, _) => Gear.Medal(p, Pal.Blue, Pal.Gold)),
        R(Bespoke, "veteran manager", ["veteran_manager"], (p, _) => Career.Briefcase(p, Pal.Charcoal, Pal.Gold)),
        R(Bespoke, "manager", ["manager"], (p, _) => Career.Briefcase(p, Pal.Leather, Pal.Gold)),
        R(Bespoke, "regional title", ["regional_title", "regional_belt"], (p, _) => Gear.Belt(p, Pal.DeepRed, Pal.Steel.Shade(0.1f), Pal.Blue)),
        R(Bespoke, "national title", ["national_title"], (p, _) => Gear.Belt(p, Pal.Navy, Pal.Gold, Pal.Red)),
        R(Bespoke, "continental belt", ["continental"], (p, _) => Gear.Belt(p, Pal.Leaf.Shade(-0.2f), Pal.Gold, Pal.Red)),
        R(Bespoke, "promoter deal", ["promoter"], (p, _) => Career.Contract(p)),
        R(Bespoke, "tv deal", ["tv_deal"], (p, _) => Career.TvCamera(p)),
        R(Bespoke, "title eliminator", ["eliminator"], (p, _) => Career.Versus(p)),
        R(Bespoke, "world champion", ["world_champion", "undisputed"], (p, _) => Gear.Belt(p, Pal.Charcoal, Pal.Gold, Pal.Red, crown: true)),

        R(Keyword, "rope", ["rope", "skip"], (p, _) => Training.JumpRope(p, Pal.Gold, Pal.Red)),
        R(Keyword, "bed", ["bed"], Seating.Bed),
        R(Keyword, "sofa", ["sofa", "couch"], Seating.Sofa),
        R(Keyword, "chair", ["chair", "stool", "seat"], Seating.Chair),
        R(Keyword, "lamp", ["lamp", "light"], Decor.Lamp),
        R(Keyword, "poster", ["poster", "wall"], Decor.Wall),
        R(Keyword, "tv", ["tv", "television", "screen"], Electronics.Tv),
        R(Keyword, "plant", ["plant", "tree", "flower"], Decor.Tree),
        R(Keyword, "rug", ["rug", "mat", "carpet"], Decor.Mat),
        R(Keyword, "bag", ["bag", "punch"], (p, _) => Training.HeavyBag(p, Pal.Blue)),
        R(Keyword, "glove", ["glove", "jab", "hook", "box"], (p, _) => Gear.Glove(p, Pal.Red)),
        R(Keyword, "sparring", ["spar", "headgear"], (p, _) => Training.Headgear(p, Pal.Blue)),
        R(Keyword, "run", ["run", "road", "jog", "sprint", "shoe"], (p, _) => Training.Sneaker(p, Pal.Blue, Pal.White)),
        R(Keyword, "weights", ["weight", "lift", "dumbbell", "press", "curl", "gym"], (p, _) => Gear.Dumbbell(p, Pal.Navy)),
        R(Keyword, "spa", ["sauna", "massage", "relax", "rest", "sleep"], (p, _) => Training.SpaSet(p)),
        R(Keyword, "swim", ["pool", "water"], (p, _) => Training.Goggles(p)),
        R(Keyword, "wraps", ["wrap", "tape", "bandage"], (p, _) => Gear.WrapRoll(p, Pal.White)),
        R(Keyword, "drink", ["drink", "diet", "food", "meal"], (p, _) => Training.Shaker(p, Pal.Green, Pal.Charcoal)),
        R(Keyword, "ball", ["ball"], (p, _) => Training.MedicineBall(p, Pal.Blue)),
        R(Keyword, "crown", ["champion", "crown", "king"], (p, _) => Gear.Belt(p, Pal.Charcoal, Pal.Gold, Pal.Purple, crown: true)),
        R(Keyword, "belt", ["belt", "title"], (p, _) => Gear.Belt(p, Pal.DeepRed, Pal.Gold, Pal.Blue)),
        R(Keyword, "trophy", ["trophy", "cup", "award", "win"], (p, _) => Gear.Trophy(p, Pal.Gold, Pal.DarkWood)),
        R(Keyword, "medal", ["medal", "rank", "contender", "league"], (p, _) => Gear.Medal(p, Pal.Red, Pal.Gold)),
        R(Keyword, "contract", ["deal", "contract", "sponsor", "sign"], (p, _) => Career.Contract(p)),
        R(Keyword, "team", ["manager", "agent", "business"], (p, _) => Career.Briefcase(p, Pal.Navy, Pal.Gold)),
        R(Keyword, "coach", ["coach", "corner", "team", "doctor"], (p, _) => Career.Whistle(p)),
        R(Keyword, "media", ["media", "camera", "press", "show"], (p, _) => Career.TvCamera(p)),
        R(Keyword, "bout", ["bout", "fight", "match", "debut", "ring"], (p, _) => Career.Ring(p, Pal.Navy, Pal.Red, Pal.Cream)),
    };

    /// <summary>
    /// Takes the kind first so that the table reads in groups, but hands the name first to the
    /// constructor. Both are strings, so swapping them would still compile and Draw would return
    /// the wrong text.
    /// </summary>
    static IconRule R(string kind, string name, string[] keywords, Action<Painter, ItemInfo> draw) => new(name, kind, keywords, draw);

    /// <summary>Draws the item's icon into a 256-unit square and says which kind of rule drew it.</summary>
    public static string Draw(Painter p, ItemInfo item)
    {
        var (kind, draw) = Choose(item);
        // Shadow and glow go down before the drawing because later paint covers earlier paint.
        p.Shadow(128, 222, 84, 13);
        if (item.Tier == 2) p.Glow(128, 124, 124, Pal.Purple, 0.35f);
        // Moves the origin to (128, 124) and scales by 0.96, so drawers can work around (0, 0). A
        // shape reaching from -100 to 100 across lands on 32 to 224, which leaves a margin inside
        // the 256 units.
        p.At(128, 124, 0.96f, 0, () => draw(p, item));
        if (item.Tier == 2)
        {
            // Sparkles are placed outside the At call, so their positions are in canvas units, and
            // they come last so that the drawing can't hide them.
            p.Sparkle(40, 52, 20, Pal.White, outline: true);
            p.Sparkle(220, 84, 13, Pal.Gold.Shade(0.5f), outline: true);
            p.Sparkle(214, 200, 10, Pal.White, outline: true);
        }
        return kind;
    }

    static (string Kind, Action<Painter, ItemInfo> Draw) Choose(ItemInfo item)
    {
        // A living item with a known slot never reaches Rules, whatever its id says; its keywords
        // then count only inside the slot's drawer. Other kinds skip this table even if they carry
        // a slot.
        if (item.Kind == ItemKind.Living && Slots.TryGetValue(item.Slot, out var slot)) return (Slot, slot);
        // FirstOrDefault walks the array from the top and gives null when nothing matches, which
        // leads to the emblem below.
        var rule = Rules.FirstOrDefault(r => r.Matches(item));
        if (rule != null) return (rule.Kind, rule.Draw);
        return ("fallback", Emblem);
    }

    /// <summary>The picture of an id nothing else knows: the kind's symbol in a colour derived from the id.</summary>
    static void Emblem(Painter p, ItemInfo item)
    {
        // Only the hue is drawn from the id's generator. Saturation and value stay at 0.6 and
        // 0.85, so emblems differ in hue but keep the same strength of colour.
        var rng = Rng.For(item.Id);
        var tint = Pal.Hsv(rng.Range(0, 360), 0.6f, 0.85f);
        // The default case takes living items whose slot and keywords led nowhere. Crate has no
        // colour parameter, so there the tint goes to the sparkle instead.
        switch (item.Kind)
        {
            case ItemKind.Health: Gear.Dumbbell(p, tint); break;
            case ItemKind.Career: Gear.Medal(p, tint, Pal.Gold); break;
            default: Storage.Crate(p, 0, 10, 1.2f); p.Sparkle(40, -40, 24, tint, outline: true); break;
        }
    }

    static void ShadowBoxing(Painter p)
    {
        // The navy glove is painted first and slightly smaller, so the red one overlaps it and
        // reads as the nearer hand.
        p.At(24, 8, 0.78f, 20, () => Gear.Glove(p, Pal.Navy.Shade(0.2f)));
        p.At(-12, -6, 0.82f, 20, () => Gear.Glove(p, Pal.Red));
        // Each pair is a height and a length for a motion line starting at x = -100. The second,
        // (-6, 70), runs from (-100, 14) to (-30, 14).
        foreach (var (y, len) in new[] { (-40f, 50f), (-6f, 70f), (28f, 44f) })
            p.Tube(-100, y + 20, -100 + len, y + 20, 8, Pal.White, outline: true);
    }

    static void FloorExercise(Painter p, bool pushUp)
    {
        // The mat is shared by both exercises and painted first, so the figure lies over it. It
        // spans y = 44 to 70.
        using var mat = Shapes.RRect(-104, 44, 208, 26, 13);
        p.Shape(mat, Pal.Teal, gloss: true);
        var look = FighterLook.Hero.Bare;
        // Offset and scale belong to the pose: push-ups use (10, 19) at 0.85 and sit-ups (-13, 42)
        // at 0.95. Changing a pose or the mat's height means checking these numbers again.
        p.At(pushUp ? 10 : -13, pushUp ? 19 : 42, pushUp ? 0.85f : 0.95f, 0, () => Figure.Draw(p, pushUp ? Scenes.Poses.PushUp : Scenes.Poses.SitUp, look, 1.1f));
    }

    static void Squats(Painter p)
    {
        // The bar is painted before the stands, so the hooks pass in front of it.
        p.At(0, -10, 0.95f, 0, () => Gear.Barbell(p, Pal.Navy, 116));
        foreach (var x in new[] { -70f, 70f })
        {
            p.Tube(x, 14, x, 92, 14, Pal.Iron);
            // An open U, 28 units wide, whose arms rise from y = 14 to -4; for x = -70 it runs
            // from -84 to -56. The numbers are formatted with the current culture, so keep x
            // whole: a fraction could be written with a decimal comma, which SVG path data reads
            // as a separator.
            using var hook = SKPath.ParseSvgPathData($"M{x - 14} -4 L{x - 14} 14 L{x + 14} 14 L{x + 14} -4");
            p.Tube(hook, 8, Pal.Steel);
        }
        // Painted after the posts to cover their lower ends, which stop at y = 92 inside the bar's
        // 84 to 98.
        using var foot = Shapes.RRect(-96, 84, 192, 14, 7);
        p.Shape(foot, Pal.Charcoal);
    }
}
