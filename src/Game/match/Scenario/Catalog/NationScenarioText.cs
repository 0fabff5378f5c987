using FootballSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace FootbalSystem.MatchEngine;

/// <summary>The translation of a key, by nation formatted with the country code of the player's league ("UK" reads "EN").</summary>
public sealed class NationScenarioText : ScenarioText
{
    public string Key { get; set; } = "";

    public bool ByNation { get; set; }

    /// <summary>Said when the key has no text for the player's league (a career without one among them); empty for none.</summary>
    public string FallbackKey { get; set; } = "";

    public override string GetText()
    {
        string key = ByNation ? FormatKey(Key, CountryCodeText(PlayerLeagueCountry())) : Key;
        if (Localization.TryTranslate(key, out string text))
            return text;
        return FallbackKey.Length > 0 && Localization.TryTranslate(FallbackKey, out string fallback) ? fallback : key;
    }

    public static string CountryCodeText(CountryCode? code) => code switch
    {
        null => "",
        CountryCode.UK => "EN",
        _ => code.Value.ToString(),
    };

    // A stray brace in authored text must not throw mid-match; the key then stands as it is.
    private static string FormatKey(string key, string code)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, key, code);
        }
        catch (FormatException)
        {
            MatchLog.Error($"The scenario text key '{key}' cannot take a country code; it is used as it is.");
            return key;
        }
    }

    private static CountryCode? PlayerLeagueCountry()
    {
        string? leagueId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<LeagueStat>()?.BaseValue;
        var league = leagueId is null ? null : ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.GetLeague(leagueId);
        return league?.Country;
    }
}
