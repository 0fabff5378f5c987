/*
 * Feeds broken catalog files to the scenario library and checks what it still offers and what it
 * logs. Each test writes its own JSON through Write under the host's save root, which the
 * constructor has made the content root, and then loads it by the shared Path. The file must
 * therefore be written before LoadCatalog is called, because a catalog once read is handed out
 * again.
 */
using Engine.Testing;
using FootbalSystem.MatchEngine;

namespace Game.Tests.Match.Scenario;

public sealed class ScenarioCatalogTests : IDisposable
{
    /// <summary>
    /// Relative to the content root and without the extension, which Write adds. The constant hides
    /// System.IO.Path inside this class, hence the full names below.
    /// </summary>
    private const string Path = "Scenarios/Catalogs/Broken";
    private readonly HeadlessHost host = HeadlessHost.Create();

    public ScenarioCatalogTests()
    {
        Engine.Resources.Resources.ContentRoot = host.SaveRoot;
        Directory.CreateDirectory(System.IO.Path.Combine(host.SaveRoot, "Scenarios", "Catalogs"));
    }

    public void Dispose() => host.Dispose();

    private void Write(string json) => File.WriteAllText(System.IO.Path.Combine(host.SaveRoot, Path + ".json"), json);

    [Fact]
    public void BrokenEntriesAreNamedInTheLogAndNeverOffered()
    {
        Write("""
        { "Entries": [
            { "DisplayText": { "kind": "FixedScenarioText", "Text": "Coach" }, "DialogueTime": 2 },
            null,
            { "RequirementsJson": "{ not json", "DisplayText": { "kind": "FixedScenarioText", "Text": "Never" } },
            { "DisplayText": { "kind": "Bogus" } }
        ] }
        """);

        var catalog = ScenarioLibrary.LoadCatalog(Path)!;

        // Four entries are written and three stay. The log still counts by position in the file
        // from zero: the null is entry 1 and the unreadable requirements are entry 2.
        Assert.Equal(3, catalog.GetEntries().Count); // the null entry is left out
        Assert.Equal(["Coach", ""], catalog.GetAvailable(null).Select(e => e.GetDisplayName())); // unreadable requirements: never offered; unknown text kind: no text
        Assert.True(host.LogLines.Contains($"Scenario catalog '{Path}': entry 1 does not read"));
        Assert.True(host.LogLines.Contains($"scenario catalog '{Path}' entry 2"));
        Assert.True(host.LogLines.Contains("'Bogus'"));
        Assert.Same(catalog, ScenarioLibrary.LoadCatalog(Path)); // read once
    }

    [Fact]
    public void ACatalogWithNothingAvailableGivesNoEntry()
    {
        Write("""{ "Entries": [ { "RequirementsJson": "{ not json" } ] }""");

        var catalog = ScenarioLibrary.LoadCatalog(Path)!;

        Assert.Null(catalog.GetEntry());
        Assert.Null(catalog.GetEntryAt(3));
    }

    [Fact]
    public void AnUnreadableCatalogFileIsLoggedWithItsPathAndGivesNone()
    {
        Write("{ \"Entries\": [ ");

        Assert.Null(ScenarioLibrary.LoadCatalog(Path));
        Assert.True(host.LogLines.Contains($"The scenario catalog '{Path}' does not load"));
    }
}
