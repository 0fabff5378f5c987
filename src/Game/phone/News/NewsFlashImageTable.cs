using FootballSystem;
using Res = Engine.Resources.Resources;

namespace Quarn.PhoneSystem;

/// <summary>The newspaper's masthead picture of each league country, by resource path; "UK" stands in for a country without one.</summary>
public sealed class NewsFlashImageTable
{
    public const string AssetPath = "phone/NewsFlashImages";

    public List<NewsFlashImageEntry> Entries { get; init; } = [];

    /// <summary>The picture of the first entry of <paramref name="leagueCountry"/>; null when no entry has it or its picture is not loaded.</summary>
    public Sprite? GetImage(CountryCode leagueCountry)
    {
        if (Entries.Find(e => e.CountryCode == leagueCountry) is not { } entry)
            return null;
        return Res.Load<Sprite>(entry.Picture); // a missing one is logged by the resources
    }
}

/// <summary>One country's masthead picture.</summary>
public sealed record NewsFlashImageEntry(CountryCode CountryCode, string Picture);
