/*
 * Feeds damaged saves to the reader and to the whole game with CsCheck's random samples. RealSave
 * makes the starting bytes. The first test chains ByteEdit functions over them and gives the
 * result to NrbfSerializer alone. The second applies RecordEdit actions to a deserialized graph,
 * writes it to the session's save path and relaunches the game on it. Its samples share that file
 * and the static DataManager, so they have to run on one thread.
 */
using CsCheck;
using Ringside.Engine.Serialization;
using Ringside.Game.Content;
using Ringside.Game.Persistence;

namespace Ringside.Game.Tests.Persistence;

/// <summary>
/// Real saves, mutated the way damage and hand edits change them, never get past the save reader as anything but
/// a damaged file, and whatever it does read the game loads without a fault and in range.
/// </summary>
[Collection("Engine")]
public sealed class SaveFuzzTests : IDisposable
{
    readonly GameLaunch session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Leaves the progress in DataManager and on disk as well as returning it. The tests keep the
    /// returned bytes as their clean copy.
    /// </summary>
    byte[] RealSave()
    {
        GameLaunch.Own(DataManager.HealthsAsset!.list[2], 6);
        GameLaunch.Own(DataManager.LivingsAsset!.list[1], 1);
        GameLaunch.Own(DataManager.CareersAsset!.list[0], 2);
        DataManager.CurrentPlayer!.coin = 97578;
        DataManager.Save(false);
        return File.ReadAllBytes(session.SavePath);
    }

    /// <summary>One change to the bytes of a save: cut it, repeat a stretch, or write record markers or extreme numbers over it.</summary>
    static readonly Gen<Func<byte[], byte[]>> ByteEdit = Gen.OneOf(
        Gen.Double[0, 1].Select<double, Func<byte[], byte[]>>(at => bytes => bytes[..(int)(bytes.Length * at)]),
        Gen.Select(Gen.Double[0, 1], Gen.Int[1, 200]).Select<(double, int), Func<byte[], byte[]>>(t => bytes =>
        {
            // The length is cut to what is left after from, so a start at the very end, or a save
            // already cut to nothing, repeats zero bytes.
            int from = (int)(bytes.Length * t.Item1), length = Math.Min(t.Item2, bytes.Length - from);
            // With 1000 bytes, a start of 0.5 and a length of 200, bytes 500 to 699 appear twice
            // and the result has 1200.
            return [.. bytes[..(from + length)], .. bytes[from..(from + length)], .. bytes[(from + length)..]];
        }),
        Gen.Select(Gen.Double[0, 1], Gen.Byte[0, 22].Array[1, 8]).Select<(double, byte[]), Func<byte[], byte[]>>(t => bytes => Overwrite(bytes, t.Item1, t.Item2)),
        Gen.Select(Gen.Double[0, 1], Gen.OneOf(Gen.Const(int.MaxValue), Gen.Const(int.MinValue), Gen.Const(-1), Gen.Const(0x7FFFFFF0), Gen.Const(1 << 24))).Select<(double, int), Func<byte[], byte[]>>(t => bytes => Overwrite(bytes, t.Item1, BitConverter.GetBytes(t.Item2))));

    static byte[] Overwrite(byte[] bytes, double at, byte[] with)
    {
        // The same save array serves all samples, so writing into it would carry one sample's
        // damage into the next.
        var copy = (byte[])bytes.Clone();
        int from = Math.Min((int)(copy.Length * at), copy.Length);
        // Only the part that fits is written, and the length stays the same. In 10 bytes at 0.95,
        // from is 9 and a four-byte number puts down just its first byte.
        with.AsSpan(0, Math.Min(with.Length, copy.Length - from)).CopyTo(copy.AsSpan(from));
        return copy;
    }

    [Fact]
    public void Mutated_bytes_of_a_real_save_read_back_or_fail_as_a_damaged_save()
    {
        var save = RealSave();
        ByteEdit.Array[1, 4].Sample(edits =>
        {
            // Edits run in order, each on the previous one's result, so a position is a fraction
            // of the length at that moment.
            var bytes = edits.Aggregate(save, (current, edit) => edit(current));
            // The graph is dropped, as reading without an exception is enough. An exception other
            // than SaveFormatException escapes the catch and fails the sample.
            try { NrbfSerializer.Deserialize<GameData>(new MemoryStream(bytes), FileExtend.SaveFormat); }
            catch (SaveFormatException) { }
        }, iter: 3000, threads: 1);
    }

    /// <summary>One change to a loaded save's records: an extreme number, a null or missing list, null or repeated entries, odd ids.</summary>
    static readonly Gen<Action<GameData>> RecordEdit = Gen.OneOf(
        Gen.Long.Select<long, Action<GameData>>(v => save => save.savePlayers.ForEach(p => p.coin = v)),
        Gen.Long.Select<long, Action<GameData>>(v => save => save.savePlayers.ForEach(p => (p.totalCoinEarn, p.totalCoinSpend) = (v, -v))),
        Gen.Float.Select<float, Action<GameData>>(v => save => save.savePlayers.ForEach(p => p.practiceDelay = v)),
        Gen.Int.Select<int, Action<GameData>>(v => save => save.multiPlayers.ForEach(m => m.healths.ForEach(h => h.level = v))),
        Gen.Int.Select<int, Action<GameData>>(v => save => save.user.diamond = v),
        Gen.Int.Select<int, Action<GameData>>(v => save => save.multiPlayers.ForEach(m => m.livings.ForEach(l => l.unlockType = (UnlockType)v))),
        Gen.Const<Action<GameData>>(save => save.savePlayers = null!),
        Gen.Const<Action<GameData>>(save => save.multiPlayers = null!),
        Gen.Const<Action<GameData>>(save => save.user = null!),
        Gen.Const<Action<GameData>>(save => save.multiPlayers.ForEach(m => (m.healths, m.careers) = (null!, null!))),
        Gen.Const<Action<GameData>>(save => save.multiPlayers.ForEach(m => m.healths.Add(null!))),
        Gen.Const<Action<GameData>>(save => save.savePlayers.Add(null!)),
        Gen.Const<Action<GameData>>(save => save.multiPlayers.ForEach(m => m.livings.AddRange(m.livings.ToList()))),
        Gen.String.Select<string, Action<GameData>>(id => save => save.multiPlayers.ForEach(m => m.healths.ForEach(h => h.id = id))),
        Gen.String.Select<string, Action<GameData>>(id => save => save.savePlayers.ForEach(p => p.id = id)),
        Gen.Const<Action<GameData>>(save => save.savePlayers.ForEach(p => p.id = null!)),
        Gen.String.Select<string, Action<GameData>>(text => save => save.user.LatestTimeSeen = DateTime.TryParse(text, out var t) ? t : DateTime.MaxValue),
        Gen.Long.Select<long, Action<GameData>>(v => save => save.user.latestTimeSeen = v));

    [Fact]
    public void A_real_save_with_mutated_records_loads_in_range()
    {
        var save = RealSave();
        RecordEdit.Array[1, 3].Sample(edits =>
        {
            // Each sample starts from a fresh graph made from the bytes in memory, because the
            // file on disk already holds the previous sample's edits.
            var graph = NrbfSerializer.Deserialize<GameData>(new MemoryStream(save), FileExtend.SaveFormat);
            // An edit that meets what an earlier one set to null does nothing; only the game's faults count.
            foreach (var edit in edits)
            {
                // An edit that stops halfway keeps what it has done: after a null character was
                // added, ForEach changes the characters before it and then throws at the null.
                try { edit(graph); }
                catch (NullReferenceException) { }
            }
            var bytes = new MemoryStream();
            NrbfSerializer.Serialize(graph, bytes, FileExtend.SaveFormat);
            File.WriteAllBytes(session.SavePath, bytes.ToArray());

            session.Relaunch();
            // Saving straight after the load checks that what was loaded can also be written
            // without a fault.
            DataManager.Save(false);

            // IsFinite rejects NaN as well as both infinities, values that a plain range check on
            // one side could let through.
            Assert.All(DataManager.PlayersAsset!.list, p => Assert.True(p.coin >= 0 && float.IsFinite(p.practiceDelay)));
            // A negative maxLevel counts as 0, which keeps the upper bound from falling below the
            // lower one.
            Assert.All(DataManager.HealthsAsset!.list, h => Assert.InRange(h.level, 0, Math.Max(h.maxLevel, 0)));
            Assert.True(DataManager.UserData!.totalDiamond >= 0);
        }, iter: 150, threads: 1);
    }
}
