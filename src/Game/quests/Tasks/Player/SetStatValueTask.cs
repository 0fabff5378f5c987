using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;

namespace QuestSystem.Tasks;

/// <summary>Sets the base value of a player stat by its type name, unless saved; a stat already at the value is left alone.</summary>
public sealed class SetStatValueTask : QuestActionTask
{
    public bool boolValue;
    public BBParameter<float> floatValue = new();
    public BBParameter<string> statName = new("");
    // Not "kind": that key names the task in graph files.
    public StatValueKind valueKind;
    public BBParameter<string> stringValue = new("");

    protected override string? OnValidate()
    {
        floatValue ??= new BBParameter<float>();
        statName ??= new BBParameter<string>("");
        stringValue ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        if (!IsSaved)
            Apply();
        EndAction(true);
    }

    private void Apply()
    {
        string name = statName.Value ?? "";
        var stat = PlayerStats.Rules()?.Registry.GetStatByName(name);
        bool fits = (valueKind, stat) switch
        {
            (StatValueKind.Bool, Stat<bool, IModifier<bool>> b) => SetIfDifferent(b, boolValue),
            (StatValueKind.String, Stat<string, IModifier<string>> s) => SetIfDifferent(s, stringValue.Value ?? ""),
            (StatValueKind.Float, Stat<float, IModifier<float>> f) => SetIfDifferent(f, floatValue.Value),
            _ => false,
        };
        if (fits)
            return;
        Log.Warning(stat is null
            ? $"{Kind} in {BoundGraph.Describe()}: the player has no stat '{name}'; nothing is set."
            : $"{Kind} in {BoundGraph.Describe()}: the stat '{name}' holds no {valueKind} value; nothing is set.");
    }

    // True when the stat holds a value of the kind, whether or not it had to change.
    private static bool SetIfDifferent<T>(Stat<T, IModifier<T>> stat, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stat.BaseValue, value))
            stat.SetBaseValue(value);
        return true;
    }
}
