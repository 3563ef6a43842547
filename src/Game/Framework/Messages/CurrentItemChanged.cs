using Ringside.Game.Content;

namespace Ringside.Game.Framework;

/// <summary>
/// A collection of <typeparamref name="T"/> has a new current item, or replays it so the room and the panels show the
/// loaded progress; <paramref name="Unlocked"/> is the collection's owned items. Every collection of one record type
/// posts the same message: the Health and Career collections both post <c>CurrentItemChanged&lt;IdleData&gt;</c>.
/// </summary>
public sealed record CurrentItemChanged<T>(T Current, List<T> Unlocked) where T : SaveData;
