using Managers;
using NPCBehaviorSystem;
using util.DialogSystem;
using util.NPCSystem;
using WorldSetupSystem;

namespace NPCWorldGeneratorSystem;

/// <summary>
/// Peoples one world: when it is constructed, the registry's NPCs whose saved station lies here stand at theirs, then
/// free stations receive strangers from the world's themed pool at random. Told of the world's life as a listener of
/// its root.
/// </summary>
public sealed partial class NpcWorldGenerator : Component, IInGameWorldListener
{
    public const string SystemLogChannel = "NPCSystem";
    public const int MaxStrangerRedraws = 20;

    static NpcWorldGenerator() => Engine.Loop.ProcessStatics.OnReset(exhaustedCategories.Clear);

    /// <summary>This world's stations; list order decides which of two same-id stations an NPC takes.</summary>
    public List<NpcStationMarker> stations = [];

    public string strangerTheme = "";

    /// <summary>The dialog pool strangers, and NPCs with nothing random to say, talk from.</summary>
    public string strangerDialogPoolId = "";

    /// <summary>The chance that a free station receives a stranger.</summary>
    public float strangerChance = 0.8f;

    public INPCManager? npcManager;
    public INpcWorldManager? worldManager;

    public Dictionary<NpcStationMarker, NpcController?> controllersByStation = [];

    // The figures strangers took in this pass: a world's strangers differ while the pool allows.
    private readonly List<NPCFigureTemplate?> taken = [];

    public List<NpcController> SpawnedControllers { get; private set; } = [];

    /// <summary>The scene name of the world being peopled, which a record's saved station names.</summary>
    public string CurrentWorld { get; private set; } = "";

    public void OnWorldInitialize()
    {
        SpawnedControllers = [];
        controllersByStation = [];
        npcManager = ServiceLocator.Get<INPCManager>();
        worldManager = ServiceLocator.Get<INpcWorldManager>();
    }

    public void OnWorldConstruct()
    {
        CurrentWorld = WorldId();
        worldManager?.Register(this);
        var records = npcManager?.GetAllNpcs() ?? [];
        GetComponent<NpcDataLists>()?.Fill(this, npcManager);
        foreach (var station in stations)
            controllersByStation[station] = null;
        worldManager?.ResetPools();
        foreach (var record in records)
        {
            if (record.station.sceneName == CurrentWorld)
                PlaceRegistryNpc(record);
        }

        FillWithStrangers();
        foreach (var station in stations)
        {
            if (controllersByStation.GetValueOrDefault(station) is null)
                station.RaiseFreed();
        }
    }

    public void OnWorldDeconstruct()
    {
        foreach (var controller in SpawnedControllers)
            controller.Deactivate();
        worldManager?.Unregister(this);
    }

    /// <summary>
    /// Places <paramref name="record"/> at the station of that id, clearing whoever stands there, and clears the
    /// station where a known NPC stood before, so it is never in the world twice. The record's saved station stays.
    /// </summary>
    public void PlaceRecord(NPCRecord record, string npcStationID)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (FindStation(npcStationID) is not { } station)
            return;
        if (record.IsSaved && StationOf(record.id) is { } before && before != station)
            ClearStation(before);
        ClearStation(station);
        Spawn(record, station, null);
    }

    public void ClearStation(string stationID)
    {
        if (FindStation(stationID) is { } station)
            ClearStation(station);
    }

    public void RemoveNpc(string npcId)
    {
        if (StationOf(npcId) is { } station)
            ClearStation(station);
        else
            LogChannel.Warning(SystemLogChannel, "Npc with id " + npcId + " could not be found in the scene");
    }

    /// <summary>A new anonymous record, never saved, that talks from the stranger pool and stands nowhere yet.</summary>
    public NPCRecord CreateStranger(string name)
    {
        string template = npcManager?.GetDefaultNpcTemplate() ?? "";
        var profile = new NPCDialogProfile { randomProvider = StrangerDialogProvider() };
        return new NPCRecord
        {
            id = "",
            nameKey = name,
            station = new NPCStationRef("", ""),
            actionsEnabled = false,
            llmChatEnabled = false,
            dialogProfile = profile,
            social = new NPCSocialData(),
            DialogUserData = new DialogUserData(""),
            portrait = new DialogPortrait { nameColor = new ColourF(1f, 1f, 1f, 1f) },
            controllerTemplate = template,
            templatePath = template,
        };
    }

    /// <summary>The first station of that id; null, logged, when this world has none.</summary>
    public NpcStationMarker? FindStation(string npcStationID)
    {
        foreach (var station in stations)
        {
            if (station.StationId == npcStationID)
                return station;
        }

        LogChannel.Warning(SystemLogChannel, "No station found with Id " + npcStationID);
        return null;
    }

    /// <summary>The NPC standing at <paramref name="station"/>, or null.</summary>
    public NpcController? ControllerAt(NpcStationMarker station) => controllersByStation.GetValueOrDefault(station);

    public void ClearStation(NpcStationMarker station)
    {
        ArgumentNullException.ThrowIfNull(station);
        if (controllersByStation.GetValueOrDefault(station) is { } controller)
        {
            SpawnedControllers.Remove(controller);
            controller.Deactivate();
            SceneObject.Destroy(controller.SceneObject);
            controllersByStation[station] = null;
        }

        station.MarkFree();
        station.RaiseFreed();
    }

    private NpcStationMarker? StationOf(string npcId)
    {
        foreach (var station in stations)
        {
            if (controllersByStation.GetValueOrDefault(station) is { Record.id: var id } && id == npcId)
                return station;
        }

        return null;
    }

    private string WorldId()
    {
        if (SceneObject.GetComponent<InGameWorld>() is { WorldId: { Length: > 0 } own })
            return own;
        return ServiceLocator.Get<IWorldSetupService>()?.CurrentSetupId ?? "";
    }

    private RandomDialogProvider StrangerDialogProvider() => new() { branches = [PoolDialogBranch.Create(strangerDialogPoolId)] };
}
