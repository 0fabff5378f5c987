using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The player's date of birth.</summary>
public sealed class BirthDayStat : Stat<SerializableDateTime, IModifier<SerializableDateTime>>
{
    // A footballer's birthday lies within these; a date outside is no career's.
    private static readonly DateTime earliest = new(1900, 1, 1);
    private static readonly DateTime latest = new(2200, 1, 1);

    [JsonConstructor]
    public BirthDayStat(SerializableDateTime? baseValue)
        : base(baseValue ?? new SerializableDateTime())
    {
    }

    public override IStat Clone() => new BirthDayStat(new SerializableDateTime(BaseValue.Value));

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        var date = BaseValue.Value;
        if (date < earliest || date > latest)
            check.Fail(nameof(BaseValue), string.Create(CultureInfo.InvariantCulture, $"is {date:yyyy-MM-dd}, outside [{earliest:yyyy-MM-dd}, {latest:yyyy-MM-dd}]"));
    }
}
