/*
 * Hides the billboard of one kind through the manager found beneath the station's object. Without
 * a station or manager it does nothing and logs nothing.
 */
using NPCBehaviorSystem.BillboardSystem;
using NPCWorldGeneratorSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem.Workers;

public sealed class HideBillboardWorker : Component, IStateWorker
{
    public NpcStationMarker? station;
    public BillboardKind kind;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) =>
        station?.SceneObject.GetComponentInChildren<BillboardManager>()?.Hide(kind);
}
