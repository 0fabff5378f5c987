using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using SaveLoadSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// The generic stat. Its base value changes only through <see cref="SetBaseValue"/> and <see cref="AddValue"/>; the
/// saved form is the type name, <see cref="BaseValue"/> and <see cref="ModifiedValue"/> (the latter never read back).
/// </summary>
public abstract class Stat<TValue, TModifier> : IStat, ISaveChecked
    where TModifier : IModifier
{
    [JsonIgnore]
    protected List<TModifier> modifiers = [];

    private string nameKey = "";
    private string nameString = "";
    private string nameLanguage = "";

    protected Stat(TValue baseValue)
    {
        BaseValue = baseValue;
        ModifiedValue = baseValue;
    }

    public virtual event Action<IStat>? BaseValueChanged;

    public virtual event Action<IStat>? ValueChanged;

    [JsonProperty]
    public TValue BaseValue { get; protected set; }

    /// <summary>Written with the stat for readers of the file; a load recomputes it.</summary>
    [JsonProperty]
    [SaveOptional("Recomputed from the base value and the modifiers on load.")]
    public TValue ModifiedValue { get; private set; }

    /// <summary>The value modifiers, in the order they were added.</summary>
    [JsonIgnore]
    public IReadOnlyList<TModifier> Modifiers => modifiers;

    /// <summary>The translation of "Stats/" + the stable name, or that name + " (Translation Missing)"; looked up again after a language change.</summary>
    [JsonIgnore]
    public virtual string DisplayName
    {
        get
        {
            if (nameString.Length == 0 || nameLanguage != Localization.Language)
                nameString = NameFor(nameKey.Length > 0 ? nameKey : TypeChange.ApplyTypeChange(GetType().Name));
            return nameString;
        }
    }

    [JsonIgnore]
    public virtual string ValueText => ModifiedValue?.ToString() ?? "";

    public virtual void Initialize()
    {
        ModifiedValue = BaseValue;
        modifiers = [];
    }

    public virtual void ClearModifiers()
    {
        modifiers.Clear();
        ModifiedValue = BaseValue;
    }

    public virtual void AddModifier(IModifier modifier)
    {
    }

    public virtual void RemoveModifier(IModifier modifier)
    {
    }

    public abstract IStat Clone();

    /// <summary>The rules of the saved base value; the modified value is recomputed on load, so it has none.</summary>
    public virtual void Check(SaveCheck check)
    {
        // Only the rules every record follows: a flag, a place or an id list has no range of its own.
    }

    /// <summary>Sets the base value, brings the modified value up to date, then raises both events.</summary>
    public virtual void SetBaseValue(TValue baseValue)
    {
        BaseValue = baseValue;
        ModifiedValue = baseValue;
        RaiseBaseValueChanged();
        RaiseValueChanged();
    }

    /// <summary>Only numeric stats add.</summary>
    public virtual void AddValue(TValue value)
    {
    }

    public void UpdateCurrentValue(TValue value) => ModifiedValue = value;

    /// <summary>Shows the translation of "Stats/" + <paramref name="statName"/> in place of the stat's own name.</summary>
    public void SetDisplayName(string statName)
    {
        nameKey = statName ?? "";
        nameString = NameFor(nameKey);
    }

    protected void RaiseBaseValueChanged() => BaseValueChanged?.Invoke(this);

    protected void RaiseValueChanged() => ValueChanged?.Invoke(this);

    private string NameFor(string statName)
    {
        nameLanguage = Localization.Language;
        return Localization.TryTranslate(StatKeys.NamePrefix + statName, out var text)
            ? text
            : TypeChange.ApplyTypeChange(GetType().Name) + StatKeys.MissingTranslation;
    }
}
