using Newtonsoft.Json.Linq;
using UI.KeyBindings;

namespace GameContent;

/// <summary>Every word-named key or button a hint can show has its key cap in every text table.</summary>
internal sealed class KeyCapTextRule : IContentRule
{
    public string Name => "key caps texts";

    void IContentRule.Check(ContentCheck check)
    {
        foreach (string file in check.JsonFiles(Localization.TablesFolder))
        {
            if (check.Json(file) is not JObject table)
                continue;
            foreach (string name in KeyCapTexts.Named)
            {
                if (table[KeyCapTexts.Prefix + name] is null)
                    check.Report(file, KeyCapTexts.Prefix + name, $"There is no text for the key cap '{name}'.");
            }
        }
    }
}
