/*
 * Takes each compressed career file through a full round trip: unpacked into a fresh save root,
 * read by the store, inspected for problems and repairs, then written over itself and compared
 * byte for byte. Names supplies both the theory's rows and the list that the second test holds
 * against the expected containers, so a missing file cannot quietly shrink the coverage.
 */
using System.IO.Compression;
using Engine.Diagnostics;
using Engine.Testing;
using Game.Tests.Core;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>
/// A career's files as the game wrote them after a season of play (SavedCareer, compressed): each still reads, to
/// the same state, and writes back byte for byte.
/// </summary>
public sealed class SavedCareerTests
{
    private static readonly string folder = Path.Combine(GameFolderMap.RepositoryRoot, "tests", "Game.Tests", "time_save", "SavedCareer");

    // Each file read as it comes, and after the reads were warmed as the main menu warms them (bare records of every form run first).
    public static TheoryData<string, bool> Files()
    {
        var rows = new TheoryData<string, bool>();
        foreach (string name in Names())
        {
            rows.Add(name, false);
            rows.Add(name, true);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void ASavedFileLoadsWholeAndIsWrittenBackAsItWas(string name, bool warmed)
    {
        using var host = HeadlessHost.Create();
        byte[] saved = Decompress(Path.Combine(folder, name));
        // Drops only the last ending: "GeneralData.json.gz" is saved as "GeneralData.json".
        string path = Path.Combine(host.SaveRoot, name[..^".gz".Length]);
        File.WriteAllBytes(path, saved);
        var serializer = new JsonSaveSerializer();
        if (warmed)
            host.Finish(serializer.WarmReadsAsync());
        // Built on the same serializer that was warmed, so the warmed rows read with it.
        var store = new SaveFileStore(serializer);

        var read = host.Finish(store.ReadWithStatusAsync<SaveContainer>(path));
        Assert.Equal(SaveReadStatus.Loaded, read.Status);
        var check = SaveRecordCheck.Inspect(read.Data!, JsonSaveSerializer.Contracts);
        Assert.Empty(check.Problems);
        Assert.Empty(check.Repairs);

        // Goes over the file just read; the original bytes stay in memory for the comparison.
        host.Finish(store.WriteAsync(read.Data!, path));

        Assert.True(saved.AsSpan().SequenceEqual(File.ReadAllBytes(path)), $"{name} was written back otherwise: {FirstDifference(saved, File.ReadAllBytes(path))}");
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Level >= LogLevel.Warning); // nothing repaired, refused or failed
    }

    [Fact]
    public void TheSavedCareerHoldsTheWholeCareer()
    {
        // In ordinal order, as Names returns them: "FootballRelationshipCollection" precedes
        // "FootballerCollection" because a capital R sorts before a small e.
        string[] expected = ["AIDialogData", "CoachCollection", "CustomShoesDatas", "FootballRelationshipCollection", "FootballerCollection", "GeneralData", "LeagueCollection", "MessengerCollection", "QuestManagerData", "TeamCollection"];

        Assert.Equal(expected, Names().Select(f => f[..^".json.gz".Length]));
    }

    private static IEnumerable<string> Names() => Directory.GetFiles(folder, "*.json.gz").Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal);

    private static byte[] Decompress(string file)
    {
        using var source = new GZipStream(File.OpenRead(file), CompressionMode.Decompress);
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Also runs when the bytes are equal, since the assertion's message is built beforehand; the
    /// index then stops at the common length.
    /// </summary>
    private static string FirstDifference(byte[] saved, byte[] written)
    {
        int at = 0;
        while (at < Math.Min(saved.Length, written.Length) && saved[at] == written[at])
            at++;
        // Shows up to 120 bytes starting 60 before the difference, held within the array: at 100
        // the window starts at 40, at 10 it starts at 0.
        string Around(byte[] text) => System.Text.Encoding.UTF8.GetString(text, Math.Max(0, at - 60), Math.Min(120, text.Length - Math.Max(0, at - 60)));
        return $"at byte {at}: saved \"{Around(saved)}\", written \"{Around(written)}\"";
    }
}
