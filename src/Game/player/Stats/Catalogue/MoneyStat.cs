using League.Finance;
using Newtonsoft.Json;

namespace PlayerSystem.StatSystem;

/// <summary>The player's money, without limits; changed only through the finance service's wallet.</summary>
public sealed class MoneyStat : FloatStat, IMoneyStat
{
    [JsonConstructor]
    public MoneyStat(float baseValue)
        : base(baseValue)
    {
    }

    public override IStat Clone() => new MoneyStat(BaseValue);
}
