using Managers;
using WorldSetupSystem;

namespace QuestSystem.Tasks;

/// <summary>Starts the move to another world, unless saved, and ends at once; the switch goes on without it.</summary>
public sealed class SwitchWorldTask : QuestActionTask
{
    public BBParameter<string> setupId = new("");

    protected override string? OnValidate()
    {
        setupId ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        if (!IsSaved && ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            worlds.SwitchWorld(setupId.Value ?? "", save: false).Forget("switching the world for a quest");
        EndAction(true);
    }
}
