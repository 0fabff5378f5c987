using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Storage;

/// <summary>Names for the files a write goes through before it is renamed over the file it replaces.</summary>
/// <remarks>
/// A name is the file's own name with the process's id, a count of the names the process has handed out and ".tmp"
/// ("preferences.json.4242.7.tmp"), so no two writes share a temporary file, of one process or of two, even while both
/// write the same file.
/// </remarks>
public static partial class TemporaryFiles
{
    private static long handedOut;

    /// <summary>A temporary sibling of <paramref name="path"/>, in its folder, that no other write uses.</summary>
    public static string For(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        long count = Interlocked.Increment(ref handedOut);
        return string.Create(CultureInfo.InvariantCulture, $"{path}.{Environment.ProcessId}.{count}.tmp");
    }

    /// <summary>Whether <paramref name="candidate"/> is a name that <see cref="For"/> gives <paramref name="path"/>, in any process.</summary>
    public static bool IsFor(string path, string candidate)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(candidate);
        return candidate.Length > path.Length && candidate.StartsWith(path, StringComparison.Ordinal)
            && Suffix().IsMatch(candidate.AsSpan(path.Length));
    }

    /// <summary>
    /// Deletes the temporary files of other processes' writes under <paramref name="folder"/> and its subfolders (not
    /// through links): what a run that stopped mid-write left. Only the process that has the folder to itself (it holds
    /// its <see cref="SaveRootLock"/>) may call this, or it could delete a file another process is still writing.
    /// </summary>
    /// <returns>The files deleted; one that could not be deleted is left, and named in <paramref name="failures"/>.</returns>
    public static IReadOnlyList<string> RemoveLeftovers(string folder, out IReadOnlyList<string> failures)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var removed = new List<string>();
        var failed = new List<string>();
        failures = failed;
        if (!Directory.Exists(folder))
            return removed;
        var walk = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            IgnoreInaccessible = true,
            AttributesToSkip = FileAttributes.ReparsePoint, // a link may lead to a folder another process owns
        };
        string own = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        foreach (string file in Directory.EnumerateFiles(folder, "*.tmp", walk))
        {
            var match = Name().Match(Path.GetFileName(file));
            if (!match.Success || match.Groups["pid"].ValueSpan.SequenceEqual(own))
                continue; // not a temporary file of a write, or one of this process's writes under way
            try
            {
                File.Delete(file);
                removed.Add(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failed.Add($"{file} ({e.Message})");
            }
        }

        return removed;
    }

    [GeneratedRegex(@"^\.[0-9]+\.[0-9]+\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex Suffix();

    [GeneratedRegex(@"^.+\.(?<pid>[0-9]+)\.[0-9]+\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex Name();
}
