using Newtonsoft.Json;
using SaveLoadSystem;

namespace AchievementSystem;

/// <summary>The global container of achievement progress, one file in the save root.</summary>
public sealed class AchievementSaveData : SaveContainer
{
    public const string FileName = "AchievementSaveDatas.json";

    public AchievementSaveData()
        : base(null)
    {
    }

    [JsonConstructor]
    public AchievementSaveData(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override bool IsGlobal => true;

    // Always the root, never the folder of the career played last: progress belongs to no career, and it must be
    // read at the next start from where it was written.
    public override string FilePath => Path.Combine(DataPaths.GetPersistentDataPath(), FileName);

    /// <summary>The progress record, made when the file had none.</summary>
    public AchievementSaveEntry Entry => GetEntry<AchievementSaveEntry>(nameof(AchievementSaveEntry)) ?? AddEntry();

    public override void OnLoaded()
    {
        if (GetEntry<AchievementSaveEntry>(nameof(AchievementSaveEntry)) is null)
            AddEntry();
    }

    private AchievementSaveEntry AddEntry()
    {
        var entry = new AchievementSaveEntry();
        Register(entry);
        return entry;
    }
}
