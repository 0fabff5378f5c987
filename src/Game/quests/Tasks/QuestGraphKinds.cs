/*
 * Fills the registries through which quest graph files find code by name: value types in
 * GraphValueTypes, and tasks, conditions and states in GraphKinds. RegisterAll is the entry point;
 * it registers the shared types and timed states itself and leaves the rest to private helpers, of
 * which RegisterTaskFamilies calls four more. No state is kept here, so the results lie in those
 * two registries, and the call has to come before a graph that names one of these kinds is read.
 * Most names come from nameof, so renaming a class also changes the name that graph files must
 * use.
 */
using FootbalSystem.MatchEngine;
using League.Finance;
using Quarn.PhoneSystem;
using Quarn.Utilities.Reward;
using TimeSystem;
using UI.Animation;
using util.NPCSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>The quest tasks, conditions and states that graph files may name, each under its type's name, and the blackboard types they bind.</summary>
public static class QuestGraphKinds
{
    /// <summary>
    /// The private helpers are reached only through here, directly or by way of
    /// RegisterTaskFamilies. A new helper that neither of the two calls would leave its kinds
    /// unknown to graph files.
    /// </summary>
    public static void RegisterAll()
    {
        // The same TypeName constant is passed to SaveTables.BindDefault by QuestActionTask, so
        // the default save table and the registered type agree on one name.
        GraphValueTypes.Register<SavedTaskTable>(SavedTaskTable.TypeName);
        GraphValueTypes.Register<SavedActionListTable>(SavedActionListTable.TypeName);
        // nameof gives the simple name without its namespace, here "QuestTimeSpec", so two types
        // with the same simple name would ask for the same entry.
        GraphValueTypes.Register<QuestTimeSpec>(nameof(QuestTimeSpec));
        GraphValueTypes.Register<InternalTimeData>(nameof(InternalTimeData));
        GraphValueTypes.Register<QuestTimeLimit>(nameof(QuestTimeLimit));
        // Prefixed: the engine's conditions have a comparison enum of their own.
        GraphValueTypes.Register<CompareMethod>("Quest" + nameof(CompareMethod));
        // Filled at run time from the services, never saved.
        GraphValueTypes.Register<Action>(nameof(Action), serializable: false);
        GraphValueTypes.Register<IFinanceManager>(nameof(IFinanceManager), serializable: false);
        // PlayerControllerQuestTask declares its player parameter with this interface. Leaving it
        // out of the saved form matches that class's OnStop, which clears an unbound player before
        // the task can enter the save table.
        GraphValueTypes.Register<IPlayerController>(nameof(IPlayerController), serializable: false);
        RegisterFlow();
        RegisterSignals();
        GraphKinds.RegisterAction<WaitGameTimeTask>(nameof(WaitGameTimeTask));
        GraphKinds.RegisterAction<TimeControlTask>(nameof(TimeControlTask));
        // These three are states, which are nodes of the graph itself and not tasks run inside
        // one, so they go through RegisterNode.
        GraphKinds.RegisterNode<TimedQuestState>(nameof(TimedQuestState));
        GraphKinds.RegisterNode<TimeWindowQuestState>(nameof(TimeWindowQuestState));
        GraphKinds.RegisterNode<QuestEndState>(nameof(QuestEndState));
        // This call also registers the value types that these families bind, so dropping it would
        // lose more than the tasks.
        RegisterTaskFamilies();
        RegisterDialogAndPhone();
    }

    // Clock and calendar, money, player, league, match and world tasks.
    private static void RegisterTaskFamilies()
    {
        GraphValueTypes.Register<ClockHoldData>(nameof(ClockHoldData));
        GraphValueTypes.Register<NotificationSpec>(nameof(NotificationSpec));
        GraphValueTypes.Register<TimeChangeTypes>(nameof(TimeChangeTypes));
        GraphValueTypes.Register<TransactionTopic>(nameof(TransactionTopic));
        GraphValueTypes.Register<TransactionType>(nameof(TransactionType));
        GraphValueTypes.Register<TransactionRequest>(nameof(TransactionRequest));
        GraphValueTypes.Register<PlannedTransaction>(nameof(PlannedTransaction));
        // nameof on a generic type gives only "List", which would be the same for all three lists,
        // so the names are written out in full. They do not follow a rename of the element type
        // and have to be edited by hand.
        GraphValueTypes.Register<List<PlannedTransaction>>("List<PlannedTransaction>");
        GraphValueTypes.Register<List<MoneyTransaction>>("List<MoneyTransaction>");
        GraphValueTypes.Register<List<InvestmentHolding>>("List<InvestmentHolding>");
        // HoldObjectInSocketTask binds its socket as a parameter, so the enum needs a name here.
        // StatValueKind is a plain field of SetStatValueTask, not a parameter, and is not listed.
        GraphValueTypes.Register<HoldSocket>(nameof(HoldSocket));
        // LockOnlyTask binds its two name lists as string arrays. nameof does not accept an array
        // type, hence the literal.
        GraphValueTypes.Register<string[]>("string[]");
        GraphValueTypes.Register<MatchPlanProvider>(nameof(MatchPlanProvider));
        // This and the next four types are live parts of the player, written by the matching tasks
        // such as GetPlayerPoseTask. They belong to the running game and are fetched again when
        // the task runs, so none is serializable.
        GraphValueTypes.Register<PlayerController>(nameof(PlayerController), serializable: false);
        GraphValueTypes.Register<PlayerPoseSystem>(nameof(PlayerPoseSystem), serializable: false);
        GraphValueTypes.Register<PlayerCameraSystem>(nameof(PlayerCameraSystem), serializable: false);
        GraphValueTypes.Register<PlayerModelSystem>(nameof(PlayerModelSystem), serializable: false);
        GraphValueTypes.Register<PhoneController>(nameof(PhoneController), serializable: false);
        GraphValueTypes.Register<AnimationActionPlayer>(nameof(AnimationActionPlayer), serializable: false);
        // The four helpers called from here on add only tasks and conditions; the value types for
        // their families are registered above.
        RegisterClockTasks();
        RegisterMoneyTasks();
        RegisterPlayerTasks();
        RegisterLeagueTasks();
    }

    /// <summary>
    /// Two entries here are conditions, DayOfWeekCondition and GameTimeReachedCondition, and the
    /// others are actions. The register call has to match the sort of class: an action is executed
    /// and ends, a condition is checked for true or false.
    /// </summary>
    private static void RegisterClockTasks()
    {
        GraphKinds.RegisterAction<BlockCalendarTask>(nameof(BlockCalendarTask));
        GraphKinds.RegisterAction<CalendarNotificationTask>(nameof(CalendarNotificationTask));
        GraphKinds.RegisterCondition<DayOfWeekCondition>(nameof(DayOfWeekCondition));
        GraphKinds.RegisterCondition<GameTimeReachedCondition>(nameof(GameTimeReachedCondition));
        GraphKinds.RegisterAction<HoldClockTask>(nameof(HoldClockTask));
        GraphKinds.RegisterAction<ReleaseClockHoldTask>(nameof(ReleaseClockHoldTask));
        GraphKinds.RegisterAction<SetClockHoldTask>(nameof(SetClockHoldTask));
        GraphKinds.RegisterAction<TimedActionTask>(nameof(TimedActionTask));
    }

    /// <summary>
    /// CanAffordTask, CanInvestTask and CheckNegativeBalanceTask read like checks but are
    /// registered as actions, so a graph uses them where an action fits. HoldsInvestmentCondition
    /// is the one condition of this family.
    /// </summary>
    private static void RegisterMoneyTasks()
    {
        GraphKinds.RegisterAction<AddPlannedTransactionTask>(nameof(AddPlannedTransactionTask));
        GraphKinds.RegisterAction<CanAffordTask>(nameof(CanAffordTask));
        GraphKinds.RegisterAction<CanInvestTask>(nameof(CanInvestTask));
        GraphKinds.RegisterAction<CheckNegativeBalanceTask>(nameof(CheckNegativeBalanceTask));
        GraphKinds.RegisterAction<CompletePlannedTransactionTask>(nameof(CompletePlannedTransactionTask));
        GraphKinds.RegisterAction<EarnMoneyTask>(nameof(EarnMoneyTask));
        GraphKinds.RegisterAction<FinanceNoOpTask>(nameof(FinanceNoOpTask));
        GraphKinds.RegisterAction<GetBalanceTask>(nameof(GetBalanceTask));
        GraphKinds.RegisterAction<GetInvestmentsTask>(nameof(GetInvestmentsTask));
        GraphKinds.RegisterCondition<HoldsInvestmentCondition>(nameof(HoldsInvestmentCondition));
        GraphKinds.RegisterAction<GetPlannedTransactionTask>(nameof(GetPlannedTransactionTask));
        GraphKinds.RegisterAction<GetPlannedTransactionsTask>(nameof(GetPlannedTransactionsTask));
        GraphKinds.RegisterAction<GetTransactionsTask>(nameof(GetTransactionsTask));
        GraphKinds.RegisterAction<InvestTask>(nameof(InvestTask));
        GraphKinds.RegisterAction<ReadFinanceFigureATask>(nameof(ReadFinanceFigureATask));
        GraphKinds.RegisterAction<ReadFinanceFigureBTask>(nameof(ReadFinanceFigureBTask));
        GraphKinds.RegisterAction<RemovePlannedTransactionTask>(nameof(RemovePlannedTransactionTask));
        GraphKinds.RegisterAction<SetMoneyTask>(nameof(SetMoneyTask));
        GraphKinds.RegisterAction<SpendMoneyTask>(nameof(SpendMoneyTask));
    }

    /// <summary>
    /// Only concrete classes are listed. PlayerControllerQuestTask and QuestActionTask are abstract
    /// bases, and PlayerHands and PlayerStats are static helpers that a graph cannot name. A new
    /// player task needs its own line here before a graph file can use it.
    /// </summary>
    private static void RegisterPlayerTasks()
    {
        GraphKinds.RegisterAction<ApplyStatRulesTask>(nameof(ApplyStatRulesTask));
        GraphKinds.RegisterAction<BeginInteractionTask>(nameof(BeginInteractionTask));
        GraphKinds.RegisterAction<BlockPhoneTask>(nameof(BlockPhoneTask));
        GraphKinds.RegisterAction<ClearHeldObjectsTask>(nameof(ClearHeldObjectsTask));
        GraphKinds.RegisterAction<ClearSocketTask>(nameof(ClearSocketTask));
        GraphKinds.RegisterAction<DisableColliderTask>(nameof(DisableColliderTask));
        GraphKinds.RegisterAction<DisableControlTask>(nameof(DisableControlTask));
        GraphKinds.RegisterAction<DisableInteractionTask>(nameof(DisableInteractionTask));
        GraphKinds.RegisterAction<DisableLookTask>(nameof(DisableLookTask));
        GraphKinds.RegisterAction<DisableMovementTask>(nameof(DisableMovementTask));
        GraphKinds.RegisterAction<EnableColliderTask>(nameof(EnableColliderTask));
        GraphKinds.RegisterAction<EnableControlTask>(nameof(EnableControlTask));
        GraphKinds.RegisterAction<EnableInteractionTask>(nameof(EnableInteractionTask));
        GraphKinds.RegisterAction<EnableLookTask>(nameof(EnableLookTask));
        GraphKinds.RegisterAction<EnableMovementTask>(nameof(EnableMovementTask));
        GraphKinds.RegisterAction<EndInteractionTask>(nameof(EndInteractionTask));
        GraphKinds.RegisterAction<GetPlayerAnimationPlayerTask>(nameof(GetPlayerAnimationPlayerTask));
        GraphKinds.RegisterAction<GetPlayerCameraTask>(nameof(GetPlayerCameraTask));
        GraphKinds.RegisterAction<GetPlayerControllerTask>(nameof(GetPlayerControllerTask));
        GraphKinds.RegisterAction<GetPlayerModelTask>(nameof(GetPlayerModelTask));
        GraphKinds.RegisterAction<GetPlayerPhoneTask>(nameof(GetPlayerPhoneTask));
        GraphKinds.RegisterAction<GetPlayerObjectTask>(nameof(GetPlayerObjectTask));
        GraphKinds.RegisterAction<GetPlayerPoseTask>(nameof(GetPlayerPoseTask));
        GraphKinds.RegisterAction<GetPlayerPositionTask>(nameof(GetPlayerPositionTask));
        GraphKinds.RegisterAction<GetPlayerRotationTask>(nameof(GetPlayerRotationTask));
        // Derives from ConditionTask and answers through OnCheck, as IsPlayerInjuredCondition
        // below does, so both use RegisterCondition among a list of actions.
        GraphKinds.RegisterCondition<HasEffectCondition>(nameof(HasEffectCondition));
        GraphKinds.RegisterAction<HighlightAgentTask>(nameof(HighlightAgentTask));
        GraphKinds.RegisterAction<HoldObjectInSocketTask>(nameof(HoldObjectInSocketTask));
        GraphKinds.RegisterAction<HoldObjectTask>(nameof(HoldObjectTask));
        GraphKinds.RegisterCondition<IsPlayerInjuredCondition>(nameof(IsPlayerInjuredCondition));
        GraphKinds.RegisterAction<LockOnlyTask>(nameof(LockOnlyTask));
        GraphKinds.RegisterAction<LockSystemsTask>(nameof(LockSystemsTask));
        GraphKinds.RegisterAction<PlayPlayerActionTask>(nameof(PlayPlayerActionTask));
        GraphKinds.RegisterAction<PlayPlayerAnimationTask>(nameof(PlayPlayerAnimationTask));
        GraphKinds.RegisterAction<PlayPlayerIdleTask>(nameof(PlayPlayerIdleTask));
        // Has the same effect as UnlockSystemsTask with resetAll set. Each name is an entry of its
        // own, so removing one breaks the graphs that use it even though the other remains.
        GraphKinds.RegisterAction<ResetLocksTask>(nameof(ResetLocksTask));
        GraphKinds.RegisterAction<ResetStatTimersTask>(nameof(ResetStatTimersTask));
        GraphKinds.RegisterAction<ResolvePlayerTask>(nameof(ResolvePlayerTask));
        GraphKinds.RegisterAction<RestorePlayerDefaultsTask>(nameof(RestorePlayerDefaultsTask));
        GraphKinds.RegisterAction<SetStatValueTask>(nameof(SetStatValueTask));
        GraphKinds.RegisterAction<TeleportPlayerTask>(nameof(TeleportPlayerTask));
        GraphKinds.RegisterAction<UnblockPhoneTask>(nameof(UnblockPhoneTask));
        GraphKinds.RegisterAction<UnlockSystemsTask>(nameof(UnlockSystemsTask));
        GraphKinds.RegisterAction<UseAlternateViewTask>(nameof(UseAlternateViewTask));
        GraphKinds.RegisterAction<UseDefaultViewTask>(nameof(UseDefaultViewTask));
        GraphKinds.RegisterAction<UseInteractionCameraTask>(nameof(UseInteractionCameraTask));
    }

    private static void RegisterLeagueTasks()
    {
        GraphKinds.RegisterAction<CreateMatchTask>(nameof(CreateMatchTask));
        GraphKinds.RegisterAction<GetLeagueDateTask>(nameof(GetLeagueDateTask));
        GraphKinds.RegisterAction<GetPlayerLeagueTask>(nameof(GetPlayerLeagueTask));
        // The only condition among the league kinds; the entries around it are actions.
        GraphKinds.RegisterCondition<IsCurrentWorldCondition>(nameof(IsCurrentWorldCondition));
        GraphKinds.RegisterAction<PlayerMatchDateTask>(nameof(PlayerMatchDateTask));
        GraphKinds.RegisterAction<SwitchWorldTask>(nameof(SwitchWorldTask));
    }

    // Dialog and NPC tasks; phone message, reminder, news and popup tasks.
    private static void RegisterDialogAndPhone()
    {
        // The two records are marked as not serializable, while the channel and the reward list
        // below keep the default and may be part of saved data.
        GraphValueTypes.Register<NPCRecord>(nameof(NPCRecord), serializable: false);
        GraphValueTypes.Register<NewsFlashRecord>(nameof(NewsFlashRecord), serializable: false);
        GraphValueTypes.Register<MessengerChannel>(nameof(MessengerChannel));
        // Builds "List<RelationshipReward>", the same pattern as the literal list names in
        // RegisterTaskFamilies, but this one follows a rename of the element type.
        GraphValueTypes.Register<List<RelationshipReward>>("List<" + nameof(RelationshipReward) + ">");
        GraphKinds.RegisterAction<InsertDialogTask>(nameof(InsertDialogTask));
        GraphKinds.RegisterAction<SetNpcDialogBranchEnabledTask>(nameof(SetNpcDialogBranchEnabledTask));
        GraphKinds.RegisterAction<SetNpcDialogBranchStateTask>(nameof(SetNpcDialogBranchStateTask));
        GraphKinds.RegisterAction<GetNpcTask>(nameof(GetNpcTask));
        GraphKinds.RegisterAction<GenerateNpcRecordTask>(nameof(GenerateNpcRecordTask));
        GraphKinds.RegisterAction<GenerateNpcTask>(nameof(GenerateNpcTask));
        // The capitals in NPC are part of the registered name, unlike the Npc spelling of the
        // tasks around it, so graph files should write "SetNPCLocationTask" as it stands.
        GraphKinds.RegisterAction<SetNPCLocationTask>(nameof(SetNPCLocationTask));
        GraphKinds.RegisterAction<SetNpcHasQuestTask>(nameof(SetNpcHasQuestTask));
        GraphKinds.RegisterAction<SetNpcIdentityTask>(nameof(SetNpcIdentityTask));
        GraphKinds.RegisterAction<TimedPhoneMessageTask>(nameof(TimedPhoneMessageTask));
        GraphKinds.RegisterAction<AddReminderTask>(nameof(AddReminderTask));
        GraphKinds.RegisterAction<RemoveReminderTask>(nameof(RemoveReminderTask));
        GraphKinds.RegisterAction<ShowReminderBoardTask>(nameof(ShowReminderBoardTask));
        GraphKinds.RegisterAction<HideReminderBoardTask>(nameof(HideReminderBoardTask));
        GraphKinds.RegisterAction<NewsTask>(nameof(NewsTask));
        GraphKinds.RegisterAction<AddSocialMediaTopicTask>(nameof(AddSocialMediaTopicTask));
        GraphKinds.RegisterAction<InfoPopupTask>(nameof(InfoPopupTask));
        GraphKinds.RegisterAction<DynamicRequestPopupTask>(nameof(DynamicRequestPopupTask));
        GraphKinds.RegisterAction<ShowRewardToastTask>(nameof(ShowRewardToastTask));
    }

    /// <summary>
    /// Every entry here is an action, RunConditionalActionTask included: despite its name it is not
    /// registered as a condition.
    /// </summary>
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

    /// <summary>
    /// Signals appear in two forms: WaitForQuestSignalTask and WaitForStringSignalTask are actions,
    /// while the three kinds at the end are conditions to be checked.
    /// </summary>
    private static void RegisterSignals()
    {
        GraphKinds.RegisterAction<StartQuestTask>(nameof(StartQuestTask));
        GraphKinds.RegisterAction<RaiseQuestSignalTask>(nameof(RaiseQuestSignalTask));
        GraphKinds.RegisterAction<WaitForQuestSignalTask>(nameof(WaitForQuestSignalTask));
        GraphKinds.RegisterAction<WaitForStringSignalTask>(nameof(WaitForStringSignalTask));
        GraphKinds.RegisterAction<SaveQuestDataTask>(nameof(SaveQuestDataTask));
        GraphKinds.RegisterAction<UnlockAchievementTask>(nameof(UnlockAchievementTask));
        // The quest and string conditions each have a waiting action of similar name above; the
        // float one has none in this list.
        GraphKinds.RegisterCondition<QuestSignalCondition>(nameof(QuestSignalCondition));
        GraphKinds.RegisterCondition<FloatSignalCondition>(nameof(FloatSignalCondition));
        GraphKinds.RegisterCondition<StringSignalCondition>(nameof(StringSignalCondition));
    }
}
