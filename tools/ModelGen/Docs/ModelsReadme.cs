/*
 * Puts together the Markdown description of the generated models as one string. Build appends the
 * sections to a shared StringBuilder, so the order of its calls is the order of the document, and
 * ends with a triangle table made from the files already written. Tables and many numbers come
 * from the content catalog, RoomLayout, Skeleton, PropModels and the clip list, while the prose
 * around them is literal text that must be edited by hand when the models change. F, V and P
 * format the numbers alike in the sections.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Fighter;
using Ringside.Tools.ModelGen.Props;
using Ringside.Tools.ModelGen.Room;

namespace Ringside.Tools.ModelGen.Docs;

/// <summary>
/// Writes assets/Models/README.md from the same tables the models are built from, so the description of files,
/// nodes, spots, bones and clips cannot drift from the files.
/// </summary>
public static class ModelsReadme
{
    /// <summary>
    /// The list of written files must be complete before this is called, since the triangle table
    /// is taken from it alone.
    /// </summary>
    public static string Build(ContentCatalog content, IReadOnlyList<ClipDef> clips, IReadOnlyList<(string Path, int Triangles)> written)
    {
        var md = new StringBuilder();
        md.AppendLine(Intro);
        Room(md, content);
        Furniture(md, content);
        Fighters(md, content, clips);
        HairAndProps(md, content);
        md.AppendLine("## Triangles").AppendLine();
        md.AppendLine("| File | Triangles |").AppendLine("|---|---|");
        // Other files get a row each, in the order they were written. The test is ordinal and
        // expects paths relative to the models folder with forward slashes; a path with
        // backslashes would not match the prefix.
        foreach (var (path, triangles) in written.Where(w => !w.Path.StartsWith("Furniture/", StringComparison.Ordinal)))
            md.AppendLine($"| `{path}` | {triangles} |");
        // Furniture is folded into one row with its range and total. The list is materialised
        // because it is read four times below.
        var furniture = written.Where(w => w.Path.StartsWith("Furniture/", StringComparison.Ordinal)).Select(w => w.Triangles).ToList();
        // Min and Max throw on an empty list, so without furniture the row is left out.
        if (furniture.Count > 0)
            md.AppendLine($"| `Furniture/*.glb` ({furniture.Count} files) | {furniture.Min()} to {furniture.Max()}, {furniture.Sum()} in all |");
        // AppendLine ends lines in the platform's way and the literals carry the line ends of the
        // source. Bringing both to a bare line feed keeps the text the same on every system.
        return md.ToString().Replace("\r\n", "\n");
    }

    /// <summary>
    /// Not interpolated, so the braces in the JSON examples stand as they are. Its facts are typed
    /// in, not looked up: the 1/65536 grid repeats the one in Quantize, and the roughness of 0.9
    /// repeats the value set in GlbModel's constructor. Change them together.
    /// </summary>
    const string Intro = """
        # 3D models (assets/Models)

        Every model here is made by our own generator, `tools/ModelGen`, from boxes, tubes, ellipsoids, lathed profiles
        and extruded outlines written in code. Nothing is downloaded or traced. The files are glTF 2.0 binaries (`.glb`),
        so an artist's models can replace them later with the same names.

        ## Making them

        ```
        dotnet run --project tools/ModelGen -- assets/Models
        dotnet run --project tools/ModelGen -- assets/Models --preview /tmp/previews   # also draws PNGs to look at
        ```

        The generator reads the content in `assets/Data` (the `Data` folder next to the models folder): a new Living row,
        Health animation or hair id gets its model by running it again. Runs are reproducible (no time stamps, no random
        seeds, numbers rounded to a 1/65536 grid): the same bytes every time, which the ModelGen tests check against the
        committed files. `Room`, `Furniture`, `Fighter`, `Hair` and `Props` are emptied and rewritten on each run, and
        this README is rewritten with them; edit the generator, not the files.

        ## Conventions

        - Metres, +Y up, right-handed as glTF has it. Every model faces +Z: the room's open front, toward the camera.
        - Colour is per vertex (`COLOR_0`, RGBA floats in linear light, as glTF defines it; a shader that works in sRGB
          raises them to the power 1/2.2). Each file has one plain material (white base colour, roughness 0.9, no
          texture); the fighter's is named after the character's `skinMat`. Only the room's `Sky` has `TEXCOORD_0`
          (0..1 across the quad) for a scrolling sky picture.
        - Normals are flat on furniture and props (low-poly facets) and smooth on the fighter's body and round parts.
        - Extras: `Spot_*` and `Use` nodes carry `{"clip": "<clip to play there>"}`; every animation carries
          `{"loop": true|false}`; the fighter's `Body` mesh carries `{"targetNames": ["Fat"]}`.

        """;

    static void Room(StringBuilder md, ContentCatalog content)
    {
        var dir = RoomLayout.CameraTarget - RoomLayout.CameraEye;
        // The angle between the view direction and the horizontal, positive when the camera looks
        // down, hence the minus sign. A drop of 3 over a horizontal distance of 3 gives 45
        // degrees.
        var pitch = MathF.Atan2(-dir.Y, new Vector2(dir.X, dir.Z).Length()) * 180 / MathF.PI;
        // The braces hold layout values read on each run, but the turn of 180 degrees about Y is
        // plain text. It fits only while the camera looks straight along -Z, so check it after
        // moving the eye or the target. The literal ends on the header of the spot table; the rows
        // below must follow with no blank line between, or Markdown ends the table.
        md.AppendLine($"""
            ## The room and its camera

            The floor runs from x {F(RoomLayout.Left)} to {F(RoomLayout.Right)} and from the back wall at z {F(RoomLayout.Back)} to the open front at
            z {F(RoomLayout.Front)}; walls are {F(RoomLayout.WallHeight)} m high (back wall and both side walls, the front open). The living side is on the left
            (-x), the training corner front right (+x), the window (x {F(RoomLayout.WindowX)}, {F(RoomLayout.WindowWidth)} m wide, sill {F(RoomLayout.WindowSill)} m, top {F(RoomLayout.WindowTop)} m) and the
            door (x {F(RoomLayout.DoorX)}, {F(RoomLayout.DoorWidth)} x {F(RoomLayout.DoorHeight)} m) in the back wall.

            The room is framed for a portrait view about 1080 x 1100 pixels (the middle of a 1080 x 1920 screen, between the
            top bar and the upgrade panel), seen from the front and a little above: camera at {V(RoomLayout.CameraEye)} looking at
            {V(RoomLayout.CameraTarget)}, a vertical field of view of {F(RoomLayout.CameraFieldOfView)} degrees. With the engine's camera looking along its
            Forward (+Z), that is a turn of 180 degrees about Y and {F(pitch)} degrees down. Above the walls the clear colour shows;
            the city and the sky are seen through the window.

            ### `Room/room.glb`

            | Node | What it is |
            |---|---|
            | `Floor` | the floor slab under every floor covering, its front edge a darker band |
            | `WallBack`, `WallLeft`, `WallRight` | the walls' inner faces in broad warm stripes, skirting at the foot; the back wall has the window and door openings |
            | `WallTops` | the dark cut edges on top of the walls and at the side walls' front ends, and the openings' reveals |
            | `Window` | the window frame, mullions and sill |
            | `Skyline` | towers with lit windows behind and below the room, seen through the window |
            | `Sky` | one quad behind the city (z -20), warm at the horizon, evening blue above; `TEXCOORD_0` for a scrolling picture |
            | `Door` | door, frame and knob in the back wall |
            | `Lamp` | the hanging lamp over the middle of the room |
            | `TrainingCorner` | red wall pads, a poster, a shelf with towel and bottle, a dumbbell rack (right wall) |
            | `Spots` | the parent of every `Spot_*` node below |

            ### `Room/spa.glb`

            The spa set, in room coordinates like the furniture: the mesh node `Stage` (a hot tub on a round deck round
            `Spot_spa`, candles, towels, a plant, steam) and under it `Use`, where the fighter sits for the `spa` clip.
            Show it while the spa is the current Health item.

            ### Spots

            Spots are empty nodes on the floor; the node's rotation is the way the fighter faces there (yaw 0 faces the
            camera, +Z). The clip is the one in the node's extras.

            | Spot | Position (x, z) | Yaw | Clip |
            |---|---|---|---|
            """);
        // Three groups of rows fill one table: the furniture slots, then the workouts, then the
        // remaining spots. A new slot or Health animation in the content shows up here without a
        // change to this method.
        foreach (var slot in content.Slots)
        {
            // The same lookup serves the furniture table, so both tables give the same use point
            // for a slot. This one prints where the fighter stands, not where the piece is.
            var place = RoomLayout.SlotOrDefault(slot);
            md.AppendLine($"| `Spot_{slot}` | {P(place.Use)} | {F(place.Use.Yaw)} | `{place.Clip}` |");
        }
        foreach (var anim in content.HealthAnims)
        {
            var place = RoomLayout.Workout(anim);
            // For a workout the animation id serves twice, as the end of the node's name and as
            // the clip.
            md.AppendLine($"| `Spot_{anim}` | {P(place)} | {F(place.Yaw)} | `{anim}` |");
        }
        // These spots come from the layout, not from the content, and appear in the order it lists
        // them.
        foreach (var (name, (place, clip)) in RoomLayout.Others)
            md.AppendLine($"| `Spot_{name}` | {P(place)} | {F(place.Yaw)} | `{clip}` |");
        // The blank line closes the table before the next section's heading.
        md.AppendLine();
    }

    static void Furniture(StringBuilder md, ContentCatalog content)
    {
        // The last line is the table header, so the loop's rows have to come straight after it.
        // The seat height of 0.45 m is typed here and again in the fighter section; keep the two
        // equal.
        md.AppendLine("""
            ## Furniture (`Furniture/<living item id>.glb`)

            One file per Living row of both characters (an id both share is one file). Under the root node (named after the
            id, no transform) the mesh node `Piece` is placed (translation and yaw) at its type's place in the room, so the
            file goes at the room's origin; under `Piece` an empty `Use` node where the fighter stands or, for seats, where his hips go (seats are 0.45 m high; the
            sitting clips lower the hips onto them). Variants of a type share the place and differ in look: free pieces are
            worn (grey, cardboard, pale wood), gold ones nicer (warm wood, the game's blue and cream), gem ones luxurious
            (dark wood, leather, gold). `wall_*` and `floor_*` cover the room's own walls and floor a centimetre in front of
            them (the window and door stay open); `window_*` dress the window; `jewerly_*` lie on the dresser.

            | Type | Piece at (x, z), yaw | Use at (x, z), yaw | Clip | Ids (each character's free, gold, gems) |
            |---|---|---|---|---|
            """);
        foreach (var slot in content.Slots)
        {
            var place = RoomLayout.SlotOrDefault(slot);
            // Ids keep the order of content.Livings, and the header's promise of free, gold, gems
            // rests on that order, as nothing is sorted here. A slot without pieces still gets a
            // row, with an empty last cell; a piece whose slot is not in content.Slots is not
            // listed.
            var ids = content.Livings.Where(l => l.Slot == slot).Select(l => $"`{l.Id}`");
            // Prints both places of the slot, first that of the piece, then that of the fighter
            // using it, each with its own yaw in degrees.
            md.AppendLine($"| {slot} | {P(place.Piece)}, {F(place.Piece.Yaw)} | {P(place.Use)}, {F(place.Use.Yaw)} | `{place.Clip}` | {string.Join(", ", ids)} |");
        }
        md.AppendLine();
    }

    static void Fighters(StringBuilder md, ContentCatalog content, IReadOnlyList<ClipDef> clips)
    {
        // The heading names one file per player in the content. The descriptions of looks and
        // build below are fixed text, so a new player appears in the heading but needs his own
        // words added.
        var players = string.Join(", ", content.Players.Select(p => $"`Fighter/fighter_{p.Id}.glb`"));
        // Only the heading and the bone names are filled in from data; bones are listed in the
        // order of Skeleton.Names. The face nodes, the blend shape and the rules for clips are
        // prose, to be kept in step with the fighter by hand.
        md.AppendLine($"""
            ## Fighters ({players})

            A stylised boxer about 1.78 m tall (Cole about 5 % taller and 16 % broader), in his flat pictures' colours: Vega
            tan-skinned in a white tank top with a red star, red shorts, gloves and boots; Cole dark-skinned and bearded in
            gold and navy with blue gloves. Nodes under the root `fighter_<id>`:

            - `Body`: the one skinned mesh (`JOINTS_0` as bytes, `WEIGHTS_0` four weights summing to 1), bound by the skin
              `Skeleton` to the bones below, with one blend shape `Fat` (morph target 0, position offsets only): weight 100
              in the game (1 in glTF) fills the belly most, then chest, seat, limbs and jaw; 0 is the slim build.
            - `Hips` and the bone tree: {string.Join(", ", Skeleton.Names.Select(n => $"`{n}`"))}. `.L` is the fighter's
              left (+x). Rest pose: upright, facing +Z, arms hanging; every bone's rest rotation is the identity.
            - `Face0` neutral, `Face1` happy, `Face2` determined, `Face3` tired: small rigid meshes (eyes, brows, mouth)
              under `Head`; show one at a time.

            Every clip has a rotation channel on every bone and a translation channel on `Hips` (the hips' height and
            offset; the root stays put, the game moves the fighter between spots), linear keys. Victory clips play once
            and start and end in the idle stance; all others loop. Floor work (sit-ups, bench press, swimming drills)
            lies on the mat; sitting clips expect a 0.45 m seat under the hips; `sleep` lies along x, head toward -x, at
            sofa height.

            | Clip | Length (s) | Loop | Keys per second |
            |---|---|---|---|
            """);
        // One row per clip, in the order given. The length is cut to two decimals by F, so 1.25
        // stays whole while 1.234 is shown as 1.23.
        foreach (var clip in clips) md.AppendLine($"| `{clip.Name}` | {F(clip.Length)} | {(clip.Loop ? "yes" : "no")} | {clip.Rate} |");
        md.AppendLine();
    }

    static void HairAndProps(StringBuilder md, ContentCatalog content)
    {
        // The literal ends with an empty line, and AppendLine adds the line end after it, so the
        // list of styles starts as a block of its own.
        md.AppendLine("""
            ## Hair (`Hair/<hair id>.glb`)

            Under the root named after the hair id, a rigid mesh node `Hair` in the `Head` bone's own space: parent the file under `Head` with no offset. Each
            character's styles are sized to his head.

            """);
        // One bullet per player, with his hair ids in content order; a player without hairs gets a
        // bullet with nothing after the colon.
        foreach (var player in content.Players)
            md.AppendLine($"- {player.Id}: {string.Join(", ", player.Hairs.Select(h => $"`{h}`"))}");
        // Opens with an empty line to end the bullet list before the heading. Grip positions, clip
        // lengths and turn counts in this text are typed by hand and do not follow a change in the
        // prop models.
        md.AppendLine("""

            ## Props (`Props/<name>.glb`)

            Under the root named after the prop, one mesh node `Prop`. Hand-held props have their origin at the grip, in the frame of a hanging
            hand (-Y down the arm, +Z forward): `rope` (right handle; the second handle 0.5 m to +x), `mitts`, `dumbbell`
            (bar along x), `medicine_ball` (its centre), `sledgehammer` (handle down -Y, head at 0.8 m). `barbell` has its
            origin at the middle of the bar, along x. Props placed at a spot have their origin on the floor where the
            fighter stands, the equipment in front of him (+Z): `speed_bag`, `heavy_bag`, `tire`, `mat`.

            Three props move with the workout and carry a looping clip named like the fighter's, of the same length, so the
            equipment's normalised time can follow his ("atm_norm_time"): `rope` turns its node `Loop` about the line
            through the handles twice in `jump_rope` (1 s, a turn per jump); `speed_bag` rattles its node `Bag` on the
            swivel four times in `speed_bag` (1 s); `heavy_bag` swings its node `Bag` away on each punch of `heavy_bag` (2 s).

            """);
        // The full list of names comes from PropModels, so a new prop is named here even before
        // the prose above describes it. The second AppendLine leaves a blank line before the
        // triangle section.
        md.AppendLine(string.Join(", ", PropModels.Names.Select(n => $"`{n}`"))).AppendLine();
    }

    /// <summary>
    /// At most two decimals, with trailing zeros dropped: 2 gives "2" and 0.5 gives "0.5". The
    /// invariant culture keeps the decimal point a point; a comma would change the text from
    /// machine to machine and blur the coordinate lists.
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// All three coordinates, for points in space such as the camera's eye and target.
    /// </summary>
    static string V(Vector3 v) => $"({F(v.X)}, {F(v.Y)}, {F(v.Z)})";

    /// <summary>
    /// Leaves out the height and shows x and z only, matching the table headers. The yaw is not
    /// included; callers print it beside this.
    /// </summary>
    static string P(Place p) => $"({F(p.Position.X)}, {F(p.Position.Z)})";
}
