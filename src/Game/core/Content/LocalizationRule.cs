using System.Reflection;
using Newtonsoft.Json.Linq;

namespace GameContent;

/// <summary>
/// There is a text table per language, each an object of key to text; every key the code names (the constants marked
/// <see cref="LocalizationKeysAttribute"/>, or of classes so marked, after the mark's prefix) has a text in every table,
/// and every table has the keys of the others.
/// </summary>
internal sealed class LocalizationRule : IContentRule
{
    public string Name => "localization";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        var tables = new Dictionary<string, JObject>(StringComparer.Ordinal);
        foreach (string file in check.JsonFiles(Localization.TablesFolder))
        {
            if (check.Json(file) is not { } token)
                continue;
            if (token is not JObject table)
            {
                check.Report(file, "", "A text table must be one object of key to text.");
                continue;
            }

            foreach (var entry in table.Properties().Where(p => p.Value.Type != JTokenType.String))
                check.Report(file, entry.Name, "The text is not a string.");
            tables[file] = table;
        }

        if (tables.Count == 0)
        {
            check.Report(Localization.TablesFolder, "", "There is no text table.");
            return;
        }

        var named = CodeKeys().ToList();
        foreach (var (file, table) in tables)
        {
            foreach (var (key, source) in named)
            {
                if (table[key] is null)
                    check.Report(file, key, $"There is no text for '{key}', which the code names ({source}).");
            }

            foreach (var (other, otherTable) in tables.Where(t => t.Key != file))
            {
                foreach (var entry in otherTable.Properties().Where(p => table[p.Name] is null && !named.Any(n => n.Key == p.Name)))
                    check.Report(file, entry.Name, $"There is no text for '{entry.Name}', which {other} has.");
            }
        }
    }

    // A field's own mark wins over its class's; a mark's prefix goes before the constant, as the code that shows it does.
    private static IEnumerable<(string Key, string Source)> CodeKeys()
    {
        foreach (var type in typeof(LocalizationRule).Assembly.GetTypes())
        {
            var all = type.GetCustomAttribute<LocalizationKeysAttribute>();
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
            {
                if ((field.GetCustomAttribute<LocalizationKeysAttribute>() ?? all) is { } marked)
                    yield return (marked.Prefix + (string)field.GetRawConstantValue()!, $"{type.Name}.{field.Name}"); // a string literal field has a string value
            }
        }
    }
}
