/*
 * Compares the masthead picture file with the CountryCode enum in both directions. Check first
 * walks the file's entries, reporting bad ones and collecting the country names it accepts, then
 * reports each enum name that was not collected. A file that yields no JSON object ends the check
 * at once.
 */
using FootballSystem;
using GameContent;
using Newtonsoft.Json.Linq;

namespace Quarn.PhoneSystem;

/// <summary>Every league country has one masthead picture, so none falls back to the UK's.</summary>
internal sealed class NewsFlashImageRule : IContentRule
{
    private const string File = NewsFlashImageTable.AssetPath + ".json";

    public string Name => "news masthead pictures";

    public void Check(ContentCheck check)
    {
        if (check.Json(File) is not JObject table)
            return;
        var listed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in table[nameof(NewsFlashImageTable.Entries)] as JArray ?? [])
        {
            string? country = ContentCheck.Text(entry, nameof(NewsFlashImageEntry.CountryCode));
            // Add runs only for a defined name, so the set holds nothing but real codes for the
            // pass below.
            if (country is null || !Enum.IsDefined(typeof(CountryCode), country) || !listed.Add(country))
                check.Report(File, entry, $"'{country}' is no country code, or has a second picture that is never shown.");
            if (string.IsNullOrWhiteSpace(ContentCheck.Text(entry, nameof(NewsFlashImageEntry.Picture))))
                check.Report(File, entry, $"The country '{country}' names no picture.");
        }

        foreach (string country in Enum.GetNames<CountryCode>().Where(c => !listed.Contains(c)))
            check.Report(File, nameof(NewsFlashImageTable.Entries), $"The country '{country}' has no picture.");
    }
}
