/*
 * Removes one member at a time from the records of a played career and checks that the reader
 * refuses the file or gives the absence a meaning the writer shares. The main test walks the JSON
 * of each file that is not a backup and sends the shortened text through ReadsWithout. If the text
 * is accepted, it compares the record written again with the shortened file, then with a new
 * record's value, and last looks for a stated reason on the member. A second test takes one such
 * missing member through a whole game, from damage to recovery and save.
 */
using System.Reflection;
using Game.Tests.World;
using Managers;
using Newtonsoft.Json.Linq;
using SaveLoadSystem;
using UI;
using WorldSetupSystem;

namespace Game.Tests.TimeSave;

/// <summary>Each member of a played career's records left out in turn: the read refuses it, or the absence means what the writer would have meant.</summary>
public sealed partial class CareerDamageTests
{
    [Fact]
    public void EveryMemberLeftOutIsRefusedOrReadsAsTheWriterMeantIt()
    {
        // Keyed by the short type name, as $type holds it in the files; two record types with the
        // same name would make ToDictionary throw.
        var recordNames = SaveRecordTypes.Game.ToDictionary(t => t.Name);
        var walked = new HashSet<string>();
        var faults = new List<string>();
        foreach (string file in Directory.GetFiles(Path.Combine(played.Value, Career), "*.json").Where(f => !f.Contains("_backup", StringComparison.Ordinal)))
        {
            var root = JObject.Parse(File.ReadAllText(file));
            foreach (var record in root.DescendantsAndSelf().OfType<JObject>())
            {
                if (record["$type"]?.Value<string>() is not { } typeName || !recordNames.TryGetValue(typeName, out var type))
                    continue;
                foreach (var member in record.Properties().Where(p => p.Name != "$type").ToList())
                {
                    // Tests a member once per type, at its first occurrence in the files, so a
                    // list of many like records costs one round for each member.
                    if (!walked.Add(typeName + "." + member.Name))
                        continue;
                    var copy = (JObject)root.DeepClone();
                    // The path was taken in the original tree and is valid in the clone, which
                    // leaves root whole for the next member.
                    copy.SelectToken(member.Path)!.Parent!.Remove();
                    string without = copy.ToString(Newtonsoft.Json.Formatting.None);
                    if (ReadsWithout(without) is not { } read)
                        continue; // refused
                    // Accepted: the record written again must be the file as it is, the member left out as the writer leaves out its default...
                    var again = JObject.Parse(new JsonSaveSerializer().Serialize(read));
                    if (JToken.DeepEquals(again, copy))
                        continue;
                    // ...or the member reads as a new record's, as in a file written before the member existed...
                    if (again.SelectToken(member.Path) is { } back && JToken.DeepEquals(back, NewRecordsValue(type, member.Name)))
                    {
                        // The value matches a new record's; with it taken out again, the rest must
                        // equal the shortened file, which shows that the absence changed nothing
                        // else.
                        back.Parent!.Remove();
                        if (JToken.DeepEquals(again, copy))
                            continue;
                    }

                    // ...or the record's rules say why the member may be missing.
                    if (Optional(type, member.Name) is not { Length: > 0 })
                        faults.Add($"{Path.GetFileName(file)}: {typeName}.{member.Name} may be left out, and then reads as something no save writes");
                }
            }
        }

        // Faults are gathered over the whole walk, so one run names each member at fault.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Guards against an empty pass: if no $type matched a known record, there would be no
        // faults and nothing tested.
        Assert.True(walked.Count > 200, $"only {walked.Count} members were walked");
    }

    [Fact]
    public void AChatAllowanceWithoutItsRefillTimeIsUnreadableToldKeptAsideAndItsBackupKept()
    {
        using var host = Boot(folder =>
        {
            string path = Path.Combine(folder, Career, "AIDialogData.json");
            File.Copy(path, Path.Combine(folder, Career, "AIDialogData_backup.json"), overwrite: true);
            // The rest of the allowance stays in the file, so the missing time alone must make the
            // record unreadable.
            Damage(path, "remove _datas.LlmChatAllowanceData.lastRefill");
        });
        string profile = Path.Combine(host.SaveRoot, Career);
        byte[] damaged = File.ReadAllBytes(Path.Combine(profile, "AIDialogData.json"));
        byte[] backup = File.ReadAllBytes(Path.Combine(profile, "AIDialogData_backup.json"));

        Continue(host);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home, from the backup");
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());

        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        Assert.Contains(SavePartNames.Describe(util.NPCSystem.NPCSaveContainer.ContainerId, 0), popup.Message, StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(profile, "AIDialogData_corrupt.json")));
        // The backup must still be the good one byte for byte, even after the save, while the main
        // file holds lastRefill again.
        Assert.Equal(backup, File.ReadAllBytes(Path.Combine(profile, "AIDialogData_backup.json")));
        Assert.Contains("lastRefill", File.ReadAllText(Path.Combine(profile, "AIDialogData.json")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Returns the record if it is accepted, or null if it is refused, be it by the parser, an
    /// exception while building the objects, or the record rules. An exception of another kind is
    /// not a refusal and fails the test.
    /// </summary>
    private static SaveContainer? ReadsWithout(string text)
    {
        try
        {
            var read = new JsonSaveSerializer().Deserialize<SaveContainer>(text);
            return read is null || SaveRecordCheck.Find(read, JsonSaveSerializer.Contracts).Count > 0 ? null : read;
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or TargetInvocationException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    // The member as a new record of the type holds it, written as a file holds it.
    private static JToken? NewRecordsValue(Type type, string member)
    {
        // Writes the new record with the save serializer, so the value can be compared token by
        // token with one from a file. The result is null if no prototype can be made or the writer
        // leaves the member out.
        var contract = (Newtonsoft.Json.Serialization.JsonObjectContract)JsonSaveSerializer.Contracts.ResolveContract(type);
        return SaveContractResolver.CreatePrototype(type, contract) is { } prototype
            ? JObject.Parse(new JsonSaveSerializer().Serialize(prototype))[member]
            : null;
    }

    private static string? Optional(Type type, string member)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Climbs through the base types, because reflection on a derived type does not return the
        // private members of its bases. The attribute nearest to the starting type wins, and the
        // caller treats an empty reason like a missing one.
        for (var current = type; current != null; current = current.BaseType)
        {
            var found = current.GetMember(member, Flags).FirstOrDefault(m => m.DeclaringType == current);
            if (found?.GetCustomAttribute<SaveOptionalAttribute>(true) is { } optional)
                return optional.Reason;
        }

        return null;
    }
}
