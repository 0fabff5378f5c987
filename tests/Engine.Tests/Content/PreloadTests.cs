/*
 * Follows a file read ahead from Preload to the Load that takes it. A preload serves one load, and
 * only while the content folder is the same and no asset is registered under the name; a fault met
 * while reading ahead is left for the load to report. Each test makes a host, writes Thing.json
 * into a folder under its save root and points ContentRoot there before it loads.
 */
using Engine.Diagnostics;
using Engine.Resources;
using Engine.Testing;
using Newtonsoft.Json;
using Res = Engine.Resources.Resources;

namespace Engine.Tests.Content;

public sealed class PreloadTests
{
    [Fact]
    public void APreloadedFileGoesToOneLoadOnly()
    {
        using var host = HeadlessHost.Create();
        Res.ContentRoot = Folder(host, "content", """{ "Name": "first" }""");

        var early = Res.Preload<Thing>("Thing");
        var taken = Res.Load<Thing>("Thing");
        var again = Res.Load<Thing>("Thing");

        Assert.Same(early, taken);
        Assert.NotSame(taken, again); // a caller may change what it loaded: the next one reads its own
        Assert.Equal("first", again?.Name);
    }

    [Fact]
    public void APreloadOfAnotherContentFolderOrUnderARegisteredAssetIsNotTaken()
    {
        using var host = HeadlessHost.Create();
        Res.ContentRoot = Folder(host, "old", """{ "Name": "old" }""");
        Res.Preload<Thing>("Thing");
        // The asset name stays the same and only the folder changes, so a cache that went by name
        // alone would hand out "old" here.
        Res.ContentRoot = Folder(host, "new", """{ "Name": "new" }""");

        Assert.Equal("new", Res.Load<Thing>("Thing")?.Name);

        Res.Register("Thing", new Thing { Name = "registered" });
        // This preload comes after the registration, and the folder does hold a Thing.json, so the
        // registered asset has to win over a file that could be read.
        Res.Preload<Thing>("Thing");
        Assert.Equal("registered", Res.Load<Thing>("Thing")?.Name);
    }

    [Fact]
    public void ABrokenFileIsLeftToTheLoadWhichReportsIt()
    {
        using var host = HeadlessHost.Create(rethrow: false);
        Res.ContentRoot = Folder(host, "content", "{ broken");

        Assert.Null(Res.Preload<Thing>("Thing"));
        Assert.Null(Res.Load<Thing>("Thing"));
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("Resource 'Thing' could not be read", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, """{ "Name": "kept", "more": 1 }""", "kept", 1)] // read by the library, as every other file
    [InlineData(true, """{ "Name": "kept", "more": 1 }""", "kept", 1)]  // read ahead first: the read's fault goes to the load
    [InlineData(false, """{ "Name": [1] }""", null, 2)]                  // broken for the library too: no asset, as for any broken file
    public void ATypeThePlainReaderCannotReadIsLoggedWithItsFileAndNotThrown(bool preload, string json, string? name, int errors)
    {
        using var host = HeadlessHost.Create(rethrow: false);
        // Registering sends Extended to the plain reader first. Without it the type would go
        // straight to the library, and the failure this test is about would not happen.
        PlainJsonReader.Register(typeof(Extended));
        Res.ContentRoot = Folder(host, "content", json);
        if (preload)
            Assert.Null(Res.Preload<Extended>("Thing"));

        var loaded = Res.Load<Extended>("Thing");

        Assert.Equal(name, loaded?.Name);
        var lines = host.LogLines.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList();
        // A good file gives one error, for the type the plain reader cannot read, after which the
        // library reads it. An array as Name fails in the library too and gives the second. The
        // preload case still expects one: the preload and the load must not both log the same
        // fault.
        Assert.Equal(errors, lines.Count);
        Assert.All(lines, line => Assert.Contains(Path.Combine(Res.ContentRoot, "Thing.json"), line, StringComparison.Ordinal));
        // The first line must also name the type, since the file path alone does not tell which
        // class the plain reader gave up on.
        Assert.Contains(nameof(Extended), lines[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// Writes the text as Thing.json in a folder under the host's save root and returns that folder
    /// for use as ContentRoot. The name keeps two folders of one host apart, which the test that
    /// switches folders depends on.
    /// </summary>
    private static string Folder(HeadlessHost host, string name, string thing)
    {
        string folder = Path.Combine(host.SaveRoot, name);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Thing.json"), thing);
        return folder;
    }

    private sealed class Thing
    {
        public string Name { get; set; } = "";
    }

    // Extension data asks the serializer for more than the plain reader reads.
    private sealed class Extended
    {
        public string Name { get; set; } = "";

        [JsonExtensionData]
        public Dictionary<string, object?> More { get; set; } = [];
    }
}
