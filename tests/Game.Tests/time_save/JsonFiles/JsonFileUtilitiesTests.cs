/*
 * Runs FileManager on real files in a folder under the headless host's save root, and
 * JsonFileFormat on texts in memory. The first test is one sequence in which each step relies on
 * the files the steps before it left.
 */
using Engine.Testing;
using SaveLoadSystem;

namespace Game.Tests.TimeSave.JsonFiles;

public sealed class JsonFileUtilitiesTests
{
    /// <summary>
    /// A record compares by its members, which lets the tests check a note read back with
    /// Assert.Equal.
    /// </summary>
    private sealed record Note(string Title, int Count);

    [Fact]
    public void FilesAreWrittenReadListedAndDeletedByName()
    {
        using var host = HeadlessHost.Create();
        string folder = Path.Combine(host.SaveRoot, "notes");
        var files = new FileManager(folder, ".json");
        Assert.False(files.HasFiles());
        files.DeleteAll(); // nothing to delete, nothing fails

        files.Write("a", "1", overwrite: false);
        files.Write("b", "2", overwrite: false);
        // A file with another extension in the same folder must be neither listed nor deleted. It
        // is written after the first Write because WriteAllText needs the folder to exist.
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not ours");

        Assert.Equal("1", files.Read("a"));
        // Full paths are returned; they are sorted here so that the test does not depend on the
        // order of the listing.
        Assert.Equal([Path.Combine(folder, "a.json"), Path.Combine(folder, "b.json")], files.ListFiles().Order());
        var e = Assert.Throws<IOException>(() => files.Write("a", "changed", overwrite: false));
        Assert.Equal("File already exist", e.Message);
        // The refused write must have left the old content whole.
        Assert.Equal("1", files.Read("a"));
        files.Write("a", "changed", overwrite: true);
        Assert.Equal("changed", files.Read("a"));

        files.DeleteAll();
        Assert.False(files.HasFiles());
        Assert.True(File.Exists(Path.Combine(folder, "notes.txt")));
        Assert.Equal("File not found", Assert.Throws<FileNotFoundException>(() => files.Read("a")).Message);
        Assert.Equal("File not found", Assert.Throws<FileNotFoundException>(() => files.Delete("a")).Message);
    }

    [Theory]
    [InlineData("../escape")]  // up out of the folder
    [InlineData("sub/name")]   // into another folder
    [InlineData("/etc/passwd")] // rooted
    [InlineData("..")]
    [InlineData("")]
    public void ANameThatIsNotOneFileInTheFolderIsRefused(string name)
    {
        using var host = HeadlessHost.Create();
        var files = new FileManager(Path.Combine(host.SaveRoot, "notes"), ".json");

        // Overwriting is allowed here, so a refusal can only be about the name.
        Assert.Throws<ArgumentException>(() => files.Write(name, "x", overwrite: true));
        // From the notes folder, "../escape" would land exactly here.
        Assert.False(File.Exists(Path.Combine(host.SaveRoot, "escape.json")));
    }

    [Fact]
    public void JsonFormatIsIndentedWithoutTypeNames()
    {
        var format = new JsonFileFormat();
        string text = format.Serialize(new Note("kit", 3));

        Assert.Contains("\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("$type", text, StringComparison.Ordinal);
        Assert.Equal(new Note("kit", 3), format.Deserialize<Note>(text));
        // FromObject starts from an already parsed object rather than a text, and must give the
        // same note.
        Assert.Equal(new Note("kit", 3), JsonFileFormat.FromObject<Note>(Newtonsoft.Json.Linq.JObject.Parse(text)));
        Assert.Equal(".json", format.Extension);
    }
}
