/*
 * Ties the names written in graph files to task and condition types, a few directly and the rest
 * through the subsystems' own RegisterAll methods; GameScenes passes this one on as a callback for
 * first use.
 */
using PlayerSystem.Tasks;
using UI.Cameras;
using util.DialogSystem;

namespace Managers;

/// <summary>The game's own task kinds that graph files may name, each under its type's name.</summary>
public static class GameGraphKinds
{
    public static void RegisterAll()
    {
        // The name comes from nameof, so renaming the class also changes the name graph files must
        // use.
        GraphKinds.RegisterAction<FadeInTask>(nameof(FadeInTask));
        GraphKinds.RegisterAction<FadeOutTask>(nameof(FadeOutTask));
        GraphKinds.RegisterCondition<CanAffordCondition>(nameof(CanAffordCondition));
        // nameof keeps only the last part, so the name is "PlaySoundTask", without "UI.Audio".
        GraphKinds.RegisterAction<UI.Audio.PlaySoundTask>(nameof(UI.Audio.PlaySoundTask));
        DialogueGraphKinds.RegisterAll();
        FootbalSystem.MatchEngine.MatchGraphKinds.RegisterAll();
        TrainingSystem.TrainingMatch.TrainingMatchGraphKinds.RegisterAll();
        NPCBehaviorSystem.NPC_Tasks.NpcGraphKinds.RegisterAll();
        NPCBehaviorSystem.DialogueNodes.LocalizedDialogueGraphKinds.RegisterAll();
        NPCBehaviorSystem.NPC_Date_Tasks.DateGraphKinds.RegisterAll();
        QuestSystem.Tasks.QuestGraphKinds.RegisterAll();
        util.DialogSystem.Tasks.DialogueUtilityGraphKinds.RegisterAll();
        QuestSystem.Tasks.Tutorial.TutorialGraphKinds.RegisterAll();
    }
}
