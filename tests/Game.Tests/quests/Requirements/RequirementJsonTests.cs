/*
 * Checks how requirement sets are written to JSON and read back. The list holds the base type, so
 * the kind of an entry is known only from its "$type" name. An entry that cannot be read is logged
 * and left out without stopping the rest, while a mistyped date or time is logged, kept as text
 * and never holds. Each test creates a host first, because the reports are checked in its log.
 */
using Engine.Testing;
using Newtonsoft.Json;
using util.RequirementSystem;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Quests.Requirements;

public sealed class RequirementJsonTests
{
    // As save containers write: type names, null and default values left out.
    private static readonly JsonSerializerSettings saveLike = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
    };

    /// <summary>
    /// "data" stands for the settings that data assets are read with, "save" for saveLike above.
    /// </summary>
    public static TheoryData<string> Settings => ["data", "save"];

    [Theory]
    [MemberData(nameof(Settings))]
    public void EveryKindKeepsItsKindAndFieldsThroughAStoredCopy(string settingsName)
    {
        using var host = HeadlessHost.Create();
        var settings = settingsName == "data" ? Res.DataAssetSettings : saveLike;
        var set = new RequirementSet
        {
            requirements =
            [
                new AlwaysTrueRequirement(),
                new ComingSoonRequirement { isAvailable = true, message = null! }, // null must not come back as "Coming soon!"
                new MoneyRequirement { amount = 250.5f },
                new TimeWindowRequirement { date = new DateTime(2025, 8, 1, 10, 0, 0) },
                new DateTimeRequirement { dateTime = "2025-09-01 08:00:00" },
                new OpeningHoursRequirement { openingTime = "22:00", closingTime = "02:00", failureKey = "Requirements/Night" },
            ],
        };

        string json = JsonConvert.SerializeObject(set, settings);
        var read = JsonConvert.DeserializeObject<RequirementSet>(json, settings)!;

        // Stored data carries the full class name and the assembly name, so renaming or moving a
        // requirement class makes entries written earlier unknown.
        Assert.Contains("\"$type\":\"util.RequirementSystem.MoneyRequirement, Game\"", json, StringComparison.Ordinal);
        Assert.Equal(set.requirements.Select(r => r.GetType()), read.requirements.Select(r => r.GetType()));
        var comingSoon = (ComingSoonRequirement)read.requirements[1];
        Assert.True(comingSoon.isAvailable);
        Assert.Null(comingSoon.message);
        Assert.Equal(250.5f, ((MoneyRequirement)read.requirements[2]).amount);
        Assert.Equal(new DateTime(2025, 8, 1, 10, 0, 0), ((TimeWindowRequirement)read.requirements[3]).date);
        Assert.Equal("2025-09-01 08:00:00", ((DateTimeRequirement)read.requirements[4]).dateTime);
        var hours = (OpeningHoursRequirement)read.requirements[5];
        Assert.Equal(("22:00", "02:00", "Requirements/Night"), (hours.openingTime, hours.closingTime, hours.failureKey));
        // Only the text in openingTime is stored. A parsed hour beside it would be a second copy
        // that could disagree with the text.
        Assert.DoesNotContain("\"OpeningHour\"", json, StringComparison.Ordinal);
        // A kind or a date that was not understood on the way would have left a line here.
        Assert.Empty(host.LogLines.Lines);
    }

    [Fact]
    public void EntriesThatNameNoGameRequirementKindAreLoggedAndDropped()
    {
        using var host = HeadlessHost.Create();
        const string json = """
            { "requirements": [
                { "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "/tmp/x" },
                null,
                { "$type": "Game.Tests.Quests.Requirements.Probe, Game.Tests" },
                { "$type": "util.RequirementSystem.Requirement, Game" },
                { "amount": 5 },
                { "$type": "util.RequirementSystem.MoneyRequirement, Game", "amount": "lots" },
                "MoneyRequirement",
                { "$type": "util.RequirementSystem.MoneyRequirement, Game", "amount": 5 }
            ] }
            """;

        var set = JsonConvert.DeserializeObject<RequirementSet>(json, Res.DataAssetSettings)!;

        // Only the last of the eight entries survives, and the bad ones before it do not stop the
        // reading.
        var money = Assert.IsType<MoneyRequirement>(Assert.Single(set.requirements));
        Assert.Equal(5f, money.amount);
        // The four are the file type, the test's own Probe, the base class Requirement and the
        // entry with no "$type". Being a real requirement class, as Probe is, does not make a kind
        // known.
        Assert.Equal(4, host.LogLines.Count("is unknown; the entry is skipped."));
        Assert.True(host.LogLines.Contains("System.IO.FileInfo, System.IO.FileSystem' at 'requirements[0]'"));
        // This is the entry whose kind is known but whose amount, "lots", is not a number.
        Assert.Equal(1, host.LogLines.Count("could not be read"));
        Assert.Equal(1, host.LogLines.Count("is not an object"));
        Assert.True(set.IsMet(out _) is false); // the set works on what is left: no finance service, so money fails
    }

    [Fact]
    public void AMistypedAuthoredDateIsReportedAtLoadKeptAsWrittenAndNeverHolds()
    {
        using var host = HeadlessHost.Create();
        // Well past the date written below, so the requirement fails because of its text and not
        // because the date still lies ahead.
        RequirementClock.CurrentTime = () => new DateTime(2030, 1, 1);
        const string json = """
            { "requirements": [
                { "$type": "util.RequirementSystem.DateTimeRequirement, Game", "dateTime": "2024-10-11T14:30:00" },
                { "$type": "util.RequirementSystem.OpeningHoursRequirement, Game", "openingTime": "9h", "closingTime": "18:00" }
            ] }
            """;

        var set = JsonConvert.DeserializeObject<RequirementSet>(json, Res.DataAssetSettings)!;
        // Counted before the first IsMet call, which shows that the reports come from loading.
        Assert.Equal(2, host.LogLines.Count("the requirement does not hold"));

        Assert.Equal("2024-10-11T14:30:00", ((DateTimeRequirement)set.requirements[0]).dateTime);
        Assert.False(set.requirements[0].IsMet());
        Assert.False(set.requirements[1].IsMet());
        Assert.Equal(2, host.LogLines.Count("the requirement does not hold")); // once per text, not per evaluation
    }
}
