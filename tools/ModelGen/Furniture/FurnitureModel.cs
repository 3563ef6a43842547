using Ringside.Tools.ModelGen.Content;
using Ringside.Tools.ModelGen.Core;
using Ringside.Tools.ModelGen.Room;

namespace Ringside.Tools.ModelGen.Furniture;

/// <summary>
/// One Living piece: under the root named after the item, the mesh node <c>Piece</c> placed at its type's place in
/// the room (so the file goes at the room's origin), with an empty <c>Use</c> node where the fighter stands or sits.
/// </summary>
public static class FurnitureModel
{
    public static GlbModel Build(LivingPiece piece)
    {
        var place = RoomLayout.SlotOrDefault(piece.Slot);
        var model = new GlbModel(piece.Id);
        var mesh = new MeshBuilder();
        Draw(mesh, piece);
        var node = model.AddMesh(model.RootNode, "Piece", mesh);
        GlbModel.Place(node, place.Piece.Position, place.Piece.Rotation);
        var use = place.Piece.ToLocal(place.Use);
        GlbModel.Marker(node, "Use", use.Position, use.Yaw, place.Clip);
        return model;
    }

    /// <summary>Draws the piece in its own frame: origin on the floor, front toward +Z; tier 0 worn, 1 nicer, 2 luxurious.</summary>
    static void Draw(MeshBuilder m, LivingPiece p)
    {
        switch (p.Slot)
        {
            case "chairs": Seating.Chair(m, p); break;
            case "sofa": Seating.Sofa(m, p); break;
            case "table": Cabinets.Table(m, p); break;
            case "dresser": Cabinets.Dresser(m, p); break;
            case "bookcase": Cabinets.Bookcase(m, p); break;
            case "tv": Electronics.Tv(m, p); break;
            case "speaker": Electronics.Speaker(m, p); break;
            case "game": Electronics.Game(m, p); break;
            case "piano": Instruments.Piano(m, p); break;
            case "violin": Instruments.Violin(m, p); break;
            case "window": Surfaces.Window(m, p); break;
            case "wall": Surfaces.Wall(m, p); break;
            case "floor": Surfaces.Floor(m, p); break;
            case "mat": Surfaces.Mat(m, p); break;
            case "art": Decor.Art(m, p); break;
            case "tree": Decor.Plant(m, p); break;
            case "jewerly": Decor.Jewellery(m, p); break;
            default: Decor.Crate(m, p); break;
        }
    }
}
