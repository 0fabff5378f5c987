/*
 * Shows a billboard with preset arguments at a station, once StationBillboards.Find has yielded
 * both a record and a manager.
 */
using NPCBehaviorSystem.BillboardSystem;
using NPCWorldGeneratorSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;
using util.NPCSystem;

namespace NPCBehaviorSystem.Workers;

public sealed class ShowBillboardWorker : Component, IStateWorker
{
    public BillboardKind kind;
    public IBillboardArgs? args;
    public NpcStationMarker? station;

    private NPCRecord? record;

    public NpcController? Npc { get; private set; }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        // Find runs before the args test, so a failed lookup is logged even without args. Either
        // failure leaves Npc unchanged.
        if (StationBillboards.Find(station, ref record, out var npc) is not { } manager || args is null)
            return;
        Npc = npc;
        manager.Show(kind, args);
    }
}
