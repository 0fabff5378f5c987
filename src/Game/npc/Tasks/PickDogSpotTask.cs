using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// Draws a spot of the world's dog for the named NPC and writes where to stand and what to look at; with no dog or no
/// spot (logged) the outputs keep their values.
/// </summary>
public sealed class PickDogSpotTask : NpcControllerTask
{
    public BBParameter<Transform?> SpotTransform { get; set; } = new(null);

    public BBParameter<Transform?> LookTransform { get; set; } = new(null);

    protected override string? OnValidate() =>
        SpotTransform.IsBound && LookTransform.IsBound ? null : "spotTransform and lookTransform must name variables ({\"var\": …}).";

    protected override void OnExecute()
    {
        if (NamedNpc() is { } npc)
        {
            if ((npc.interactionController as NPCInteractionController)?.PickDogSpot() is { } spot)
            {
                SpotTransform.Value = spot.spotTransform;
                LookTransform.Value = spot.lookTransform;
            }
            else
            {
                LogChannel.Warning(NPCRecord.LogChannelName, $"{Kind} in {Graph?.Describe()}: the world of {npc.Record?.id} has no dog spot.");
            }
        }

        EndAction(true);
    }
}
