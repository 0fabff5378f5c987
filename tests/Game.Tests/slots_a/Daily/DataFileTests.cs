/*
 * Checks the data file helpers against real files in a host's save folder: hashes, the refusal of
 * names, lines, JSON and binary objects. Bad input is expected to give null, false or no file
 * together with a log line, not an exception, so most tests check both the result and the log.
 * WriteLines, the JSON calls and the binary calls take a bare name inside the data folder, while
 * FileHash, AppendLines and ReadLines are given a full path.
 */
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class DataFileTests
{
    private sealed class Reel
    {
        public string Name { get; set; } = "";
        public List<int> Stops { get; set; } = [];
    }

    /// <summary>
    /// Holds two references of the same type, so a test can tell one shared object from two equal
    /// copies after loading.
    /// </summary>
    private sealed class Machine
    {
        public Reel? Left { get; set; }
        public Reel? Right { get; set; }
    }

    [Fact]
    public void AChangedFileNoLongerMatchesItsFingerprint()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "paytable.txt");
        // A file of no bytes still has a hash, given in upper-case hex digits.
        File.WriteAllBytes(path, []);
        Assert.Equal("E3B0C44298FC1C149AFBF4C8996FB92427AE41E4649B934CA495991B7852B855", DataFile.FileHash(path));

        DataFile.WriteLines("paytable.txt", ["7 7 7 = 500", "BAR BAR BAR = 100"]);
        string fingerprint = DataFile.FileHash(path);
        // The fingerprint is lowered first to show that the comparison ignores case.
        Assert.True(DataFile.MatchesHash(path, fingerprint.ToLowerInvariant()));

        DataFile.AppendLines(path, ["7 7 7 = 50000"]);

        Assert.False(DataFile.MatchesHash(path, fingerprint));
        Assert.True(host.LogLines.Contains($"The data file '{path}' was changed"));
        // A missing file counts as not matching and does not throw.
        Assert.False(DataFile.MatchesHash(Path.Combine(host.SaveRoot, "gone.txt"), fingerprint));
        using var stream = new MemoryStream("7 7 7 = 500"u8.ToArray());
        Assert.Equal(64, DataFile.StreamHash(stream).Length);
    }

    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("..")]
    [InlineData("sub/inner.txt")]
    [InlineData("sub\\inner.txt")]
    [InlineData("/tmp/absolute.txt")]
    [InlineData("")]
    public void ANameThatCouldLeaveTheDataFolderIsRefused(string name)
    {
        using var host = HeadlessHost.Create();
        string inside = Path.Combine(host.SaveRoot, "inside");
        Directory.CreateDirectory(inside);
        // The data folder is moved one level below the save root, so a file written through
        // "../escape.txt" would land where the search below still finds it.
        Engine.Storage.StoragePaths.PersistentDataPath = inside;

        DataFile.WriteLines(name, ["leaked"]);
        DataFile.SaveBinaryFile(name, new Reel(), compress: false);

        // Searches every level, so this also catches a "sub/inner.txt" written inside the data
        // folder.
        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*", SearchOption.AllDirectories));
        Assert.Null(DataFile.LoadJson<Reel>(name));
        Assert.True(host.LogLines.Contains($"The data file name '{name}' is refused"));
    }

    [Fact]
    public void LinesAndJsonRoundTripAndMissingFilesGiveNothing()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "lines.txt");

        DataFile.AppendLines(path, ["a"]);
        Assert.False(File.Exists(path)); // appending never makes a file
        Assert.Null(DataFile.ReadLines(path));

        DataFile.WriteLines("lines.txt", ["a", "", "c"]);
        Assert.Equal(["a", "", "c"], DataFile.ReadLines(path)!);
        // Writing no lines still makes a file. It reads back as an empty list, whereas a missing
        // file gives null.
        DataFile.WriteLines("lines.txt", []);
        Assert.Empty(DataFile.ReadLines(path)!);

        DataFile.SaveJson("reel.json", new Reel { Name = "left", Stops = [3, 1] });
        Assert.Equal([3, 1], DataFile.LoadJson<Reel>("reel.json")!.Stops);
        // The JSON breaks off before its value, as after an interrupted write. Loading then logs
        // and gives null.
        File.WriteAllText(Path.Combine(host.SaveRoot, "reel.json"), "{\"Name\": ");
        Assert.Null(DataFile.LoadJson<Reel>("reel.json"));
        Assert.True(host.LogLines.Contains("is not readable JSON"));
    }

    [Fact]
    public void BinaryFilesKeepSharedObjectsAndADamagedOneIsDeleted()
    {
        using var host = HeadlessHost.Create();
        var shared = new Reel { Name = "shared", Stops = [4] };

        DataFile.SaveBinaryFile("machine.bin", new Machine { Left = shared, Right = shared }, compress: true);
        var loaded = DataFile.LoadBinaryFile<Machine>("machine.bin", deleteCorrupted: false, uncompress: true);

        Assert.Equal("shared", loaded!.Left!.Name);
        // Both properties must lead to one object again. Equal copies would pass a check of the
        // names but break this one.
        Assert.Same(loaded.Left, loaded.Right);
        Assert.Null(DataFile.LoadBinaryFile<Reel>("machine.bin", deleteCorrupted: false, uncompress: false)); // holds another type
        // The failed load above was told not to delete, so the file must still be there.
        Assert.True(File.Exists(Path.Combine(host.SaveRoot, "machine.bin")));

        // Five bytes replace the saved machine and cannot be loaded as one. With deleteCorrupted
        // set, the failed load also removes the file.
        File.WriteAllBytes(Path.Combine(host.SaveRoot, "machine.bin"), [0x56, 0x4C, 0x42, 0x31, 0xFF]);
        Assert.Null(DataFile.LoadBinaryFile<Machine>("machine.bin", deleteCorrupted: true, uncompress: false));
        Assert.False(File.Exists(Path.Combine(host.SaveRoot, "machine.bin")));
        Assert.True(host.LogLines.Contains("-------------error load data --------------------------"));

        // Cleared so that the next message can only come from the second load, which finds no
        // file.
        host.LogLines.Clear();
        Assert.Null(DataFile.LoadBinaryFile<Machine>("machine.bin", deleteCorrupted: true, uncompress: false));
        Assert.True(host.LogLines.Contains("-------------file not exist --------------------------"));
    }
}
