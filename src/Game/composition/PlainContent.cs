using AchievementSystem;
using FootbalSystem.MatchEngine;
using IntroSelectionSystem;
using Quarn.PhoneSystem;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.QuestsPools;
using QuestSystem.Schedule;
using TimeSave.Quality;
using UI.Animation;
using UI.Audio;
using UI.Input;
using util.DialogLibrarySystem;
using util.DialogSystem.UI;
using util.NPCSystem;
using WorldSetupSystem;

namespace Managers;

/// <summary>
/// The content start-up reads before and just after the main menu's first frame, read by <see cref="PlainJsonReader"/>
/// instead of through the JSON library's contracts: the first contract loads the data, XML and type-converter
/// assemblies, which the menu has no use for.
/// </summary>
public static class PlainContent
{
    /// <summary>Those files, each with the record type it is read as (the other languages' texts are read as the first one).</summary>
    public static IReadOnlyList<(string Path, Type Type)> Files { get; } =
    [
        (QualityData.ResourceName, typeof(QualityData)),
        (InputActionMapOptions.ResourcePath, typeof(InputActionMapOptions)),
        ($"{Localization.TablesFolder}/{Localization.DefaultLanguage}", typeof(Dictionary<string, string>)),
        (AnimationLibrary.ResourcePath, typeof(AnimationLibrary)),
        (KeyUIMaps.ResourcePath, typeof(KeyUIMaps)),
        (WorldSetupDatabase.ResourcePath, typeof(WorldSetupDatabase)),
        (AchievementCatalog.ResourcePath, typeof(AchievementCatalog)),
        (AudioManager.ConfigResource, typeof(AudioConfig)),
        (QuestPoolCatalog.ResourcePath, typeof(QuestPoolCatalog)),
        (QuestLineCatalog.ResourcePath, typeof(QuestLineCatalog)),
        (GameSounds.RecipesResource, typeof(List<SoundRecipe>)),
        (FlagArt.DesignsPath, typeof(Dictionary<string, FlagDesign>)),
        (QuestSignalRegistry.CatalogPath, typeof(QuestSignalCatalog)),
        (NewsFlashImageTable.AssetPath, typeof(NewsFlashImageTable)),
        (ScheduleCatalog.ResourcePath, typeof(ScheduleCatalog)),
        (BrowserPageSet.ResourceName, typeof(BrowserPageSet)),
        (MatchEngineConfig.ResourceName, typeof(MatchEngineConfig)),
        (DialogueTreeLibrary.ResourceName, typeof(DialogueTreeLibrary)),
        (DialogLibrary.ResourceName, typeof(DialogLibrary)),
        (NPCLibraryAsset.ResourceName, typeof(NPCLibraryAsset)),
    ];

    /// <summary>Has the resources read those types so; call before the first read.</summary>
    public static void Register()
    {
        foreach (var (_, type) in Files)
            PlainJsonReader.Register(type);
    }
}
