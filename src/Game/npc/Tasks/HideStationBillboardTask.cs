using Managers;
using NPCBehaviorSystem.BillboardSystem;
using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Hides one kind of billboard of the NPC at a station of the current world; ends with success whatever it finds.</summary>
public sealed class HideStationBillboardTask : ActionTask
{
    public BBParameter<string> StationId { get; set; } = new("");

    /// <summary>A <see cref="BillboardSystem.BillboardKind"/> by name.</summary>
    public BBParameter<string> BillboardKind { get; set; } = new(nameof(BillboardSystem.BillboardKind.SliderWithIcon));

    /// <summary>Kept for graphs that fill it in; not read.</summary>
    public BBParameter<string> Extra { get; set; } = new("");

    protected override void OnExecute()
    {
        if (!Enum.TryParse<BillboardKind>(BillboardKind.Value, out var kind))
            LogChannel.Warning(NPCRecord.LogChannelName, $"'{BillboardKind.Value}' is no billboard kind; nothing is hidden.");
        else if (Station(StationId.Value)?.SceneObject.GetComponentInChildren<BillboardManager>() is { } manager)
            manager.Hide(kind);
        else
            LogChannel.Warning(NPCRecord.LogChannelName, $"No NPC with billboards stands at the station '{StationId.Value}'.");
        EndAction(true);
    }

    private static NpcStationMarker? Station(string id) =>
        ServiceLocator.Get<INpcWorldManager>()?.GetGenerator()?.stations.Find(s => s.StationId == id);
}
