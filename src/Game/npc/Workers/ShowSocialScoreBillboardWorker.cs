/*
 * Each execution finds the station's billboard manager, copies the record's social score into the
 * slider arguments and shows them. If the lookup fails, nothing is shown and Npc keeps its value.
 */
using NPCBehaviorSystem.BillboardSystem;
using NPCWorldGeneratorSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;
using util.NPCSystem;

namespace NPCBehaviorSystem.Workers;

/// <summary>Shows the social-score slider of the NPC at the station, starting at the record's score.</summary>
public sealed class ShowSocialScoreBillboardWorker : Component, IStateWorker
{
    public SliderBillboardArgs sliderArgs = new();
    public NpcStationMarker? station;

    private NPCRecord? record;

    public NpcController? Npc { get; private set; }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (StationBillboards.Find(station, ref record, out var npc) is not { } manager)
            return;
        Npc = npc;
        // Must precede Show, which is handed this same sliderArgs object; a record without social
        // data starts the slider at 0.
        sliderArgs.value = record?.social?.socialScore ?? 0f;
        manager.Show(BillboardKind.SliderWithIcon, sliderArgs);
    }
}
