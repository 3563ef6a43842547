/*
 * Races two threads for the lock of one new folder, fifty times over, and expects one winner and
 * one loser with a message each time.
 */
namespace Ringside.Tests;

/// <summary>The data folder's lock, taken by two copies of the game that start at the same moment.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    readonly string _root = Path.Combine(Path.GetTempPath(), "ringside-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void Of_two_copies_started_together_on_a_new_folder_exactly_one_holds_it_and_the_other_says_so()
    {
        for (int pair = 0; pair < 50; pair++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(_root, pair.ToString())).FullName;
            // Holds both threads until the second arrives, so the two TryTake calls overlap as
            // closely as possible.
            using var start = new Barrier(2);
            var taken = new (DataFolderLock? folderLock, string? inUse)[2];
            var copies = Enumerable.Range(0, 2).Select(copy => new Thread(() =>
            {
                start.SignalAndWait();
                var folderLock = DataFolderLock.TryTake(folder, out var inUse);
                // Each thread writes only its own slot, and the Joins below come before any read,
                // so the array needs no lock.
                taken[copy] = (folderLock, inUse);
            })).ToList();
            copies.ForEach(copy => copy.Start());
            copies.ForEach(copy => copy.Join());

            Assert.Single(taken, t => t.folderLock is not null);
            Assert.Single(taken, t => t.inUse?.StartsWith("Another copy of the game", StringComparison.Ordinal) == true);
            // The winner lets go here, before Dispose deletes the folders.
            foreach (var (folderLock, _) in taken) folderLock?.Dispose();
        }
    }
}
