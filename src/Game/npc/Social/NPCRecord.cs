using System.Runtime.Serialization;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCBrains;
using NPCBehaviorSystem.NPCInteractionActions;
using Newtonsoft.Json;
using util.DialogSystem;

namespace util.NPCSystem;

/// <summary>
/// Everything the game knows of one townsperson. Authored fields come from the NPC library each time a career loads;
/// the social state, station, quest flag, dialog state and chat history are saved in an <see cref="NPCDataContainer"/>
/// named by <see cref="id"/>.
/// A blank id (a generated stranger) is never saved.
/// </summary>
public sealed class NPCRecord
{
    public const string LogChannelName = "NPC";

    /// <summary>Unique in the library: the registry key and the name of the NPC's data container. Empty for strangers.</summary>
    public string id = "";

    /// <summary>The display-name key.</summary>
    public string nameKey = "";

    /// <summary>The id under which the NPC-AI web service knows this NPC.</summary>
    public string aiNpcId = "";

    /// <summary>Portrait, icon and name colour in the NPC's dialogs; drawn from the library's portrait colours, not read from data.</summary>
    [JsonIgnore]
    public DialogPortrait portrait = new();

    /// <summary>The NPC's controller template; empty for the library's default one.</summary>
    public string controllerTemplate = "";

    /// <summary>Resource path of the NPC's figure, which the world generator builds its body from.</summary>
    public string templatePath = "";

    public NPCDialogProfile dialogProfile = new();

    public bool actionsEnabled = true;

    public bool llmChatEnabled = true;

    public List<NPCBrainDefinition> brains = [];

    /// <summary>Localization keys; one, picked at random, opens a free conversation.</summary>
    public List<string> llmGreetings = [];

    /// <summary>When set, the library's default actions are not added to this NPC's actions.</summary>
    public bool noDefaultActions;

    /// <summary>The templates of the NPC's radial actions.</summary>
    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<INPCInteractionAction>))]
    public List<INPCInteractionAction> actions = [];

    public NPCSocialData social = new();

    public NPCStationRef station = new();

    public bool hasQuest;

    /// <summary>Scene name to location name, as the context summary reports it.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, string> locationNames = new()
    {
        ["HomeScene"] = "Player's house",
        ["GymScene"] = "Gym",
        ["Bar Game Scene"] = "Bar",
        ["CasinoScene"] = "Casino",
    };

    /// <summary>The NPC's saved dialog state; shared with its clones and, once written, with its data container.</summary>
    [JsonIgnore]
    public DialogUserData DialogUserData { get; set; } = new();

    /// <summary>The NPC's free-conversation lines; after a load the record and its data container hold the same object.</summary>
    [JsonIgnore]
    public NpcChatHistory ChatHistory { get; set; } = new();

    /// <summary>Raised by <see cref="RaiseChanged"/> after the record was changed in place.</summary>
    public event Action? Changed;

    /// <summary>Whether the record has an id to be saved under.</summary>
    [JsonIgnore]
    public bool IsSaved => !string.IsNullOrWhiteSpace(id);

    /// <summary>
    /// A copy with its own portrait, dialog profile, social data, station, chat history and lists (holding the same
    /// brains and actions); the dialog user data is shared and subscribers are not copied.
    /// </summary>
    public NPCRecord Clone() => new()
    {
        id = id,
        nameKey = nameKey,
        aiNpcId = aiNpcId,
        controllerTemplate = controllerTemplate,
        templatePath = templatePath,
        actionsEnabled = actionsEnabled,
        llmChatEnabled = llmChatEnabled,
        noDefaultActions = noDefaultActions,
        hasQuest = hasQuest,
        portrait = portrait.Clone(),
        social = social.Clone(),
        station = station.Clone(),
        dialogProfile = dialogProfile.Clone(),
        ChatHistory = ChatHistory.Clone(),
        DialogUserData = DialogUserData,
        llmGreetings = [.. llmGreetings],
        brains = [.. brains],
        actions = [.. actions],
    };

    /// <summary>Appends the library's default actions, in their order, unless the NPC refuses them.</summary>
    public void ApplyDefaultActions(IEnumerable<INPCInteractionAction> defaultActions)
    {
        ArgumentNullException.ThrowIfNull(defaultActions);
        if (noDefaultActions)
            return;
        actions.AddRange(defaultActions);
        RaiseChanged();
    }

    /// <summary>Takes the saved state from the NPC's container, or registers a new container from the authored state.</summary>
    public void LoadFromContainer()
    {
        if (!IsSaved || ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return;
        if (containers.TryGetContainer(id, generic: true, out var found) && found is NPCDataContainer container)
        {
            social.LoadFrom(container);
            station = (container.station ?? new NPCStationRef()).Clone();
            hasQuest = container.hasQuest;
            if (container.dialogUserData is { } userData)
                DialogUserData = userData;
            ChatHistory = container.chatHistory ??= new NpcChatHistory();
            return;
        }

        var created = CreateDataContainer();
        DialogUserData = created.dialogUserData!; // just made by CreateDataContainer
        containers.UpdateGenericContainer(created);
    }

    /// <summary>Writes the record into its container; the file follows at the next save.</summary>
    public void SaveToContainer()
    {
        if (!IsSaved || ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return;
        if (!containers.TryGetContainer(id, generic: true, out var found) || found is not NPCDataContainer container)
        {
            LogChannel.Info(LogChannelName, id + " container is not found! Creating new!");
            container = CreateDataContainer();
        }

        WriteTo(container);
        containers.UpdateGenericContainer(container);
    }

    public NPCDataContainer CreateDataContainer() => new()
    {
        Name = id,
        socialScore = social.socialScore,
        friendshipLevel = social.friendshipLevel,
        met = social.met,
        tags = [.. social.tags],
        station = station.Clone(),
        dialogUserData = new DialogUserData(id),
        chatHistory = ChatHistory,
    };

    public void WriteTo(NPCDataContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.socialScore = social.socialScore;
        container.friendshipLevel = social.friendshipLevel;
        container.met = social.met;
        container.tags = social.tags;
        container.station = station;
        container.hasQuest = hasQuest;
        container.dialogUserData = DialogUserData;
        container.chatHistory = ChatHistory;
    }

    public void RaiseChanged() => Changed?.Invoke();

    /// <summary>Leaves out the authored entries of kinds the game does not have (each was logged when read).</summary>
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        (brains ??= []).RemoveAll(b => b is null);
        (actions ??= []).RemoveAll(a => a is null);
        dialogProfile ??= new NPCDialogProfile();
        social ??= new NPCSocialData();
        station ??= new NPCStationRef();
    }

    /// <summary>The context line sent to the NPC-AI service. Numbers are written the same in every culture.</summary>
    public string BuildContextSummary()
    {
        string location = locationNames.TryGetValue(station.sceneName, out var name) ? name : station.sceneName;
        (string Key, string Value)[] pairs =
        [
            ("SocialScore", social.socialScore.ToString(CultureInfo.InvariantCulture)),
            ("Location", location),
            ("important_info", ""),
        ];
        return string.Join(", ", pairs.Select(p => p.Key + ": " + p.Value));
    }
}
