/*
 * Builds the contract of each concrete saved record with the resolver's writtenOut off, collects
 * the members it marks as kept at their default, and compares them with KeptAtDefaultList. The
 * list is also rebuilt as source text, so a failure prints what to paste in.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>The written-out list of the members the game's records keep at their default, against building each record bare.</summary>
public sealed class KeptAtDefaultTests
{
    [Fact]
    public void TheWrittenOutMembersKeptAtTheirDefaultAreThoseTheRecordsStartWith()
    {
        var built = new SaveContractResolver(writtenOut: false);
        var faults = new List<string>();
        int listedTypes = 0;
        var list = new System.Text.StringBuilder();
        foreach (var type in SaveRecordTypes.Game.Where(t => !t.IsGenericTypeDefinition && !t.IsAbstract && !t.IsInterface))
        {
            // Types that resolve to another kind of contract, such as a list or a map, have no
            // members to compare.
            if (built.ResolveContract(type) is not JsonObjectContract found)
                continue;
            string[] kept = Kept(found);
            list.Append("        [\"").Append(type.FullName).Append("\"] = [").AppendJoin(", ", kept.Select(k => $"\"{k}\"")).AppendLine("],");
            // SequenceEqual also compares the order of the names.
            if (!SaveContractResolver.KeptAtDefaultList.TryGetValue(type.FullName!, out var listed) || !kept.SequenceEqual(listed))
                faults.Add(type.FullName!);
            else
                listedTypes++;
        }

        // Each match counts once, so a listed name that no saved record matches leaves the count
        // short.
        if (listedTypes != SaveContractResolver.KeptAtDefaultList.Count)
            faults.Add("records no longer saved");

        Assert.True(faults.Count == 0, $"The members kept at their default differ for {string.Join(", ", faults)}; the list to write:\n{list}");
    }

    private static string[] Kept(JsonObjectContract contract) =>
        [.. contract.Properties.Where(p => p.DefaultValueHandling == DefaultValueHandling.Include).Select(p => p.PropertyName!)];
}
