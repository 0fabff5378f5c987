/*
 * Looks up one house id in the owned houses, reading the inherited Stat whose type the
 * parameterless constructor selects.
 */
using PlayerSystem.StatSystem;

namespace util.RequirementSystem;

/// <summary>Holds when the player owns the house <see cref="ValueRequirement{T}.RequiredValue"/> (an id of <see cref="OwnedHousesStat"/>).</summary>
public sealed class HouseRequirement : ValueRequirement<string>
{
    public HouseRequirement()
    {
        valueType.SetType(typeof(OwnedHousesStat));
        RequiredValue = "";
    }

    /// <summary>
    /// Sets nothing here, so the stat type and house id depend on the base copy.
    /// </summary>
    public HouseRequirement(HouseRequirement source)
        : base(source)
    {
    }

    public override string GetFailureMessage() => FailureText.Format(RequirementTexts.House, RequiredValue);

    /// <summary>
    /// A missing stat or one of another type gives false.
    /// </summary>
    public override bool IsMet(object? scenarioData = null) => Stat is OwnedHousesStat houses && houses.BaseValue.Contains(RequiredValue);

    public override Requirement Clone() => new HouseRequirement(this);
}
