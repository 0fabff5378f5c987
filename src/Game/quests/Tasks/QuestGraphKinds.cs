using Engine.Graphs;
using League.Finance;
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
