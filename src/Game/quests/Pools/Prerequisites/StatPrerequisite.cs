/*
 * Looks the stat up by type in the player's stat registry, compares its modified value in the way
 * the kind asks for, and applies the inversion last. Only the fields belonging to the chosen kind
 * matter; the others are ignored.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;

namespace QuestSystem.QuestsPools.Prerequest;

/// <summary>A test on one of the player's stats, on its current (modified) value.</summary>
public sealed class StatPrerequisite
{
    public bool invert;
    public SerializableType statType = new();
    public PrerequisiteKind kind;
    /// <summary>
    /// Exactly -1 switches a bound off, while other negative numbers still count: with minValue -2
    /// and maxValue -1, a value of -3 fails and 50 passes.
    /// </summary>
    public float minValue = -1f;
    public float maxValue = -1f;
    public string stringValue = "";
    public bool boolValue;
    public string teamId = "";
    public string houseId = "";

    public bool IsBool => kind == PrerequisiteKind.Bool;

    public bool IsFloat => kind == PrerequisiteKind.Float;

    public bool IsString => kind == PrerequisiteKind.String;

    public bool IsTeam => kind == PrerequisiteKind.Team;

    public bool IsOwnedHouse => kind == PrerequisiteKind.OwnedHouse;

    /// <summary>False without the player or the stat, whatever <see cref="invert"/> says.</summary>
    public bool IsMet()
    {
        if (ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry?.GetStat(statType?.Type) is not { } stat)
            return false;
        // A stat whose type does not fit the kind gives no match rather than an error, so with
        // invert set such a test is met. A missing stat has already returned false above and is
        // not inverted.
        bool match = kind switch
        {
            PrerequisiteKind.Bool => stat is Stat<bool, IModifier<bool>> b && b.ModifiedValue == boolValue,
            PrerequisiteKind.Float => stat is Stat<float, IModifier<float>> f
                && (minValue == -1f || f.ModifiedValue >= minValue) && (maxValue == -1f || f.ModifiedValue <= maxValue),
            PrerequisiteKind.String => stat is Stat<string, IModifier<string>> s && s.ModifiedValue == stringValue,
            PrerequisiteKind.Team => stat is Stat<string, IModifier<string>> t && t.ModifiedValue == teamId,
            PrerequisiteKind.OwnedHouse => OwnsHouse(stat),
            _ => false,
        };
        return match != invert;
    }

    // The owned houses are a list: owning the house is being in it.
    private bool OwnsHouse(IStat stat) => stat switch
    {
        Stat<string, IModifier<string>> s => s.ModifiedValue == houseId,
        OwnedHousesStat houses => houses.ModifiedValue?.Contains(houseId) == true,
        _ => false,
    };
}
