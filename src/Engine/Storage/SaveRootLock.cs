using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>
/// The save root held by one game: an operating-system lock on a file in it, kept from start-up to exit, so that a
/// second game on the same folder cannot write over the first one's saves, preferences or log.
/// </summary>
/// <remarks>
/// The lock belongs to the open file, not to the file's existence: the operating system drops it when the process
/// ends in any way, so the file a stopped game leaves behind never blocks the next one. The file is never deleted,
/// since a game that deleted it could leave the next two games each locking a file of its own.
/// </remarks>
public sealed class SaveRootLock : IDisposable
{
    /// <summary>The name of the lock file in the save root.</summary>
    public const string FileName = "touchline.lock";

    // The errors a locked file's open fails with: a sharing violation on Windows, EWOULDBLOCK on Linux and on macOS.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;

    private readonly FileStream file;

    private SaveRootLock(string root, FileStream file)
    {
        Root = root;
        this.file = file;
    }

    /// <summary>The full path of the folder this lock holds.</summary>
    public string Root { get; }

    /// <summary>The lock file's path.</summary>
    public string FilePath => file.Name;

    /// <summary>
    /// Takes the lock of <paramref name="root"/>, an existing folder (the host checks it with
    /// <see cref="StoragePaths.PrepareSaveRoot"/> first). Another lock on the same folder, of this process or of
    /// another, refuses it until that one is disposed or its process has ended.
    /// </summary>
    /// <param name="root">The save root.</param>
    /// <param name="held">The lock, to keep until the game exits.</param>
    /// <param name="refusal">Why the lock was not taken: another game holds it, or the lock file cannot be opened at all.</param>
    public static bool TryTake(string root, [NotNullWhen(true)] out SaveRootLock? held, [NotNullWhen(false)] out Refusal? refusal)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        string path = Path.Combine(full, FileName);
        held = null;
        refusal = null;
        try
        {
            // FileShare.None is the lock: no other open of the file succeeds while this stream is open.
            held = new SaveRootLock(full, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1));
            return true;
        }
        catch (IOException e) when (e.HResult is SharingViolation or WouldBlockLinux or WouldBlockMac)
        {
            refusal = new($"The save root '{full}' is in use by another touchline running on it; close that game first, or give another --save-root.", InUse: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = new($"The save root '{full}' cannot be locked for this game: its lock file '{path}' cannot be opened ({e.Message.ReplaceLineEndings(" ")})", InUse: false);
        }

        return false;
    }

    /// <summary>Releases the lock; the next game on the folder can take it.</summary>
    public void Dispose() => file.Dispose();

    /// <summary>Why a lock was not taken, in one line; <paramref name="InUse"/> when another game holds it.</summary>
    /// <param name="Message">What to tell the player.</param>
    /// <param name="InUse">Whether another lock holds the folder (else the lock file could not be opened).</param>
    public sealed record Refusal(string Message, bool InUse);
}
