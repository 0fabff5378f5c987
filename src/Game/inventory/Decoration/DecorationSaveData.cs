using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>The saved decoration of every world, a data container named "DecorationPersistentData", keyed by world id.</summary>
public sealed class DecorationSaveData : GenericDataContainer
{
    public const string ContainerName = "DecorationPersistentData";

    [JsonProperty("records")]
    public Dictionary<string, SceneDecorationRecord> Records { get; set; } = [];

    /// <summary>The container stored with the career, or a new one registered there; a career without containers gets an unsaved one.</summary>
    public static DecorationSaveData Take()
    {
        if (ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return new DecorationSaveData { Name = ContainerName };
        if (containers.TryGetContainer(ContainerName, generic: true, out var stored) && stored is DecorationSaveData saved)
            return saved;
        var fresh = new DecorationSaveData { Name = ContainerName };
        containers.UpdateGenericContainer(fresh);
        return fresh;
    }

    public SceneDecorationRecord? Get(string sceneName) => Records.GetValueOrDefault(sceneName);

    /// <summary>Stores <paramref name="record"/> under its world and hands the container to the career's containers.</summary>
    public void Update(SceneDecorationRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Records[record.SceneName] = record;
        ServiceLocator.Get<IDataContainerManager>()?.UpdateGenericContainer(this);
    }

    // A record's spots are matched by guid on load; one for a spot no longer there is ignored.
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        foreach (var (world, record) in Records ?? [])
            check.Nested(record, $"records[{world}]");
    }
}
