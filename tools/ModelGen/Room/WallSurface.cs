using System.Numerics;
using Ringside.Tools.ModelGen.Core;

namespace Ringside.Tools.ModelGen.Room;

/// <summary>
/// The inner face of one wall as a grid of flat cells (u along the wall, v up), leaving out the openings.
/// Cells are coloured one by one, which is how stripes, bricks and panelling are drawn without textures.
/// </summary>
public sealed class WallSurface
{
    public static readonly WallSurface BackWall = new(RoomLayout.Left, RoomLayout.Right,
        (u, v) => new Vector3(u, v, RoomLayout.Back),
        new[]
        {
            (RoomLayout.WindowX - RoomLayout.WindowWidth / 2, RoomLayout.WindowSill, RoomLayout.WindowX + RoomLayout.WindowWidth / 2, RoomLayout.WindowTop),
            (RoomLayout.DoorX - RoomLayout.DoorWidth / 2, 0f, RoomLayout.DoorX + RoomLayout.DoorWidth / 2, RoomLayout.DoorHeight),
        });

    public static readonly WallSurface LeftWall = new(RoomLayout.Back, RoomLayout.Front,
        (u, v) => new Vector3(RoomLayout.Left, v, -u + RoomLayout.Back + RoomLayout.Front), Array.Empty<(float, float, float, float)>());

    public static readonly WallSurface RightWall = new(RoomLayout.Back, RoomLayout.Front,
        (u, v) => new Vector3(RoomLayout.Right, v, u), Array.Empty<(float, float, float, float)>());

    public static readonly WallSurface[] All = { BackWall, LeftWall, RightWall };

    readonly Func<float, float, Vector3> _map;

    public float U0 { get; }
    public float U1 { get; }
    public IReadOnlyList<(float U0, float V0, float U1, float V1)> Openings { get; }

    WallSurface(float u0, float u1, Func<float, float, Vector3> map, IReadOnlyList<(float, float, float, float)> openings)
    {
        U0 = u0;
        U1 = u1;
        _map = map;
        Openings = openings;
    }

    /// <summary>A point on the wall, lifted <paramref name="lift"/> into the room.</summary>
    public Vector3 At(float u, float v, float lift = 0) => _map(u, v) + Inward * lift;

    public Vector3 Inward => Vector3.Normalize(Vector3.Cross(_map(1, 0) - _map(0, 0), _map(0, 1) - _map(0, 0)));

    /// <summary>
    /// Fills the wall between heights <paramref name="v0"/> and <paramref name="v1"/>, cut at every u and v in the
    /// step lists as well as at the openings; <paramref name="color"/> picks each cell's colour from its column and row.
    /// </summary>
    public void Fill(MeshBuilder m, float v0, float v1, float uStep, float vStep, Func<int, int, Vector4> color,
        float lift = 0, float rowShift = 0)
    {
        var vs = Cuts(v0, v1, vStep, Openings.SelectMany(o => new[] { o.V0, o.V1 }));
        for (var row = 0; row + 1 < vs.Count; row++)
        {
            var shift = row % 2 == 1 ? rowShift : 0;
            var us = Cuts(U0, U1, uStep, Openings.SelectMany(o => new[] { o.U0, o.U1 }), shift);
            for (var col = 0; col + 1 < us.Count; col++)
            {
                float ua = us[col], ub = us[col + 1], va = vs[row], vb = vs[row + 1];
                var (mu, mv) = ((ua + ub) / 2, (va + vb) / 2);
                if (Openings.Any(o => mu > o.U0 && mu < o.U1 && mv > o.V0 && mv < o.V1)) continue;
                var index = uStep > 0 ? (int)MathF.Floor((mu - U0 - shift) / uStep) : 0;
                using (m.Paint(color(index, row)))
                    m.FlatQuad(At(ua, va, lift), At(ub, va, lift), At(ub, vb, lift), At(ua, vb, lift));
            }
        }
    }

    static List<float> Cuts(float from, float to, float step, IEnumerable<float> extra, float shift = 0)
    {
        var cuts = new SortedSet<float> { from, to };
        if (step > 0)
            for (var x = from + shift + step; x < to - 1e-3f; x += step)
                if (x > from + 1e-3f) cuts.Add(MathF.Round(x, 4));
        foreach (var e in extra.Where(e => e > from && e < to)) cuts.Add(e);
        return cuts.ToList();
    }
}
