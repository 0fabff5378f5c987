using AchievementSystem;
using FootbalSystem.MatchEngine;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.QuestsPools;
using TimeSave.Quality;
using UI.Animation;
using UI.Audio;
using UI.Input;
using util.DialogLibrarySystem;
using util.DialogSystem;
using util.DialogSystem.UI;
using util.DialogSystem.DialogModifiers;
using util.RequirementSystem;
using WorldSetupSystem;

namespace Managers;

/// <summary>
/// Work start-up would otherwise do on the loop, done ahead on other threads while the window opens: the content files
/// the services read in Initialize, the game's sounds, its icons and the kind tables of the authored data. Each service still loads what it loads; it finds it read.
/// What is read ahead waits in <see cref="PreloadCache"/> for its loader, which reports a read that failed.
/// </summary>
public static class StartupPreload
{
    /// <summary>Starts the reads and the sound renders on the thread pool; call before the loop starts.</summary>
    public static void Begin()
    {
        PlainContent.Register();
        Run("content files", ReadContent);
        foreach (var readAhead in GameComposition.Modules.SelectMany(m => m.ReadAheads))
            Run(readAhead.What, readAhead.Work);
        Run("kind tables", BuildKindTables);
        Run("match config and dialog libraries", ReadDialogueData);
        Run("culture casing data", WarmCasing);
        Run("quest catalogues", ReadQuestCatalogues);
    }

    // The quest service reads both as it initialises, the last of the services.
    private static void ReadQuestCatalogues()
    {
        Resources.Preload<QuestPoolCatalog>(QuestPoolCatalog.ResourcePath);
        Resources.Preload<QuestLineCatalog>(QuestLineCatalog.ResourcePath);
    }

    // The first upper-cased label loads the culture's casing data (about 10 ms); the data is shared by all threads.
    private static void WarmCasing() => _ = "a".ToUpper(CultureInfo.GetCultureInfo(Localization.DefaultLanguage));

    // In the order start-up loads them, so that the first needed are the first ready.
    private static void ReadContent()
    {
        Resources.Preload<QualityData>(QualityData.ResourceName);
        Resources.Preload<InputActionMapOptions>(InputActionMapOptions.ResourcePath);
        // The first panel the UI manager builds looks its texts up; the settings choose another language only later.
        Resources.Preload<Dictionary<string, string>>($"{Localization.TablesFolder}/{Localization.DefaultLanguage}");
        Resources.Preload<AnimationLibrary>(AnimationLibrary.ResourcePath);
        Resources.Preload<KeyUIMaps>(KeyUIMaps.ResourcePath);
        Resources.Preload<WorldSetupDatabase>(WorldSetupDatabase.ResourcePath);
        Resources.Preload<AchievementCatalog>(AchievementCatalog.ResourcePath);
        Resources.Preload<AudioConfig>(AudioManager.ConfigResource);
    }

    // Data naming dialogue trees: the loop loads the trees when it takes them.
    private static void ReadDialogueData()
    {
        DialogueTreeReadAhead.Read<MatchEngineConfig>(MatchEngineConfig.ResourceName);
        DialogueTreeReadAhead.Read<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
        DialogueTreeReadAhead.Read<DialogLibrary>(DialogLibrary.ResourceName);
    }

    // Authored data names the kinds of its polymorphic entries; each kind table is built once from the game's
    // types, which the match engine's config and the dialog library would otherwise do on the loop.
    private static void BuildKindTables()
    {
        _ = KindJsonConverter<MatchPositionDefinition>.Kinds.Count;
        _ = KindJsonConverter<MatchActionDefinition>.Kinds.Count;
        _ = KindJsonConverter<MatchPlanProvider>.Kinds.Count;
        _ = KindJsonConverter<MatchTeamSource>.Kinds.Count;
        _ = KindJsonConverter<TeamStatsEffect>.Kinds.Count;
        _ = KindJsonConverter<DialogBranch>.Kinds.Count;
        _ = KindJsonConverter<DialogModifier>.Kinds.Count;
        _ = RequirementKinds.All.Count;
    }

    // A failure here only costs time: the loop reads (and reports) for itself what was not read ahead. Failed reads
    // held in the cache are not thrown here but to their loader.
    private static void Run(string what, Action work) =>
        Task.Run(() =>
        {
            try
            {
                work();
                StartupTrace.Mark($"{what} read ahead");
            }
            catch (Exception e)
            {
                Log.Exception($"Reading the {what} ahead of start-up failed", e);
            }
        });
}
