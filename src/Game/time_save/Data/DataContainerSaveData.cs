/*
 * Holds the two container lists as one saved record and reports a name used twice, which makes the
 * data manager refuse the save.
 */
using SaveLoadSystem;
using Newtonsoft.Json;

namespace Managers;

/// <summary>Every data container of a career, as one record of <see cref="GeneralData"/>.</summary>
public sealed class DataContainerSaveData : SaveRecord
{
    [JsonRequired]
    public List<DataContainer> Containers { get; set; } = [];

    [JsonRequired]
    public List<GenericDataContainer> GenericContainers { get; set; } = [];

    protected override string ContainerId => nameof(GeneralData);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        // One set serves both lists, so a plain and a generic container may not share a name. Case
        // counts: "Shop" and "shop" both pass. Null entries and null names are skipped.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var container in Containers.Concat<DataContainer>(GenericContainers))
        {
            if (container?.Name is { } name && !names.Add(name))
                check.Fail(nameof(Containers), $"holds two containers named \"{name}\"");
        }
    }
}
