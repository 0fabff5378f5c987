using SaveLoadSystem;

namespace PlayerSystem;

/// <summary>The player's own record in <c>GeneralData</c>: the goals scored in matches, scenarios and trainings.</summary>
public sealed class PlayerData : SaveRecord
{
    public int GoalsScored { get; set; }

    public string Id { get; set; } = nameof(PlayerData);

    protected override string ContainerId => nameof(GeneralData);

    /// <summary>Goals are only ever added.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(GoalsScored, 0, nameof(GoalsScored));
    }
}
