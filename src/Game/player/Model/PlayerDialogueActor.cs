using Managers;
using PlayerSystem.StatSystem;
using util.DialogSystem;

namespace PlayerSystem;

/// <summary>
/// The player as a speaker of dialogue trees, named by the career's <see cref="NameStat"/>, else by its own
/// <c>actorName</c>. While it is in a world the dialog service casts it in every tree, so the player says his chosen
/// answers under his own name.
/// </summary>
public sealed class PlayerDialogueActor : DialogActor
{
    /// <summary>The name the player's speaker is built with, shown while the career's name is blank.</summary>
    public const string ConfiguredName = "Telmiro";

    public override string Name =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<NameStat>()?.BaseValue is { } name && !string.IsNullOrWhiteSpace(name)
            ? name
            : actorName;

    protected override void OnEnable()
    {
        if (ServiceLocator.Get<IDialogManager>() is { } dialogs)
            dialogs.PlayerActor = this;
    }

    protected override void OnDisable()
    {
        if (ServiceLocator.Get<IDialogManager>() is { PlayerActor: var current } dialogs && current == this)
            dialogs.PlayerActor = null;
    }
}
