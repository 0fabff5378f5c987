/*
 * Checks how numbers and data files survive being stored. PrefsNumber keeps long and double values
 * as text in Prefs and returns the caller's default when the text cannot be read. DataFile writes
 * lines, JSON and binary files under the host's save folder and returns null for a file that is
 * missing or refused. Each test has its own host, whose log is also read for the messages of
 * failed reads.
 */
using Engine.Storage;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class StoredNumbersTests
{
    private sealed class Reel
    {
        public string Name { get; set; } = "";
        public List<int> Stops { get; set; } = [];
    }

    /// <summary>
    /// The default is 7, a value none of the readable cases gives, so a fallback cannot be taken
    /// for a parsed number.
    /// </summary>
    [Theory]
    [InlineData("-42", -42L)] // written by SetLong(-42)
    [InlineData(" 15 ", 15L)] // white space around a number is allowed
    [InlineData("+8", 8L)]
    [InlineData("1.5", 7L)]   // not a whole number: the default
    [InlineData("abc", 7L)]
    [InlineData("", 7L)]
    [InlineData(null, 7L)]    // never stored
    public void ALongReadsBackOrFallsBackToTheDefault(string? stored, long expected)
    {
        using var host = HeadlessHost.Create();
        if (stored is not null)
            Prefs.Current.SetString("vl_slot_coins", stored);

        Assert.Equal(expected, PrefsNumber.GetLong("vl_slot_coins", 7));
    }

    [Fact]
    public void NumbersRoundTripInTheirStoredForms()
    {
        using var host = HeadlessHost.Create();
        // This is one beyond 2 to the power 53 in size, which a double cannot hold exactly, so
        // passing through one would change the last digit.
        PrefsNumber.SetLong("vl_slot_coins", -9007199254740993L);
        PrefsNumber.SetDouble("vl_rtp", 0.955);
        PrefsNumber.SetLong("", 5);
        Prefs.Current.SetString("vl_plain", "3.5"); // a double not in the stored form
        Prefs.Current.SetString("vl_null", "null");

        Assert.Equal("-9007199254740993", Prefs.Current.GetString("vl_slot_coins"));
        Assert.Equal(-9007199254740993L, PrefsNumber.GetLong("vl_slot_coins", 0));
        Assert.Equal(0.955, PrefsNumber.GetDouble("vl_rtp", 0));
        // "3.5" would be a valid number as plain text, but it is refused too: only the form that
        // SetDouble writes is read back.
        Assert.Equal((0.25, 0.25, 0.25), (PrefsNumber.GetDouble("vl_plain", 0.25), PrefsNumber.GetDouble("vl_null", 0.25), PrefsNumber.GetDouble("", 0.25)));
        Assert.False(Prefs.Current.HasKey(""));

        // The tuple is evaluated from left to right, so the call has set the out variable before
        // the second element reads it. A failed parse gives 0 together with false.
        Assert.Equal((0L, false), (PrefsNumber.TryParseLong("12x", out bool whole), whole));
        Assert.Equal((0d, false), (PrefsNumber.TryParseDouble("abc", out bool real), real));
        Assert.True(host.LogLines.Contains("double parsed false: abc"));
    }

    [Fact]
    public void DataFilesRoundTripAndAChangedOneIsRefusedAndKept()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "reel.bin");
        Assert.Null(DataFile.ReadLines(Path.Combine(host.SaveRoot, "none.txt")));
        // Writing takes a bare name and puts the file in the save folder, while ReadLines is given
        // the full path. The middle line is there to show that blank lines are kept.
        DataFile.WriteLines("lines.txt", ["a", "", "c"]);
        Assert.Equal(["a", "", "c"], DataFile.ReadLines(Path.Combine(host.SaveRoot, "lines.txt"))!);
        DataFile.SaveJson("reel.json", new Reel { Name = "left", Stops = [3, 1] });
        Assert.Equal([3, 1], DataFile.LoadJson<Reel>("reel.json")!.Stops);

        DataFile.SaveBinaryFile("reel.bin", new Reel { Name = "left", Stops = [2] }, compress: true);
        // The uncompress flag has to match the compress flag used in saving; the file does not get
        // unpacked unless it is asked for.
        Assert.Equal("left", DataFile.LoadBinaryFile<Reel>("reel.bin", deleteCorrupted: false, uncompress: true)!.Name);
        Assert.Null(DataFile.LoadBinaryFile<string>("reel.bin", deleteCorrupted: false, uncompress: false)); // another type

        byte[] bytes = File.ReadAllBytes(path);
        // Flipping one bit near the start is enough for the load to be refused.
        bytes[1] ^= 0x20; // a changed head
        File.WriteAllBytes(path, bytes);
        // Cleared so that the messages checked below can only come from the load that follows.
        host.LogLines.Clear();
        Assert.Null(DataFile.LoadBinaryFile<Reel>("reel.bin", deleteCorrupted: false, uncompress: false));

        Assert.Equal(bytes, File.ReadAllBytes(path)); // nothing is lost without deleteCorrupted
        Assert.True(host.LogLines.Contains("-------------error load data --------------------------"));
        // This message is logged even though deleteCorrupted is false and the file stays, so it is
        // no sign that anything was deleted.
        Assert.True(host.LogLines.Contains("-------------delete old file --------------------------"));
        Assert.False(DataFile.MatchesHash(Path.Combine(host.SaveRoot, "lines.txt"), DataFile.FileHash(path)));
    }
}
