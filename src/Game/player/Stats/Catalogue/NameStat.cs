using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The player's name, also the player's name in dialogues.</summary>
public sealed class NameStat : StringStat
{
    [JsonConstructor]
    public NameStat(string? baseValue)
        : base(baseValue ?? "")
    {
    }

    public override IStat Clone() => new NameStat(BaseValue);

    /// <summary>
    /// A career always has a name: the onboarding gives a default one to a player who types none. The name is held to
    /// what the name field takes (the player text rules), on reading and before saving alike: anything else is cut away.
    /// </summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        string clean = Quarn.Utilities.PlayerText.Clean(BaseValue, Quarn.Utilities.PlayerText.Name);
        if (clean != BaseValue && clean.Length > 0)
        {
            check.Repaired(nameof(BaseValue), $"held what the name field does not take; kept as \"{clean}\"");
            BaseValue = clean;
            UpdateCurrentValue(clean);
        }

        check.NotEmpty(BaseValue, nameof(BaseValue));
    }
}
