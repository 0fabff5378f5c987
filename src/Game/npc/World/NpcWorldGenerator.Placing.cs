using NPCBehaviorSystem;
using util.NPCSystem;

namespace NPCWorldGeneratorSystem;

public sealed partial class NpcWorldGenerator
{
    // A known NPC at the first free station of its saved id; one whose station is taken or missing stays unplaced here.
    private void PlaceRegistryNpc(NPCRecord record)
    {
        foreach (var station in stations)
        {
            if (!station.IsFree || station.StationId != record.station.npcStationId)
                continue;
            if (!record.dialogProfile.randomProvider.branches.Any(b => !string.IsNullOrEmpty(b.poolId)))
                record.dialogProfile.randomProvider = StrangerDialogProvider();
            Spawn(record, station, null);
            return;
        }
    }

    // Pools found smaller than their stations this run, by theme and category.
    private static readonly HashSet<string> exhaustedCategories = new(StringComparer.Ordinal);

    private void FillWithStrangers()
    {
        taken.Clear();
        foreach (var station in stations)
        {
            if (!station.IsAvailableForStranger())
                continue;
            if (GlobalRandom.Value > strangerChance)
                continue;
            var template = DrawStranger(station.setup?.category ?? "");
            var record = CreateStranger("Stranger");
            record.station = new NPCStationRef(CurrentWorld, station.StationId);
            Spawn(record, station, template);
        }
    }

    // Redraws a figure this pass already used, up to the limit; then the last drawn one stands again.
    private NPCFigureTemplate? DrawStranger(string category)
    {
        var template = npcManager?.GetNpcFromPool(strangerTheme, category);
        for (int draw = 0; draw < MaxStrangerRedraws; draw++)
        {
            if (!taken.Contains(template))
            {
                taken.Add(template);
                return template;
            }

            template = npcManager?.GetNpcFromPool(strangerTheme, category);
        }

        if (!taken.Contains(template))
        {
            taken.Add(template);
            return template;
        }

        // A pool smaller than its stations says so once a run, not at every filling of a world.
        if (exhaustedCategories.Add(strangerTheme + "/" + category))
            LogChannel.Warning(NPCRecord.LogChannelName, string.Format(System.Globalization.CultureInfo.InvariantCulture, "Could not found non repeating NPC after {0} times. Returning a random NPC.", MaxStrangerRedraws));
        return template;
    }

    /// <summary>Builds, binds and activates the NPC at the station; null, with the station left free, when it cannot be built.</summary>
    private NpcController? Spawn(NPCRecord record, NpcStationMarker station, NPCFigureTemplate? body)
    {
        string path = record.controllerTemplate.Length > 0 ? record.controllerTemplate : npcManager?.GetDefaultNpcTemplate() ?? "";
        if (Resources.Instantiate(path, station.Transform) is not { } root || root.GetComponent<NpcController>() is not { } controller)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The controller template '{path}' of NPC '{record.id}' could not be built; it is not placed at '{station.StationId}'.");
            return null;
        }

        root.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        var figure = root.GetComponentInChildren<NpcAnimationController>();
        if (figure is null && (body ?? OwnFigure(record) ?? npcManager?.GetNpcFromPool(strangerTheme, station.setup?.category ?? "")) is { } look)
            figure = NpcBody.Build(root.Transform, look);
        if (!controller.Bind(record, station, this, figure))
        {
            SceneObject.DestroyNow(root);
            station.MarkFree();
            return null;
        }

        controller.Activate();
        station.RaiseOccupied();
        SpawnedControllers.Add(controller);
        controllersByStation[station] = controller;
        return controller;
    }

    // A known NPC wears its own figure; a stranger's record names the controller template instead.
    private static NPCFigureTemplate? OwnFigure(NPCRecord record) =>
        record.IsSaved && record.templatePath.StartsWith(NPCFigureTemplate.PathPrefix, StringComparison.Ordinal)
            ? Resources.Load<NPCFigureTemplate>(record.templatePath)
            : null;
}
