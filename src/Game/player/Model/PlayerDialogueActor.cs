using PlayerSystem.StatSystem;
using util.DialogSystem;

namespace PlayerSystem;

/// <summary>The player as a speaker of dialogue trees: named by the career's <see cref="NameStat"/>, else by its own <c>actorName</c>.</summary>
public sealed class PlayerDialogueActor : DialogActor
{
    public override string Name =>
        Managers.ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<NameStat>()?.BaseValue is { } name && !string.IsNullOrWhiteSpace(name)
            ? name
            : actorName;
}
