using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// A float stat kept within [<see cref="Min"/>, <see cref="Max"/>] (saved with it). Cap modifiers move the limits while
/// any is present: the limits used are then the effective ones computed from them; with none, Min and Max.
/// </summary>
public abstract class LimitedFloatStat : FloatStat
{
    /// <summary>The farthest from 0 a saved limit may lie; the stat definitions' largest is the fame maximum.</summary>
    public const float LimitBound = 1_000_000f;

    [JsonIgnore]
    protected List<IModifier<float>> minCapModifiers = [];

    [JsonIgnore]
    protected List<IModifier<float>> maxCapModifiers = [];

    [JsonIgnore]
    protected float effectiveMin;

    [JsonIgnore]
    protected float effectiveMax;

    /// <summary>Does not clamp <paramref name="baseValue"/>: a stored value outside the limits stays until it next changes.</summary>
    protected LimitedFloatStat(float baseValue, float min, float max)
        : base(baseValue)
    {
        Min = min;
        Max = max;
    }

    [JsonProperty]
    public float Min { get; private set; }

    [JsonProperty]
    public float Max { get; private set; }

    /// <summary>The lower limit in force: the effective one while a min-cap modifier is present.</summary>
    [JsonIgnore]
    public float Low => minCapModifiers.Count > 0 ? effectiveMin : Min;

    /// <summary>The upper limit in force: the effective one while a max-cap modifier is present.</summary>
    [JsonIgnore]
    public float High => maxCapModifiers.Count > 0 ? effectiveMax : Max;

    /// <summary>Below the lower limit gives it; otherwise above the upper limit gives that.</summary>
    public float Clamp(float value) => value < Low ? Low : value > High ? High : value;

    /// <summary>
    /// The limits are in order, and the base value lies within them or within one span of them: cap modifiers, which
    /// are not saved with the stat, move the limits a change is clamped to, and a stored value stays until it next changes.
    /// </summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(Min, -LimitBound, LimitBound, nameof(Min));
        check.InRange(Max, -LimitBound, LimitBound, nameof(Max));
        if (!float.IsFinite(Min) || !float.IsFinite(Max))
            return;
        if (Min > Max)
        {
            check.Fail(nameof(Max), string.Create(CultureInfo.InvariantCulture, $"is {Max}, below the minimum {Min}"));
            return;
        }

        float span = Max - Min;
        check.InRange(BaseValue, Min - span, Max + span, nameof(BaseValue));
    }

    protected override ModifierList ListFor(IModifier modifier) => modifier switch
    {
        LimitedFloatStatMaxCapModifier or LimitedFloatStatMaxCapModifierSO => ModifierList.MaxCap,
        LimitedFloatStatMinCapModifier or LimitedFloatStatMinCapModifierSO => ModifierList.MinCap,
        _ => base.ListFor(modifier),
    };

    protected override List<IModifier<float>>? ListOf(ModifierList which) => which switch
    {
        ModifierList.MinCap => minCapModifiers,
        ModifierList.MaxCap => maxCapModifiers,
        _ => base.ListOf(which),
    };

    protected override void Refresh(ModifierList which)
    {
        if (which == ModifierList.MaxCap)
            effectiveMax = ModifierMath.Combine(Max, maxCapModifiers);
        else if (which == ModifierList.MinCap)
            effectiveMin = ModifierMath.Combine(Min, minCapModifiers);
        base.Refresh(which);
    }

    protected override float LimitBase(float value) => Clamp(value);

    protected override float LimitModified(float value) => Clamp(value);
}
