/*
 * Walks the tutorials' JSON down to each step and looks its heading and body keys up in the
 * language tables, reporting every gap to the ContentCheck it is given. A missing file or
 * 'tutorials' list ends the check early, since no steps can be read; later gaps are reported and
 * the walk goes on.
 */
using Newtonsoft.Json.Linq;
using UI.Tutorial;

namespace GameContent;

/// <summary>The tutorials are there, and every heading and body their steps name has its text in every language table.</summary>
internal sealed class TutorialTextRule : IContentRule
{
    private const string File = TutorialDatabase.ResourcePath + ".json";

    public string Name => "tutorial texts";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (!check.Exists(File))
        {
            check.Report(File, "", "The tutorials are missing; no tutorial can start.");
            return;
        }

        if (check.Json(File)?["tutorials"] is not JArray tutorials)
        {
            check.Report(File, "", "The file has no list 'tutorials'.");
            return;
        }

        // Tables are parsed once, before the walk; one that does not read as a JSON object is
        // dropped here without a report.
        var tables = check.JsonFiles(Localization.TablesFolder).Select(f => (File: f, Table: check.Json(f) as JObject)).Where(t => t.Table != null).ToList();
        foreach (var step in tutorials.SelectMany(t => t["steps"] as JArray ?? []))
        {
            foreach (string field in new[] { "heading", "body" })
            {
                string? key = ContentCheck.Text(step["text"], field);
                if (string.IsNullOrEmpty(key))
                {
                    check.Report(File, step, $"The step has no {field}.");
                    continue;
                }

                foreach (var (table, texts) in tables)
                {
                    // The indexer matches the whole key as one property name, so slashes in a key
                    // do not descend into nested objects.
                    if (texts![key] is null) // the list holds only tables that read
                        check.Report(table, key, $"There is no text for '{key}', the {field} of a tutorial step in {File}.");
                }
            }
        }
    }
}
