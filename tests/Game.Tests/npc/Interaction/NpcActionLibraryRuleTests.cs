using Engine.Testing;
using GameContent;

namespace Game.Tests.Npc.Interaction;

public sealed class NpcActionLibraryRuleTests
{
    private static readonly string shipped = Path.Combine(AppContext.BaseDirectory, "content");

    [Theory]
    // A kind the game does not have: the game would skip the entry.
    [InlineData("\"kind\": \"TalkNPCAction\",\n      \"id\": \"talk\"", "\"kind\": \"TalkAction\",\n      \"id\": \"talk\"", "actions[0]", "The action kind 'TalkAction' is not one of")]
    // Two actions of one id would share one daily count.
    [InlineData("\"id\": \"gift\"", "\"id\": \"talk\"", "actions[1]", "The action id 'talk' is taken already")]
    // A title with no text: the radial item would show the raw key.
    [InlineData("\"title\": \"Flirt\"", "\"title\": \"Flirty\"", "actions[2]", "There is no text for 'UI/Radial/Flirty' in localization/")]
    // A requirement of an unknown kind, inside the group's nested action.
    [InlineData("{ \"kind\": \"DailyLimitActionRequirement\", \"failureText\": \"NpcActions/ComplimentedToday\" }", "{ \"kind\": \"DailyLimit\" }", "actions[2].nestedActions[0].actionRequirements[0]", "The requirement kind 'DailyLimit' is not one of")]
    // A field of the wrong type.
    [InlineData("\"price\": 25", "\"price\": \"a lot\"", "actions[1]", "The action does not read")]
    // A second date station for one world would never be used.
    [InlineData("{ \"worldID\": \"Bar Game Scene\", \"stationId\": \"bar_date_1\" }", "{ \"worldID\": \"Bar Game Scene\", \"stationId\": \"bar_date_1\" }, { \"worldID\": \"Bar Game Scene\", \"stationId\": \"bar_stool\" }", "actions[3]", "Duplicate worldID found: 'Bar Game Scene'")]
    public void ABrokenActionIsReportedWithItsFileAndEntry(string find, string replace, string entry, string message)
    {
        using var host = HeadlessHost.Create();
        string copy = Path.Combine(host.SaveRoot, "content");
        CopyFolder("localization", copy);
        CopyFolder("npc", copy);
        string path = Path.Combine(copy, "npc", "Actions.json");
        string text = File.ReadAllText(path);
        Assert.Contains(find, text, StringComparison.Ordinal); // the row still breaks what it means to
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));

        var problems = ContentCheck.Run(copy, host.Scenes, ContentCheck.Rules.Where(r => r.Name == "NPC actions")).Select(p => p.ToString()).ToList();

        Assert.Contains(problems, p => p.StartsWith("npc/Actions.json: " + entry + " (", StringComparison.Ordinal) && p.Contains(message, StringComparison.Ordinal));
    }

    private static void CopyFolder(string folder, string into)
    {
        foreach (string file in Directory.EnumerateFiles(Path.Combine(shipped, folder), "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(into, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
