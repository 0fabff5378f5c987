/*
 * Checks the achievement definitions file by turning each entry into an AchievementDefinition and
 * asking its own Problem(), so the rules for a sound definition stay in that class. Check reads
 * the entries first, then reports the enum values left undefined, and last looks for texts in each
 * table. The dictionaries carry the state between these steps, mapping a claimed type or platform
 * id to the entry that claimed it first.
 */
using AchievementSystem;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace GameContent;

/// <summary>
/// Every achievement has one sound definition with a platform id of its own, and a name and a description in every
/// text table.
/// </summary>
internal sealed class AchievementRule : IContentRule
{
    private const string File = AchievementCatalog.ResourcePath + ".json";

    public string Name => "achievements";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not { } root)
            return;
        if (root["definitions"] is not JArray entries)
        {
            check.Report(File, "definitions", "There is no list of achievement definitions.");
            return;
        }

        var serializer = JsonSerializer.Create(Resources.DataAssetSettings);
        var byType = new Dictionary<AchievementType, string>();
        // Ordinal comparison keeps ids that differ only in case apart.
        var byApiName = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (Read(check, entry, serializer) is not { } definition)
                continue;
            string where = ContentCheck.Where(entry);
            // The order matters because TryAdd also claims. An unsound entry claims nothing, so
            // its type is reported below as undefined too, unless a sound entry defines it. A
            // repeated type never claims its platform id, while a repeated id still leaves its
            // type defined.
            if (definition.Problem() is { } problem)
                check.Report(File, where, problem);
            else if (!byType.TryAdd(definition.type, where))
                check.Report(File, where, $"{definition.type} is defined already, by {byType[definition.type]}; only the first counts.");
            else if (!byApiName.TryAdd(definition.apiName, where))
                check.Report(File, where, $"The platform id '{definition.apiName}' is taken already, by {byApiName[definition.apiName]}.");
        }

        foreach (var type in Enum.GetValues<AchievementType>().Where(t => !byType.ContainsKey(t)))
            check.Report(File, "definitions", $"There is no definition of {type}: its progress would never count.");
        CheckTexts(check, byType);
    }

    private static AchievementDefinition? Read(ContentCheck check, JToken entry, JsonSerializer serializer)
    {
        // Json.NET fills an absent constructor argument with its default, so without this test the
        // entry could pass as the type numbered 0.
        if (entry is JObject definitionObject && definitionObject["type"] is null)
        {
            check.Report(File, entry, "The definition names no type.");
            return null;
        }

        try
        {
            if (entry.ToObject<AchievementDefinition>(serializer) is { } definition)
                return definition;
            check.Report(File, entry, "The definition is empty.");
        }
        catch (JsonException e)
        {
            check.Report(File, entry, $"The definition does not read: {e.Message}");
        }

        return null;
    }

    private static void CheckTexts(ContentCheck check, Dictionary<AchievementType, string> byType)
    {
        foreach (string table in check.JsonFiles(Localization.TablesFolder))
        {
            if (check.Json(table) is not JObject texts)
                continue; // the localization rule reports it
            foreach (var (type, where) in byType)
            {
                foreach (string key in new[] { AchievementDefinition.NameKey(type), AchievementDefinition.DescriptionKey(type) })
                {
                    // Only an absent key is null here; a key with an empty text passes.
                    if (texts[key] is null)
                        check.Report(table, key, $"There is no text for '{key}', which {File} names ({where}).");
                }
            }
        }
    }
}
