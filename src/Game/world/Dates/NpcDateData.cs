using Managers;

namespace WorldSetupSystem;

/// <summary>The running date, kept with the career: the NPC being dated and the world set-up of the date; both empty when none runs.</summary>
public sealed class NpcDateData : GenericDataContainer
{
    /// <summary>The one name the date record is stored and read under.</summary>
    public const string ContainerName = "PlayerDateData";

    public string NpcId { get; set; } = "";

    public string LocationId { get; set; } = "";

    /// <summary>Both ids are set: a date runs.</summary>
    public bool IsActive => !string.IsNullOrEmpty(NpcId) && !string.IsNullOrEmpty(LocationId);

    /// <summary>An empty record named <paramref name="containerName"/>.</summary>
    public static NpcDateData Create(string containerName) => new() { Name = containerName, NpcId = "", LocationId = "" };

    /// <summary>The record stored under <see cref="ContainerName"/>; null when there is none or the entry is of another kind.</summary>
    public static NpcDateData? Read(IDataContainerManager? containers) =>
        containers is not null && containers.TryGetContainer(ContainerName, true, out var container) ? container as NpcDateData : null;

    /// <summary>
    /// The stored record, or a new empty one (not yet stored) when there is none or the entry is of another kind, which
    /// the next <see cref="IDataContainerManager.UpdateGenericContainer"/> then replaces.
    /// </summary>
    public static NpcDateData ReadOrCreate(IDataContainerManager? containers) => Read(containers) ?? Create(ContainerName);

    public void SetNpcId(string id) => NpcId = id ?? "";

    public void SetLocationId(string id) => LocationId = id ?? "";
}
