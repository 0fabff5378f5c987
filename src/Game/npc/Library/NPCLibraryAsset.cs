using System.Runtime.Serialization;
using NPCBehaviorSystem.NPCInteractionActions;
using Newtonsoft.Json;
using util.DialogSystem;

namespace util.NPCSystem;

/// <summary>The authored townspeople, the stranger pools by theme, the figures both are built from, and the default actions.</summary>
public sealed class NPCLibraryAsset
{
    /// <summary>The resource the library is read from: "NPCLibrary.json" in the content folder.</summary>
    public const string ResourceName = "NPCLibrary";

    public List<NPCDefinitionAsset> npcDefinitions = [];

    public List<NPCPoolAsset> pools = [];

    /// <summary>The controller template of generated strangers.</summary>
    public string defaultNpcTemplate = "";

    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<INPCInteractionAction>))]
    public List<INPCInteractionAction> defaultActions = [];

    /// <summary>The figures records and pools name by <see cref="NPCFigureTemplate.PathOf"/>.</summary>
    public List<NPCFigureTemplate> figures = [];

    /// <summary>The library, its figures registered; an empty one (logged) when the file is missing or unreadable.</summary>
    public static NPCLibraryAsset Load()
    {
        var library = DialogueTreeReadAhead.Take<NPCLibraryAsset>(ResourceName) ?? Resources.Load<NPCLibraryAsset>(ResourceName);
        if (library is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The NPC library ({ResourceName}) could not be read; the town has no known NPCs and no strangers.");
            return new NPCLibraryAsset();
        }

        library.RegisterFigures();
        return library;
    }

    /// <summary>Registers every named figure under its path; the content check reports figures that share a name.</summary>
    public void RegisterFigures()
    {
        foreach (var figure in figures.Where(f => !string.IsNullOrEmpty(f.name)))
            Resources.Register(NPCFigureTemplate.PathOf(figure.name), figure);
    }

    /// <summary>A registry of new records copied from the definitions, over the library's pools and defaults.</summary>
    public NPCRegistry CreateRegistry() => new()
    {
        records = [.. npcDefinitions.Select(d => d.CreateRecord())],
        pools = [.. pools],
        defaultNpcTemplate = defaultNpcTemplate,
        defaultActions = [.. defaultActions],
    };

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        (npcDefinitions ??= []).RemoveAll(d => d?.record is null);
        (pools ??= []).RemoveAll(p => p is null);
        (defaultActions ??= []).RemoveAll(a => a is null);
        (figures ??= []).RemoveAll(f => f is null);
        defaultNpcTemplate ??= "";
    }
}
