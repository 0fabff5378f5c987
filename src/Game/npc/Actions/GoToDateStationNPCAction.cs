using Managers;
using Newtonsoft.Json;
using QuestSystem;
using UI;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>
/// Asks the NPC out: completes, which ends the whole interaction, then hands the date to the quest service with the
/// world, the NPC, the date's station and the NPC's current station. Without a quest service the date cannot run:
/// the action says so (in the log and in a toast) and ends without counting or costing anything, back in the menu.
/// </summary>
public sealed class GoToDateStationNPCAction : DateNPCAction
{
    public const string WorldSetupVariable = "WorldSetupID";
    public const string NpcVariable = "NpcID";
    public const string DateStationVariable = "DateStationID";
    public const string CurrentStationVariable = "CurrentStationID";

    /// <summary>The toast when no date can be started.</summary>
    [Engine.UI.LocalizationKeys]
    public const string UnavailableText = "NpcActions/DateUnavailable";

    public string questGroupId = "";

    public string questId = "";

    [JsonIgnore]
    public QuestArguments? questArguments;

    private IQuestManager? quests;

    protected override void OnStart()
    {
        quests ??= ServiceLocator.Get<IQuestManager>();
        if (quests is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"The date with {npcRecord?.id} cannot start: there is no quest service to run it.");
            Host?.Exit();
            Controller?.ReshowMenu();
            MessageToast.ShowText(UnavailableText);
            return;
        }

        questArguments = new QuestArguments(
            QuestVariable.String(WorldSetupVariable, worldSetupId),
            QuestVariable.String(NpcVariable, npcRecord?.id ?? ""),
            QuestVariable.String(DateStationVariable, dateStations.GetStationId(worldSetupId)!), // an absent station is passed on as absent
            QuestVariable.String(CurrentStationVariable, Controller?.Npc?.station?.StationId ?? ""));
        Complete();
        quests.StartQuest(questGroupId, questId, questArguments);
    }
}
