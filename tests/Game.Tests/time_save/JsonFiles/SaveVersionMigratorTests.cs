/*
 * Feeds small save texts to SaveVersionMigrator.Migrate, which replaces the text through its ref
 * parameter, and checks both the new text and the lines the headless host logged. Failures inside
 * Migrate show up in the log, not as exceptions.
 */
using Engine.Testing;
using Newtonsoft.Json.Linq;
using SaveLoadSystem;

namespace Game.Tests.TimeSave.JsonFiles;

public sealed class SaveVersionMigratorTests
{
    [Fact]
    public void AnOldStatSaveMigratesToTheCurrentNames()
    {
        using var host = HeadlessHost.Create();
        // As the containers write it: the list with its type name, and no "Version" (0 is left out).
        string json = """
            {"_datas":{"StatsData":{"Stats":{"$type":"list","$values":[
              {"$type":"EnergyStat","Value":10},
              {"$type":"MoodStat","BaseValue":5},
              {"$type":"FameStat","Value":1,"BaseValue":7}]}}}}
            """;

        SaveVersionMigrator.Migrate(ref json);

        // StatsPath leads to the list's wrapper object; the array itself is under "$values".
        var stats = (JArray)JObject.Parse(json).SelectToken(SaveVersionMigrator.StatsPath + ".$values")!;
        // The energy stat's old Value 10 becomes its BaseValue, the mood stat keeps 5, and the
        // fame stat, which has both 1 and 7, keeps 7.
        Assert.Equal([10, 5, 7], stats.Select(s => (int)s["BaseValue"]!));
        Assert.All(stats, s => Assert.Null(s["Value"])); // the current value wins over an old one
        Assert.True(host.LogLines.Contains("Current version: 0"));
    }

    [Fact]
    public void AVersionIsLoggedAndATextWithoutStatsIsOnlyReindented()
    {
        using var host = HeadlessHost.Create();
        string json = """{"Version":3,"_datas":{}}""";

        SaveVersionMigrator.Migrate(ref json);

        Assert.True(host.LogLines.Contains("Current version: 3"));
        // JObject.ToString indents, so the expected text is the same content laid out again.
        Assert.Equal(JObject.Parse("""{"Version":3,"_datas":{}}""").ToString(), json);
    }

    [Theory]
    [InlineData("not json")]       // the parser's failure
    [InlineData("""{"Version":"x"}""")] // a version that is not a number
    public void AFailureIsLoggedAndTheTextKept(string text)
    {
        using var host = HeadlessHost.Create();
        string json = text;

        SaveVersionMigrator.Migrate(ref json);

        Assert.Equal(text, json);
        Assert.True(host.LogLines.Contains("Error during version update: "));
    }

    /// <summary>
    /// Called directly, GetVersion throws on an object without the field, while Migrate logs
    /// version 0 for such a text.
    /// </summary>
    [Fact]
    public void AMissingVersionIsAnError() =>
        Assert.Equal("Version field is missing in the JSON.", Assert.Throws<InvalidOperationException>(() => SaveVersionMigrator.GetVersion(new JObject())).Message);
}
