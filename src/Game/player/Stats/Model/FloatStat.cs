using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// A number with value modifiers and two effectiveness factors: one applied to positive changes, one to changes that
/// are not positive. Neither the modifiers nor the factors are saved; their owners add them again.
/// </summary>
public abstract class FloatStat : Stat<float, IModifier<float>>
{
    [JsonIgnore]
    protected float decreaseEffectivenessBase = 1f;

    [JsonIgnore]
    protected List<IModifier<float>> decreaseEffectivenessModifiers = [];

    [JsonIgnore]
    protected float increaseEffectivenessBase = 1f;

    [JsonIgnore]
    protected List<IModifier<float>> increaseEffectivenessModifiers = [];

    [JsonIgnore]
    protected float decreaseEffectiveness = 1f;

    [JsonIgnore]
    protected float increaseEffectiveness = 1f;

    [JsonIgnore]
    private (double Rounded, string Text)? valueText;

    protected FloatStat(float baseValue)
        : base(baseValue)
    {
    }

    /// <summary>Where a stat files a modifier it accepts.</summary>
    protected enum ModifierList
    {
        None,
        Value,
        IncreaseEffectiveness,
        DecreaseEffectiveness,
        MinCap,
        MaxCap,
    }

    /// <summary>The factor applied to positive changes.</summary>
    [JsonIgnore]
    public float IncreaseEffectiveness => increaseEffectiveness;

    /// <summary>The factor applied to changes that are not positive.</summary>
    [JsonIgnore]
    public float DecreaseEffectiveness => decreaseEffectiveness;

    /// <summary>The modified value rounded half to even, as decimal text.</summary>
    [JsonIgnore]
    public override string ValueText
    {
        get
        {
            double rounded = Math.Round((double)ModifiedValue, MidpointRounding.ToEven) + 0d; // + 0 turns -0 into 0
            // Asked at every change, a need's drain each game minute among them: the text is made when the number shown changes.
            if (valueText is not { } shown || !shown.Rounded.Equals(rounded))
                valueText = shown = (rounded, rounded.ToString("0", CultureInfo.InvariantCulture));
            return shown.Text;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        Recalculate();
        decreaseEffectivenessBase = 1f;
        decreaseEffectiveness = 1f;
    }

    public override void SetBaseValue(float baseValue)
    {
        if (Refuses(baseValue))
            return;
        BaseValue = LimitBase(baseValue);
        Recalculate();
        RaiseBaseValueChanged();
    }

    /// <summary>Adds <paramref name="value"/> scaled by the increase factor when positive, else by the decrease factor.</summary>
    public override void AddValue(float value)
    {
        if (Refuses(value))
            return;
        BaseValue = BaseAfterAdding(value);
        Recalculate();
        RaiseBaseValueChanged();
    }

    /// <summary>
    /// How much <see cref="AddValue"/> with <paramref name="value"/> would move the modified value now, factors, limits
    /// and modifiers included, without changing the stat: what a screen shows before the change is made.
    /// </summary>
    public float PreviewAdd(float value) => float.IsFinite(value) ? ModifiedFor(BaseAfterAdding(value)) - ModifiedValue : 0f;

    public override void AddModifier(IModifier modifier)
    {
        if (modifier is not IModifier<float> number || ListOf(ListFor(modifier)) is not { } list)
            return;
        list.Add(number);
        Refresh(ListFor(modifier));
    }

    /// <summary>Removes from the modifier's list every modifier with its source id; the given object need not be in it.</summary>
    public override void RemoveModifier(IModifier modifier)
    {
        var which = ListFor(modifier);
        if (ListOf(which) is not { } list)
            return;
        list.RemoveAll(m => m.SourceId == modifier.SourceId);
        Refresh(which);
    }

    /// <summary>Recomputes the modified value from the base value and the value modifiers, then raises <c>ValueChanged</c>.</summary>
    public virtual void Recalculate()
    {
        UpdateCurrentValue(ModifiedFor(BaseValue));
        RaiseValueChanged();
    }

    /// <summary>The list a modifier of this class goes to.</summary>
    protected virtual ModifierList ListFor(IModifier modifier) => modifier switch
    {
        FloatStatModifier or FloatStatModifierSO => ModifierList.Value,
        FloatStatIncreaseEffectivenessModifier or FloatStatIncreaseEffectivenessModifierSO => ModifierList.IncreaseEffectiveness,
        FloatStatDecreaseEffectivenessModifier or FloatStatDecreaseEffectivenessModifierSO => ModifierList.DecreaseEffectiveness,
        _ => ModifierList.None,
    };

    protected virtual List<IModifier<float>>? ListOf(ModifierList which) => which switch
    {
        ModifierList.Value => modifiers,
        ModifierList.IncreaseEffectiveness => increaseEffectivenessModifiers,
        ModifierList.DecreaseEffectiveness => decreaseEffectivenessModifiers,
        _ => null,
    };

    /// <summary>Brings the figure that depends on <paramref name="which"/> up to date, ending with a recalculation.</summary>
    protected virtual void Refresh(ModifierList which)
    {
        if (which == ModifierList.IncreaseEffectiveness)
            increaseEffectiveness = ModifierMath.Combine(increaseEffectivenessBase, increaseEffectivenessModifiers);
        else if (which == ModifierList.DecreaseEffectiveness)
            decreaseEffectiveness = ModifierMath.Combine(decreaseEffectivenessBase, decreaseEffectivenessModifiers);
        Recalculate();
    }

    /// <summary>The limit of a new base value; none for a plain float stat.</summary>
    protected virtual float LimitBase(float value) => value;

    /// <summary>The limit of a computed (not replaced) modified value; none for a plain float stat.</summary>
    protected virtual float LimitModified(float value) => value;

    // A value that is not a number would stick to the stat for good, and be saved with it.
    private bool Refuses(float value)
    {
        if (float.IsFinite(value))
            return false;
        Log.Warning($"{GetType().Name} was given {value}; its value stays {BaseValue}.");
        return true;
    }

    private float BaseAfterAdding(float value) => LimitBase(BaseValue + (value * (value > 0f ? increaseEffectiveness : decreaseEffectiveness)));

    // The modified value of a stat with the given base value and the modifiers it has now.
    private float ModifiedFor(float baseValue)
    {
        if (ModifierMath.TrySum(modifiers, out float equals, out float percent, out float cumulative))
            return equals;
        float v = baseValue + (cumulative * (cumulative > 0f ? increaseEffectiveness : decreaseEffectiveness));
        return LimitModified(v + (percent * v / 100f));
    }
}
