using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>The NPC system's own file of the career, "AIDialogData.json" in the profile folder; it holds the chat allowance.</summary>
public sealed class NPCSaveContainer : SaveContainer, ISaveChecked
{
    public const string ContainerId = nameof(NPCSaveContainer);
    public const string FileName = "AIDialogData";

    public NPCSaveContainer()
        : base(null)
    {
    }

    [JsonConstructor]
    public NPCSaveContainer(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override string Id => ContainerId;

    public override string FilePath =>
        Path.Combine(DataPaths.GetPersistentDataPath(), ServiceLocator.Get<ISaveService>()?.SaveDirectory ?? "", FileName + ".json");

    /// <summary>A new career starts with every chat available.</summary>
    public override void SeedDefaults()
    {
        if (GetEntry<LlmChatAllowanceData>(nameof(LlmChatAllowanceData)) is not null)
            return;
        var allowance = LlmChatAllowanceData.Full(GameDateStamp.GetDateTime());
        Register(allowance);
        Update(allowance);
    }

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: the read refuses a record map that is not whole, and the allowance states its own.
    }
}
