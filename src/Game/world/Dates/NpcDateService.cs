using Managers;

namespace WorldSetupSystem;

/// <summary>
/// Keeps the career's date in the data container "PlayerDateData" and announces its start and end. A date stored by
/// someone else (the date action writes the record and switches worlds) starts when its world has been constructed,
/// so that the world's date station hears it.
/// </summary>
public sealed class NpcDateService : INpcDateService
{
    private IDataContainerManager? dataContainers;
    private SignalBusService? signalBus;
    private NpcDateData record = NpcDateData.Create(NpcDateData.ContainerName);
    private string currentNpcId = "";
    private string currentLocationId = "";
    private string stationId = "";

    public event Action<string, string>? DateStarted;

    public event Action<string>? DateEnded;

    public void Initialize()
    {
        dataContainers ??= ServiceLocator.Get<IDataContainerManager>();
        signalBus ??= ServiceLocator.Get<SignalBusService>();
        signalBus?.SubscribeTo<WorldConstructSignal>(OnWorldConstructed);
    }

    public void Deinitialize() => signalBus?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstructed);

    public Task LoadAsync()
    {
        // Nothing of the last career's date stays with the next.
        currentNpcId = "";
        currentLocationId = "";
        stationId = "";
        if (NpcDateData.Read(dataContainers) is { } stored)
        {
            record = stored;
        }
        else
        {
            record = NpcDateData.Create(NpcDateData.ContainerName);
            dataContainers?.UpdateGenericContainer(record);
        }

        if (record.IsActive)
            StartDate(record.NpcId, record.LocationId);
        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
    }

    public void StartDate(string npcID, string locationID)
    {
        currentNpcId = npcID ?? "";
        currentLocationId = locationID ?? "";
        Store();
        DateStarted?.Invoke(currentNpcId, currentLocationId);
    }

    public void EndDate()
    {
        DateEnded?.Invoke(currentNpcId);
        currentNpcId = "";
        currentLocationId = "";
        Store();
    }

    public bool IsDateActive() => Record.IsActive;

    public string GetDateNpcId() => Record.NpcId;

    public string GetDatingNpcId() => GetDateNpcId();

    public void SetStationId(string stationID) => stationId = stationID ?? "";

    public string GetStationId() => stationId;

    // The stored record wins over the one held: the date action replaces the entry with a record of its own.
    private NpcDateData Record => NpcDateData.Read(dataContainers) ?? record;

    private void Store()
    {
        record = Record;
        record.SetNpcId(currentNpcId);
        record.SetLocationId(currentLocationId);
        dataContainers?.UpdateGenericContainer(record);
    }

    private void OnWorldConstructed(ref WorldConstructSignal signal)
    {
        var stored = Record;
        if (stored.IsActive && stored.LocationId == signal.worldId)
            StartDate(stored.NpcId, stored.LocationId);
    }
}
