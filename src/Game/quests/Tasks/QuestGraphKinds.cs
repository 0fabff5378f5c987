using Engine.Graphs;
using League.Finance;
using Quarn.PhoneSystem;
using Quarn.Utilities.Reward;
using util.NPCSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>The quest tasks, conditions and states that graph files may name, each under its type's name, and the blackboard types they bind.</summary>
public static class QuestGraphKinds
{
    public static void RegisterAll()
    {
        GraphValueTypes.Register<SavedTaskTable>(SavedTaskTable.TypeName);
        GraphValueTypes.Register<SavedActionListTable>(SavedActionListTable.TypeName);
        GraphValueTypes.Register<QuestTimeSpec>(nameof(QuestTimeSpec));
        GraphValueTypes.Register<InternalTimeData>(nameof(InternalTimeData));
        GraphValueTypes.Register<QuestTimeLimit>(nameof(QuestTimeLimit));
        // Prefixed: the engine's conditions have a comparison enum of their own.
        GraphValueTypes.Register<CompareMethod>("Quest" + nameof(CompareMethod));
        // Filled at run time from the services, never saved.
        GraphValueTypes.Register<Action>(nameof(Action), serializable: false);
        GraphValueTypes.Register<IFinanceManager>(nameof(IFinanceManager), serializable: false);
        GraphValueTypes.Register<IPlayerController>(nameof(IPlayerController), serializable: false);
        RegisterFlow();
        RegisterSignals();
        GraphKinds.RegisterAction<WaitGameTimeTask>(nameof(WaitGameTimeTask));
        GraphKinds.RegisterNode<TimedQuestState>(nameof(TimedQuestState));
        GraphKinds.RegisterNode<TimeWindowQuestState>(nameof(TimeWindowQuestState));
        GraphKinds.RegisterNode<QuestEndState>(nameof(QuestEndState));
        RegisterDialogAndPhone();
    }

    // Dialog and NPC tasks; phone message, reminder, news and popup tasks.
    private static void RegisterDialogAndPhone()
    {
        GraphValueTypes.Register<NPCRecord>(nameof(NPCRecord), serializable: false);
        GraphValueTypes.Register<NewsFlashRecord>(nameof(NewsFlashRecord), serializable: false);
        GraphValueTypes.Register<MessengerChannel>(nameof(MessengerChannel));
        GraphValueTypes.Register<List<RelationshipReward>>("List<" + nameof(RelationshipReward) + ">");
        GraphKinds.RegisterAction<InsertDialogTask>(nameof(InsertDialogTask));
        GraphKinds.RegisterAction<SetNpcDialogBranchEnabledTask>(nameof(SetNpcDialogBranchEnabledTask));
        GraphKinds.RegisterAction<SetNpcDialogBranchStateTask>(nameof(SetNpcDialogBranchStateTask));
        GraphKinds.RegisterAction<GetNpcTask>(nameof(GetNpcTask));
        GraphKinds.RegisterAction<GenerateNpcRecordTask>(nameof(GenerateNpcRecordTask));
        GraphKinds.RegisterAction<GenerateNpcTask>(nameof(GenerateNpcTask));
        GraphKinds.RegisterAction<SetNPCLocationTask>(nameof(SetNPCLocationTask));
        GraphKinds.RegisterAction<SetNpcHasQuestTask>(nameof(SetNpcHasQuestTask));
        GraphKinds.RegisterAction<SetNpcIdentityTask>(nameof(SetNpcIdentityTask));
        GraphKinds.RegisterAction<TimedPhoneMessageTask>(nameof(TimedPhoneMessageTask));
        GraphKinds.RegisterAction<AddReminderTask>(nameof(AddReminderTask));
        GraphKinds.RegisterAction<RemoveReminderTask>(nameof(RemoveReminderTask));
        GraphKinds.RegisterAction<ShowReminderBoardTask>(nameof(ShowReminderBoardTask));
        GraphKinds.RegisterAction<HideReminderBoardTask>(nameof(HideReminderBoardTask));
        GraphKinds.RegisterAction<NewsTask>(nameof(NewsTask));
        GraphKinds.RegisterAction<InfoPopupTask>(nameof(InfoPopupTask));
        GraphKinds.RegisterAction<DynamicRequestPopupTask>(nameof(DynamicRequestPopupTask));
        GraphKinds.RegisterAction<ShowRewardToastTask>(nameof(ShowRewardToastTask));
    }

    private static void RegisterFlow()
    {
        GraphKinds.RegisterAction<ParallelActionsTask>(nameof(ParallelActionsTask));
        GraphKinds.RegisterAction<RunSavedActionListsTask>(nameof(RunSavedActionListsTask));
        GraphKinds.RegisterAction<RemoveSavedActionListTask>(nameof(RemoveSavedActionListTask));
        GraphKinds.RegisterAction<ForgetSavedTasksTask>(nameof(ForgetSavedTasksTask));
        GraphKinds.RegisterAction<RunConditionalActionTask>(nameof(RunConditionalActionTask));
        GraphKinds.RegisterAction<InvokeActionTask>(nameof(InvokeActionTask));
        GraphKinds.RegisterAction<IncrementIntTask>(nameof(IncrementIntTask));
        GraphKinds.RegisterAction<DecrementIntTask>(nameof(DecrementIntTask));
        GraphKinds.RegisterAction<QuestLogTask>(nameof(QuestLogTask));
        GraphKinds.RegisterAction<MarkerTask>(nameof(MarkerTask));
        GraphKinds.RegisterAction<StepMarkerTask>(nameof(StepMarkerTask));
        GraphKinds.RegisterAction<EmptyQuestTask>(nameof(EmptyQuestTask));
        GraphKinds.RegisterAction<NoteTask>(nameof(NoteTask));
    }

    private static void RegisterSignals()
    {
        GraphKinds.RegisterAction<StartQuestTask>(nameof(StartQuestTask));
        GraphKinds.RegisterAction<RaiseQuestSignalTask>(nameof(RaiseQuestSignalTask));
        GraphKinds.RegisterAction<WaitForQuestSignalTask>(nameof(WaitForQuestSignalTask));
        GraphKinds.RegisterAction<WaitForStringSignalTask>(nameof(WaitForStringSignalTask));
        GraphKinds.RegisterAction<SaveQuestDataTask>(nameof(SaveQuestDataTask));
        GraphKinds.RegisterAction<UnlockAchievementTask>(nameof(UnlockAchievementTask));
        GraphKinds.RegisterCondition<QuestSignalCondition>(nameof(QuestSignalCondition));
        GraphKinds.RegisterCondition<FloatSignalCondition>(nameof(FloatSignalCondition));
        GraphKinds.RegisterCondition<StringSignalCondition>(nameof(StringSignalCondition));
    }
}
