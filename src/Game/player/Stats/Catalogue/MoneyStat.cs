using League.Finance;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>The player's money, without limits; changed only through the finance service's wallet.</summary>
public sealed class MoneyStat : FloatStat, IMoneyStat
{
    /// <summary>The most money, or debt, a career holds: far past what wages and prizes add up to.</summary>
    public const float MaxAmount = 1e9f;

    [JsonConstructor]
    public MoneyStat(float baseValue)
        : base(baseValue)
    {
    }

    public override IStat Clone() => new MoneyStat(BaseValue);

    /// <summary>
    /// Payments may run the money below 0, so debt is within the range too. Money beyond the range is kept at its end,
    /// on reading and before saving alike (no event is raised: the record may be a copy being written).
    /// </summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        float kept = check.Clamped(BaseValue, -MaxAmount, MaxAmount, nameof(BaseValue));
        if (kept == BaseValue)
            return;
        BaseValue = kept;
        UpdateCurrentValue(Math.Clamp(ModifiedValue, -MaxAmount, MaxAmount));
    }
}
