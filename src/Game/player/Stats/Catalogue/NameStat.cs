using Newtonsoft.Json;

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
}
