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

    /// <summary>A career always has a name: the onboarding gives a default one to a player who types none.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(BaseValue, nameof(BaseValue));
    }
}
