using Engine.Diagnostics;
using Engine.Loop;
using Engine.Storage;
using Engine.Testing;

namespace Engine.Tests.Storage;

public sealed class FilePrefsStoreTests
{
    [Fact]
    public void ValuesSurviveASaveAndEachKeyAnswersOnlyItsOwnKind()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "prefs", "p.json"); // the folder does not exist yet
        var store = new FilePrefsStore(path, Log.Current);
        store.SetFloat("MainVolume", 0.25f);
        store.SetInt("Quality", 2);
        store.SetString("LastProfile", "Save_3");

        host.RunUntilDone(store.SaveAsync());
        var reread = new FilePrefsStore(path, Log.Current);

        Assert.Equal(0.25f, reread.GetFloat("MainVolume"));
        Assert.Equal(2, reread.GetInt("Quality"));
        Assert.Equal("Save_3", reread.GetString("LastProfile"));
        Assert.True(reread.HasKey("Quality"));
        Assert.False(reread.HasKey("Missing"));
        Assert.Equal(7, reread.GetInt("MainVolume", 7));    // a float is not an int
        Assert.Equal("x", reread.GetString("Quality", "x")); // an int is not a text
        Assert.Equal(2f, reread.GetFloat("Quality"));         // a whole number reads as a float
        Assert.Equal(0.5f, reread.GetFloat("Missing", 0.5f));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Theory]
    [InlineData("{\"Quality\": 2,")]  // cut off mid-write
    [InlineData("[1, 2, 3]")]         // valid JSON, but not an object
    public void AnUnreadableFileGivesDefaultsIsLoggedAndKeptAside(string content)
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        File.WriteAllText(path, content);

        var store = new FilePrefsStore(path, Log.Current);
        store.SetInt("Quality", 1);
        host.RunUntilDone(store.SaveAsync());

        Assert.False(store.HasKey("Other"));
        Assert.True(host.LogLines.Contains($"Preferences in '{path}'"));
        Assert.Equal(content, File.ReadAllText(path + ".unreadable"));
        Assert.Equal(1, new FilePrefsStore(path, Log.Current).GetInt("Quality"));
    }

    [Fact]
    public void EntriesOfOtherKindsAreWrittenBackUnchanged()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        File.WriteAllText(path, "{\"Fullscreen\": true, \"Binds\": {\"Jump\": \"Space\"}, \"Huge\": 99999999999}");

        var store = new FilePrefsStore(path, Log.Current);
        Assert.Equal(-1, store.GetInt("Huge", -1)); // out of int range: the default, not a wrapped number
        store.SetInt("Quality", 3);
        host.RunUntilDone(store.SaveAsync());

        string text = File.ReadAllText(path);
        Assert.Contains("\"Fullscreen\": true", text);
        Assert.Contains("\"Jump\": \"Space\"", text);
        Assert.Contains("99999999999", text);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsThePreviousFile()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "p.json");
        var store = new FilePrefsStore(path, Log.Current);
        store.SetInt("Quality", 1);
        host.RunUntilDone(store.SaveAsync());
        Directory.CreateDirectory(path + ".tmp"); // the temporary file cannot be created

        store.SetInt("Quality", 2);
        host.RunUntilDone(store.SaveAsync());

        Assert.True(host.LogLines.Contains($"Could not save preferences to '{path}'"));
        Assert.Equal(1, new FilePrefsStore(path, Log.Current).GetInt("Quality"));
    }

    [Fact]
    public void TheProcessWidePrefsLiveInTheSaveRootAndAreResetBetweenRuns()
    {
        using var host = HeadlessHost.Create();
        var current = Prefs.Current;
        Assert.Same(current, Prefs.Current);
        current.SetString("LastProfile", "Save_1");
        host.RunUntilDone(current.SaveAsync());
        Assert.True(File.Exists(Path.Combine(host.SaveRoot, Prefs.FileName)));

        ProcessStatics.ResetAll();
        StoragePaths.PersistentDataPath = host.SaveRoot; // the reset forgets the save root too

        Assert.NotSame(current, Prefs.Current);
        Assert.Equal("Save_1", Prefs.Current.GetString("LastProfile"));
    }
}
