using FootbalSystem.MatchEngine;
using FootballSystem;
using Newtonsoft.Json.Linq;

namespace GameContent;

/// <summary>
/// Every text key that a field of content names has its text in every language table. The table below lists the
/// fields that hold keys; the kinds of content with a rule of their own check their texts there (dialogue lines,
/// achievements, items' names, effects, gym tabs, training levels, the narrator's lines, key prompts).
/// </summary>
internal sealed class ContentTextRule : IContentRule
{
    private const string LeagueFile = "data/league.json";

    /// <summary>The fields that hold text keys: a property of that name anywhere in the files under a folder (or in one file).</summary>
    public static IReadOnlyList<ContentTextField> Fields { get; } =
    [
        new("Scenarios", "Label", "the choice of a scenario branch"),
        new("Scenarios/Catalogs", "Key", "the name of a cut-scene speaker"),
        new("inventory/ItemCatalogue.json", "Title", "the name of a customizable part"),
    ];

    public string Name => "texts that content names";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        var tables = check.JsonFiles(Localization.TablesFolder).Select(f => (File: f, Texts: check.Json(f) as JObject)).Where(t => t.Texts != null).ToList();
        var nations = Nations(check);
        foreach (var field in Fields)
        {
            var files = check.Exists(field.Folder) ? [field.Folder] : check.JsonFiles(field.Folder);
            foreach (string file in files)
            {
                foreach (var (key, at) in Keys(check.Json(file), field.Property, nations))
                {
                    foreach (var (table, texts) in tables)
                    {
                        if (texts![key] is null) // the list holds only tables that read
                            check.Report(file, at, $"There is no text for '{key}' in {table}; it is {field.What}.");
                    }
                }
            }
        }
    }

    // A key "by nation" is formatted with the country code of each league's nation, as the scenario text does.
    private static IEnumerable<(string Key, JToken At)> Keys(JToken? root, string property, IReadOnlyList<string> nations)
    {
        var found = (root as JContainer)?.Descendants().OfType<JProperty>().Where(p => p.Name == property) ?? [];
        foreach (var field in found)
        {
            IEnumerable<JToken> values = field.Value is JArray list ? list.Children() : [field.Value];
            foreach (var value in values.OfType<JValue>().Where(v => v.Type == JTokenType.String))
            {
                string key = (string)value!; // a string value, picked above
                if (key.Length == 0)
                    continue;
                bool byNation = field.Parent is JObject owner && owner["ByNation"]?.Type == JTokenType.Boolean && owner.Value<bool>("ByNation");
                foreach (string each in byNation ? nations.Select(n => key.Replace("{0}", n, StringComparison.Ordinal)) : [key])
                    yield return (each, value);
            }
        }
    }

    private static List<string> Nations(ContentCheck check) =>
        [.. (check.Json(LeagueFile)?["Leagues"] as JArray ?? [])
            .Select(league => ContentCheck.Text(league, "Country"))
            .Select(code => Enum.TryParse<CountryCode>(code, out var known) ? NationScenarioText.CountryCodeText(known) : null)
            .OfType<string>()
            .Distinct()];
}

/// <summary>A field of content that holds text keys: <paramref name="Property"/> in the files under <paramref name="Folder"/>, which is <paramref name="What"/>.</summary>
internal sealed record ContentTextField(string Folder, string Property, string What);
