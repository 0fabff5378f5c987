using GameContent;
using Newtonsoft.Json.Linq;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// Every customization icon draws a pattern that exists, has an id of its own within its category, and names as its
/// unlock item only an item of the catalogue; every texture id a pair of shoes offers is in the library.
/// </summary>
internal sealed class IconLibraryRule : IContentRule
{
    private const string File = IconLibrary.ResourceName + ".json";
    private const string Catalogue = "inventory/ItemCatalogue.json";

    public string Name => "customization icons";

    public void Check(ContentCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (check.Json(File) is not { } root)
            return;
        var items = check.Json(Catalogue)?["Items"] is JArray list
            ? list.Select(i => ContentCheck.Text(i, "ItemName")).OfType<string>().ToHashSet(StringComparer.Ordinal)
            : null;
        var textureIds = new HashSet<int>();
        foreach (var category in root["lists"] as JArray ?? [])
        {
            bool textures = category["category"]?.Value<int>() == (int)IconCategory.CleatsTexture;
            var ids = new HashSet<int>();
            foreach (var record in category["records"] as JArray ?? [])
            {
                int id = record["id"]?.Value<int>() ?? 0;
                if (!ids.Add(id))
                    check.Report(File, record, $"The id {id} is taken already in this category; only the first would ever show.");
                if (textures)
                    textureIds.Add(id);
                string pattern = ContentCheck.Text(record, "pattern") ?? "";
                if (!ShoeTextureArt.IsPattern(pattern))
                    check.Report(File, record, $"The pattern '{pattern}' does not exist; the patterns are {string.Join(", ", ShoeTextureArt.Patterns)}.");
                if (ContentCheck.Text(record, "unlockItem") is { Length: > 0 } item && items != null && !items.Contains(item))
                    check.Report(File, record, $"The unlock item '{item}' is not in the item catalogue, so the icon could never be unlocked by it.");
            }
        }

        CheckOfferedTextures(check, textureIds);
    }

    // The shoe parts' texture ids, wherever the catalogue lists them.
    private static void CheckOfferedTextures(ContentCheck check, HashSet<int> textureIds)
    {
        if (check.Json(Catalogue) is not { } catalogue)
            return;
        foreach (var ids in catalogue.SelectTokens("$..TextureIds").OfType<JArray>())
        {
            foreach (var id in ids)
            {
                if (id.Type == JTokenType.Integer && !textureIds.Contains(id.Value<int>()))
                    check.Report(Catalogue, id, $"The texture id {id} is not in the customization icons ({File}); the part would show no texture for it.");
            }
        }
    }
}
