using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerSystem.StatSystem;

namespace SaveLoadSystem;

/// <summary>
/// Upgrades the JSON text of an older save container in place: every stat of the career's stat record that still
/// carries its value under the old member name gets it under the current one.
/// </summary>
public static class SaveVersionMigrator
{
    /// <summary>Where the stats sit in a <c>GeneralData</c> file: the record map, the stat record's key, its list.</summary>
    public const string StatsPath = "_datas." + nameof(StatsData) + "." + nameof(StatsData.Stats);

    /// <summary>The member older saves hold a stat's value under.</summary>
    public const string OldValueMember = "Value";

    /// <summary>The member the stats are read from now.</summary>
    public const string CurrentValueMember = "BaseValue";

    /// <summary>Upgrades <paramref name="jsonText"/>; on any failure it logs and leaves the text as it was.</summary>
    public static void Migrate(ref string jsonText)
    {
        try
        {
            if (JsonConvert.DeserializeObject(jsonText) is not JObject root)
            {
                Log.Error("Invalid JSON data.");
                return;
            }

            // The containers leave a version of 0 out, so a file without one is at version 0.
            int version = root.ContainsKey("Version") ? GetVersion(root) : 0;
            Log.Info($"Current version: {version}");
            jsonText = MigrateStatValues(root).ToString(Formatting.Indented);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            Log.Error("Error during version update: " + e.Message);
        }
    }

    /// <exception cref="InvalidOperationException">"Version field is missing in the JSON." when there is none.</exception>
    public static int GetVersion(JObject json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var token = json["Version"] ?? throw new InvalidOperationException("Version field is missing in the JSON.");
        return token.Value<int>();
    }

    /// <summary>Renames the old value member of every stat; a value under the current name is kept over an old one.</summary>
    public static JObject MigrateStatValues(JObject json)
    {
        ArgumentNullException.ThrowIfNull(json);
        // Collections are written with their type name, as {"$type": …, "$values": [ … ]}.
        var token = json.SelectToken(StatsPath);
        if ((token as JArray ?? (token as JObject)?["$values"] as JArray) is not { } stats)
            return json;
        foreach (var stat in stats.OfType<JObject>())
        {
            if (stat.Property(OldValueMember) is not { } old)
                continue;
            old.Remove();
            if (!stat.ContainsKey(CurrentValueMember))
                stat[CurrentValueMember] = old.Value;
        }

        return json;
    }
}
