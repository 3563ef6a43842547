/*
 * Tests how StillCasters.Update decides, from a frame's draws, the light's matrix and the map
 * size, whether the still shadow map has to be drawn again. Each theory case feeds one instance
 * two frames: Room builds the first, and a function from NextFrames turns that list into the
 * second. The answer depends on what the previous call was given, so each test makes its own
 * instance and the order of calls matters.
 */
using System.Numerics;
using Ringside.Engine.Rendering;
using Ringside.Engine.Rendering.World;

namespace Ringside.Engine.Tests.World;

/// <summary>When the still shadow map is drawn again: a room of three still casters, a moving fighter and a lamp that casts none.</summary>
public class StillCastersTests
{
    /// <summary>
    /// Stands for a mesh's buffers by identity alone: every draw here shares the Cube mesh, so only
    /// the Buffers instance tells one object from another.
    /// </summary>
    sealed class Buffers : IGpuMesh
    {
        public IWorldRenderer Owner => null!;
    }

    static readonly Mesh Cube = PrimitiveMeshes.Box(Vector3.One);
    static readonly Matrix4x4 Box = Matrix4x4.CreateScale(0.1f);
    const int Size = 1024;

    static WorldDraw Draw(IGpuMesh gpu, Vector3 at, bool casts = true, bool moved = false) =>
        new(Cube, gpu, Matrix4x4.CreateTranslation(at), new Material(), casts, moved);

    static readonly IGpuMesh Floor = new Buffers(), Bed = new Buffers(), Desk = new Buffers(), Fighter = new Buffers(), Lamp = new Buffers();

    /// <summary>
    /// The order matters to NextFrames, which picks draws by index: 0 floor, 1 bed, 2 fighter, 3
    /// desk, 4 lamp. Each call makes new materials, so the walking fighter's case also shows that a
    /// different Material instance alone causes no redraw.
    /// </summary>
    static List<WorldDraw> Room(Vector3 fighterAt) =>
    [
        Draw(Floor, Vector3.Zero), Draw(Bed, new Vector3(2, 0, 1)), Draw(Fighter, fighterAt, moved: true),
        Draw(Desk, new Vector3(-2, 0, 1)), Draw(Lamp, new Vector3(0, 2, 0), casts: false, moved: true),
    ];

    /// <summary>
    /// A draw flagged as moved is left out of the still map, so a change of that flag changes the
    /// set of still casters: the pushed bed leaves it, and the fighter who stops joins it without
    /// changing place.
    /// </summary>
    public static TheoryData<string, Func<List<WorldDraw>, List<WorldDraw>>, Matrix4x4, int, bool> NextFrames => new()
    {
        // what the next frame brings, its draws from the last ones, the light's box, the map's size, drawn again
        { "the same room", d => d, Box, Size, false },
        { "the fighter walked on", _ => Room(new Vector3(1, 0, 0)), Box, Size, false },
        { "the lamp, no caster, changed", d => [.. d.Take(4), Draw(new Buffers(), Vector3.One, casts: false)], Box, Size, false },
        { "the bed was pushed", d => [d[0], Draw(Bed, new Vector3(2.5f, 0, 1)), .. d.Skip(2)], Box, Size, true },
        { "the bed is being pushed", d => [d[0], Draw(Bed, new Vector3(2, 0, 1), moved: true), .. d.Skip(2)], Box, Size, true },
        { "the desk was taken away", d => [.. d.Take(3), d[4]], Box, Size, true },
        { "a chair was brought in", d => [.. d, Draw(new Buffers(), new Vector3(0, 0, 2))], Box, Size, true },
        { "the bed holds another mesh", d => [d[0], Draw(new Buffers(), new Vector3(2, 0, 1)), .. d.Skip(2)], Box, Size, true },
        { "the fighter stood still", d => [d[0], d[1], Draw(Fighter, Vector3.Zero), .. d.Skip(3)], Box, Size, true },
        { "the light turned", d => d, Matrix4x4.CreateScale(0.2f), Size, true },
        { "a smaller map", d => d, Box, 512, true },
    };

    [Theory]
    [MemberData(nameof(NextFrames))]
    public void The_still_map_is_drawn_again_only_when_a_still_caster_the_light_or_the_map_changed(
        string what, Func<List<WorldDraw>, List<WorldDraw>> next, Matrix4x4 box, int size, bool drawnAgain)
    {
        var casters = new StillCasters();
        var first = Room(Vector3.Zero);
        Assert.True(casters.Update(first, Box, Size), "the first frame");

        Assert.True(drawnAgain == casters.Update(next(first), box, size), what);
    }

    [Fact]
    public void A_lost_map_is_drawn_again_and_then_kept()
    {
        var casters = new StillCasters();
        var room = Room(Vector3.Zero);
        casters.Update(room, Box, Size);

        // The room stays the same, so only Forget can make the next Update return true; the call
        // after that returns false again.
        casters.Forget();

        Assert.True(casters.Update(room, Box, Size));
        Assert.False(casters.Update(room, Box, Size));
    }
}
