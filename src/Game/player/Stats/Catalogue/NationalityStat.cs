using FootballSystem;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The player's nation code.</summary>
public sealed class NationalityStat : StringStat
{
    private static readonly HashSet<string> codes = [.. Enum.GetNames<CountryCode>()];

    [JsonConstructor]
    public NationalityStat(string? baseValue)
        : base(baseValue ?? "")
    {
    }

    public override IStat Clone() => new NationalityStat(BaseValue);

    /// <summary>The country's name in the game's language; the code as it stands when it names no country.</summary>
    public override string ValueText =>
        Enum.TryParse<CountryCode>(ModifiedValue, out var code) && codes.Contains(ModifiedValue) ? IntroSelectionSystem.NationCatalog.GetLocalizedName(code) : ModifiedValue ?? "";

    /// <summary>The onboarding writes the name of a country code.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Known(BaseValue, codes.Contains, nameof(BaseValue), "country code");
    }
}
