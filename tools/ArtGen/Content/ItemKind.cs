/*
 * Tells which of a player's three sheets an item came from.
 */
namespace Ringside.Tools.ArtGen.Content;

public enum ItemKind { Health, Career, Living }
