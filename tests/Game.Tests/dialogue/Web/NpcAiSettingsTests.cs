/*
 * Checks how the service's settings and the install id are read from files in the host's save
 * root. NpcAiSettings.Load takes a path and a lookup function for environment variables; a test
 * writes the file, loads it and then looks at the values and at any warning in the log. A bad
 * value falls back to a default or to "not configured" and does not throw. InstallId.ReadOrCreate
 * works on its own file and writes a new id when the stored one cannot be used.
 */
using DialogNetwork;
using Engine.Testing;

namespace Game.Tests.Dialogue.Web;

public sealed class NpcAiSettingsTests
{
    [Fact]
    public void TheEnvironmentOverridesTheFileAndTheTimeServiceDefaultsToTheNpcAiAddress()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, NpcAiSettings.FileName);
        File.WriteAllText(path, """{"npcAiBaseUrl": "http://file.example/", "subscriptionKey": "fromfile", "dialogServiceBaseUrl": "http://old.example"}""");
        var variables = new Dictionary<string, string> { [NpcAiSettings.KeyVariable] = "fromenv" };

        // The variables come from a dictionary, so the process's real environment has no part in
        // the result; a name it lacks gives null.
        var settings = NpcAiSettings.Load(path, name => variables.GetValueOrDefault(name));

        // The file's trailing slash is removed here, while the dialog address below gains one it
        // did not have: the two clients join their paths differently.
        Assert.Equal("http://file.example", settings.NpcAiBaseUrl);
        // The file names no time service, so the NPC address stands in for it.
        Assert.Equal("http://file.example", settings.TimeServiceBaseUrl);
        Assert.Equal("http://old.example/", settings.DialogServiceBaseUrl);
        Assert.Equal("fromenv", settings.SubscriptionKey);
        // The subscription key must not show up when the settings are printed.
        Assert.DoesNotContain("fromenv", settings.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{ not json", "cannot be read")]                            // a damaged file
    [InlineData("""{"npcAiBaseUrl": "ftp://x"}""", "not an http or https")] // an address the client cannot use
    [InlineData("""{"npcAiBaseUrl": 5}""", null)]                          // a value of the wrong type is no address
    public void ABadFileLeavesTheServiceNotSetUpAndSaysWhyWithoutQuotingIt(string content, string? warning)
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, NpcAiSettings.FileName);
        File.WriteAllText(path, content);

        var settings = NpcAiSettings.Load(path, _ => null);

        Assert.False(settings.IsNpcAiConfigured);
        // A null warning means that the case makes no claim about a log line; the content check
        // below still applies.
        if (warning is not null)
            Assert.True(host.LogLines.Contains(warning));
        // The file may hold the key, so a warning must not repeat what the file says.
        Assert.False(host.LogLines.Contains(content));
    }

    [Theory]
    [InlineData("{}", 30, false)]                         // not given: the allowance refills every 30 s
    [InlineData("""{"chatRefillSeconds": 600}""", 600, false)] // a deployment that limits the service's cost
    [InlineData("""{"chatRefillSeconds": 0}""", 30, true)]     // no period at all would divide by zero
    [InlineData("""{"chatRefillSeconds": "10"}""", 30, true)]  // text is not a number of seconds
    public void TheChatRefillPeriodIsASettingWithASafeDefault(string content, int seconds, bool warned)
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, NpcAiSettings.FileName);
        File.WriteAllText(path, content);

        var settings = NpcAiSettings.Load(path, _ => null);

        Assert.Equal(TimeSpan.FromSeconds(seconds), settings.ChatRefillPeriod);
        // The warning names the setting, and it must be absent when the value is missing or valid.
        Assert.Equal(warned, host.LogLines.Contains("'chatRefillSeconds'"));
    }

    [Fact]
    public void TheInstallIdIsMadeOnceAndKeptInTheSaveRoot()
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, InstallId.FileName);

        string first = InstallId.ReadOrCreate(path);
        string again = InstallId.ReadOrCreate(path);
        // Text that is not a well-formed id counts as no id: the next read makes a new one and
        // overwrites the file.
        File.WriteAllText(path, "not an id");
        string replaced = InstallId.ReadOrCreate(path);

        Assert.True(InstallId.IsWellFormed(first));
        Assert.Equal(first, again);
        Assert.NotEqual(first, replaced);
        // The file holds the id and nothing else, not even a line end.
        Assert.Equal(replaced, File.ReadAllText(path));
    }
}
