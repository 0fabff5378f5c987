using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The translation key of the map place the player is at.</summary>
public sealed class LocationStat : Stat<string, IModifier<string>>
{
    [JsonConstructor]
    public LocationStat(string? baseValue)
        : base(baseValue ?? "")
    {
    }

    public override IStat Clone() => new LocationStat(BaseValue);
}
