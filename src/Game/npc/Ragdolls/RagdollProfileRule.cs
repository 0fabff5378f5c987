using Newtonsoft.Json.Linq;
using NPCBehaviorSystem.NPC_Ragdolls;

namespace GameContent;

/// <summary>
/// Every ragdoll profile maps each of the builder's thirteen standard bones once, to a bone name, names no other bone,
/// and has a total mass above zero: a figure built with a gap in its profile gets no ragdoll.
/// </summary>
internal sealed class RagdollProfileRule : IContentRule
{
    public const string Folder = "npc/Ragdolls";

    public string Name => "ragdoll profiles";

    void IContentRule.Check(ContentCheck check)
    {
        foreach (string file in check.JsonFiles(Folder))
        {
            if (check.Json(file) is { } root)
                CheckProfile(check, file, root);
        }
    }

    public static void CheckProfile(ContentCheck check, string file, JToken root)
    {
        if (root["boneNames"] is not JArray pairs)
        {
            check.Report(file, "boneNames", "There is no list of bone names.");
            return;
        }

        var mapped = new HashSet<string>(StringComparer.Ordinal);
        foreach (var pair in pairs)
        {
            string? key = ContentCheck.Text(pair, "key");
            if (key is null || !RagdollProfile.StandardBoneNames.Contains(key))
                check.Report(file, pair, $"'{key}' is not a standard bone; they are {string.Join(", ", RagdollProfile.StandardBoneNames)}.");
            else if (!mapped.Add(key))
                check.Report(file, pair, $"The bone '{key}' is mapped twice; only the first is used.");
            if (string.IsNullOrEmpty(ContentCheck.Text(pair, "value")))
                check.Report(file, pair, $"The bone '{key}' is mapped to no bone name.");
        }

        foreach (string missing in RagdollProfile.StandardBoneNames.Where(n => !mapped.Contains(n)))
            check.Report(file, "boneNames", $"The standard bone '{missing}' is not mapped.");
        if (root["totalMass"] is not { Type: JTokenType.Float or JTokenType.Integer } mass || !(mass.Value<float>() > 0f) || !float.IsFinite(mass.Value<float>()))
            check.Report(file, "totalMass", "The total mass must be a number of kilograms above zero.");
    }
}
