/*
 * Checks how temporary files for writes are named, recognised and cleaned up. A name is the
 * target's file name followed by the process id, a count and .tmp, as in
 * preferences.json.4242.7.tmp. For makes such names, IsFor recognises them, and RemoveLeftovers
 * relies on the process id to spare writes of the running process. Each test works in a fresh
 * folder that Dispose deletes.
 */
using System.Globalization;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class TemporaryFilesTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));

    public TemporaryFilesTests() => Directory.CreateDirectory(folder);

    [Fact]
    public void EveryWriteGetsATemporarySiblingOfItsOwn()
    {
        string path = Path.Combine(folder, "preferences.json");

        // No file is created here, so the names must differ by themselves and not because an
        // earlier one is found on disk.
        string[] names = [.. Enumerable.Range(0, 100).Select(_ => TemporaryFiles.For(path))];

        Assert.Equal(names.Length, names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(names, name =>
        {
            Assert.Equal(folder, Path.GetDirectoryName(name));
            Assert.StartsWith($"preferences.json.{Environment.ProcessId}.", Path.GetFileName(name), StringComparison.Ordinal);
            Assert.True(TemporaryFiles.IsFor(path, name));
        });
    }

    [Theory]
    [InlineData("preferences.json.4242.7.tmp", true)]           // another process's write
    [InlineData("preferences.json.tmp", false)]                 // a single ".tmp", as no write names it
    [InlineData("preferences.json.4242.tmp", false)]            // no count
    [InlineData("preferences.json.4242.7.tmp.json", false)]     // not at the end
    [InlineData("preferences_backup.json.4242.7.tmp", false)]   // another file's
    [InlineData("preferences.json.x.7.tmp", false)]             // not a process id
    public void OnlyTheNamesOfAFilesWritesAreItsTemporaryFiles(string candidate, bool expected) =>
        Assert.Equal(expected, TemporaryFiles.IsFor(Path.Combine(folder, "preferences.json"), Path.Combine(folder, candidate)));

    [Fact]
    public void LeftoversOfOtherProcessesAreRemovedAndNothingElse()
    {
        string own = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        // Lies beside the test folder and not in it, so it can be reached from there only through
        // the link made below.
        string outside = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(outside);
        try
        {
            // The three lie at the top, one folder down and two folders down, so the clean-up has
            // to go into subfolders.
            string[] leftovers = [Make("preferences.json.4194305.3.tmp"), Make("Save_1/GeneralData.json.4194305.12.tmp"), Make("Save_1/Photos/a.png.1.1.tmp")];
            string[] kept =
            [
                Make($"SettingsData.json.{own}.5.tmp"), // this process's own write, under way
                Make("notes.tmp"),                      // not a name a write gives
                Make("GeneralData.json.tmp"),
                Make("GeneralData.json"),
            ];
            File.WriteAllText(Path.Combine(outside, "Other.json.4194305.1.tmp"), "");
            Directory.CreateSymbolicLink(Path.Combine(folder, "linked"), outside); // a link leads out of the folder

            var removed = TemporaryFiles.RemoveLeftovers(folder, out var failures);

            // Both sides are sorted because the order in which files are found is not part of the
            // contract.
            Assert.Equal(leftovers.Order(StringComparer.Ordinal), removed.Order(StringComparer.Ordinal));
            Assert.Empty(failures);
            Assert.All(leftovers, file => Assert.False(File.Exists(file)));
            Assert.All(kept, file => Assert.True(File.Exists(file)));
            Assert.True(File.Exists(Path.Combine(outside, "Other.json.4194305.1.tmp")));
        }
        finally
        {
            // Dispose would remove only the link and not the folder it leads to, so that folder is
            // deleted here, even when an assertion fails.
            Directory.Delete(outside, recursive: true);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Creates a file with cut-off content, along with any folders its relative path needs, and
    /// returns the full path for later checks.
    /// </summary>
    private string Make(string relative)
    {
        string path = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "{\"half");
        return path;
    }
}
