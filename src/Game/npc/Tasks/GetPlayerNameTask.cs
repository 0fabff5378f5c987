using PlayerSystem.StatSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Writes the player's name into <see cref="PlayerName"/>; nothing without a career's stats.</summary>
public sealed class GetPlayerNameTask : ActionTask
{
    /// <summary>The variable written; must be bound.</summary>
    public BBParameter<string> PlayerName { get; set; } = new("");

    protected override string? OnValidate() => PlayerName.IsBound ? null : "playerName must name a variable ({\"var\": …}).";

    protected override void OnExecute()
    {
        if (PlayerStats.Registry()?.GetStat<NameStat>() is { } name)
            PlayerName.Value = name.ModifiedValue;
        EndAction(true);
    }

    public override string ToString() => "Set player name to target field";
}
