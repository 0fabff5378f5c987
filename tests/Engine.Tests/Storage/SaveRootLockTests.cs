/*
 * Checks that a save root can be held by one SaveRootLock at a time, and that a refusal tells a
 * root in use from a lock file that cannot be opened. xUnit makes a new instance of the class for
 * each test, so the constructor and Dispose give each one a fresh folder.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SaveRootLockTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));

    public SaveRootLockTests() => Directory.CreateDirectory(root);

    [Fact]
    public void OneLockAtATimeHoldsASaveRootAndTheFileLeftBehindBlocksNothing()
    {
        Assert.True(SaveRootLock.TryTake(root, out var first, out _));
        using (first)
        {
            Assert.Equal(Path.Combine(root, SaveRootLock.FileName), first.FilePath);

            // A second take fails while the first is held, even in the same process, and through another spelling of the path.
            Assert.False(SaveRootLock.TryTake(root + "/./", out var second, out var refusal));
            Assert.Null(second);
            Assert.True(refusal.InUse);
            // The message names the root in its normalized form, without the /./ used in the call.
            Assert.Equal($"The save root '{root}' is in use by another touchline running on it; close that game first, or give another --save-root.", refusal.Message);
        }

        Assert.True(File.Exists(Path.Combine(root, SaveRootLock.FileName)));
        // The file still exists, yet the take succeeds: holding the lock is what counts, not the
        // file's presence.
        Assert.True(SaveRootLock.TryTake(root, out var next, out _));
        next.Dispose();
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsNotTakenForAnotherGame()
    {
        // A folder under the lock file's name makes opening it fail although nobody holds the
        // lock.
        Directory.CreateDirectory(Path.Combine(root, SaveRootLock.FileName));

        Assert.False(SaveRootLock.TryTake(root, out _, out var refusal));

        Assert.False(refusal.InUse);
        Assert.StartsWith($"The save root '{root}' cannot be locked for this game: its lock file '{Path.Combine(root, SaveRootLock.FileName)}' cannot be opened (", refusal.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
