/*
 * Carries one player's row and hair ids from Catalog to the drawing code.
 */
namespace Ringside.Tools.ArtGen.Content;

public sealed record PlayerInfo(string Id, string Description, string SkinMat, IReadOnlyList<string> HairIds);
