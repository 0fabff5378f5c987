using Engine.Graphs;
using NPCBehaviorSystem.Workers;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Puts a localized line on the message toast.</summary>
public sealed class ShowToastTask : ActionTask
{
    public BBParameter<string> LocalizationKey { get; set; } = new("");

    protected override void OnExecute()
    {
        SocialToast.Show(LocalizationKey.Value);
        EndAction(true);
    }
}
