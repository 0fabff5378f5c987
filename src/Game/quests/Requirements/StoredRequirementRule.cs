using Newtonsoft.Json.Linq;
using util.RequirementSystem;

namespace GameContent;

/// <summary>
/// Every stored requirement names a kind the game knows. Data files carry no other type names (except the files the
/// rules declare in <see cref="ContentCheck.TypedFiles"/>), so every other "$type" in the content is a requirement's
/// kind, and every entry of a "requirements" list must have one.
/// </summary>
internal sealed class StoredRequirementRule : IContentRule
{
    private const string KindProperty = "$type";

    public string Name => "stored requirements";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        foreach (string file in check.JsonFiles().Where(f => !ContentCheck.TypedFiles.Contains(f)))
        {
            if (check.Json(file) is not JContainer root)
                continue;
            foreach (var obj in root.DescendantsAndSelf().OfType<JObject>())
            {
                if (obj[KindProperty] is { } kind)
                {
                    string? name = kind.Type == JTokenType.String ? (string?)kind : null;
                    if (!RequirementKinds.TryGet(name, out _))
                        check.Report(file, obj, $"The requirement kind '{name ?? kind.ToString()}' does not exist.");
                }
                else if (obj.Parent is JArray { Parent: JProperty { Name: "requirements" } })
                {
                    check.Report(file, obj, $"The requirement has no kind ({KindProperty}).");
                }
            }
        }
    }
}
