/*
 * Checks the authored match headlines as content, without posting any. For each template in the
 * news file it looks up both text terms in every language table, then tries to parse the
 * requirements, reporting each failure against that template so one bad entry does not stop the
 * rest.
 */
using GameContent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using util.RequirementSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>Every match headline has its texts in both languages and requirements that read.</summary>
internal sealed class MatchNewsRule : IContentRule
{
    private const string File = MatchNews.AssetPath + ".json";
    private static readonly string[] languages = ["localization/en.json", "localization/de.json"];

    public string Name => "match news";

    public void Check(ContentCheck check)
    {
        if (check.Json(File) is not JObject news)
            return;
        var texts = languages.Select(l => (l, check.Json(l) as JObject)).ToList();
        foreach (var template in news[nameof(MatchNews.Templates)] as JArray ?? [])
        {
            foreach (string term in new[] { nameof(MatchNewsTemplate.TitleTerm), nameof(MatchNewsTemplate.InfoTerm) }.Select(p => ContentCheck.Text(template, p) ?? ""))
            {
                foreach (var (language, table) in texts)
                {
                    // A language table that did not load as an object counts as lacking every
                    // term, so each one is reported.
                    if (table?[term] is null)
                        check.Report(File, template, $"The term '{term}' has no text in {language}.");
                }
            }

            try
            {
                // The result is dropped: only whether the JSON parses matters here, not whether
                // the requirements are met.
                JsonConvert.DeserializeObject<RequirementSet>(ContentCheck.Text(template, nameof(MatchNewsTemplate.RequirementsJson)) ?? "");
            }
            catch (JsonException e)
            {
                check.Report(File, template, $"The requirements do not read: {e.Message}");
            }
        }
    }
}
