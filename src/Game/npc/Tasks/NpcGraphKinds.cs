/*
 * Fills the graph system's tables with the variable types and task kinds that NPC graphs refer to
 * by name. Value types go to GraphValueTypes, while tasks go to GraphKinds as either actions or
 * conditions, matching the base class each derives from. Abstract bases such as NpcSocialTask have
 * no entry, only the concrete tasks built on them.
 */
using NPCBehaviorSystem.Night_Club_Tasks;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>The NPC tasks that graph files may name, each under its type's name.</summary>
public static class NpcGraphKinds
{
    public static void RegisterAll()
    {
        // Graphs declare the NPC their tasks name as a variable of this type (set at run time, never saved).
        GraphValueTypes.Register<NpcController>(nameof(NpcController), serializable: false);
        // The name registered is just the last part, "RomanceNPCAction", because nameof drops the
        // namespace and any enclosing type; a graph variable has to use that short form.
        GraphValueTypes.Register<NPCInteractionActions.Actions.RomanceNPCAction>(nameof(NPCInteractionActions.Actions.RomanceNPCAction), serializable: false);
        // Each name comes from nameof, so renaming a task class also changes the name graph files
        // must use: a graph that says "AddPlayerStatTask" no longer matches once the class is
        // called something else. The type argument and the nameof must stay the same class, since
        // a mismatched pair would still compile yet file one task under another's name.
        GraphKinds.RegisterAction<AddPlayerStatTask>(nameof(AddPlayerStatTask));
        GraphKinds.RegisterAction<AddRelationshipTask>(nameof(AddRelationshipTask));
        GraphKinds.RegisterAction<AddSocialScoreByIdTask>(nameof(AddSocialScoreByIdTask));
        GraphKinds.RegisterAction<AddSocialScoreTask>(nameof(AddSocialScoreTask));
        GraphKinds.RegisterAction<AddSocialTagTask>(nameof(AddSocialTagTask));
        // Conditions derive from ConditionTask and answer through OnCheck, whereas actions run
        // OnExecute and finish with EndAction, so a new check belongs in this form of registration
        // and not with the actions.
        GraphKinds.RegisterCondition<CheckFriendshipLevelTask>(nameof(CheckFriendshipLevelTask));
        GraphKinds.RegisterCondition<CheckPlayerStatTask>(nameof(CheckPlayerStatTask));
        GraphKinds.RegisterCondition<CheckSocialScoreTask>(nameof(CheckSocialScoreTask));
        GraphKinds.RegisterCondition<CheckSocialTagTask>(nameof(CheckSocialTagTask));
        GraphKinds.RegisterCondition<CheckSpokenBeforeTask>(nameof(CheckSpokenBeforeTask));
        GraphKinds.RegisterCondition<CheckStationEmptyTask>(nameof(CheckStationEmptyTask));
        GraphKinds.RegisterAction<ClaimDialogueRewardTask>(nameof(ClaimDialogueRewardTask));
        GraphKinds.RegisterAction<ExitNpcStateTask>(nameof(ExitNpcStateTask));
        GraphKinds.RegisterAction<GetNpcParentTask>(nameof(GetNpcParentTask));
        GraphKinds.RegisterAction<GetPlayerNameTask>(nameof(GetPlayerNameTask));
        GraphKinds.RegisterAction<FindStationNpcTask>(nameof(FindStationNpcTask));
        GraphKinds.RegisterAction<HideStationBillboardTask>(nameof(HideStationBillboardTask));
        GraphKinds.RegisterAction<PickDogSpotTask>(nameof(PickDogSpotTask));
        GraphKinds.RegisterAction<PlaceNpcAtTask>(nameof(PlaceNpcAtTask));
        GraphKinds.RegisterAction<PlayBrainAnimationTask>(nameof(PlayBrainAnimationTask));
        GraphKinds.RegisterAction<PlayNpcAnimationNoWaitTask>(nameof(PlayNpcAnimationNoWaitTask));
        GraphKinds.RegisterAction<PlayNpcAnimationTask>(nameof(PlayNpcAnimationTask));
        GraphKinds.RegisterAction<PlayNpcDialogueTask>(nameof(PlayNpcDialogueTask));
        GraphKinds.RegisterAction<PlayNpcTimelineTask>(nameof(PlayNpcTimelineTask));
        GraphKinds.RegisterAction<PlayParticlesTask>(nameof(PlayParticlesTask));
        GraphKinds.RegisterAction<RefreshNpcBillboardsTask>(nameof(RefreshNpcBillboardsTask));
        GraphKinds.RegisterAction<ReleaseHandTask>(nameof(ReleaseHandTask));
        GraphKinds.RegisterAction<RemoveSocialTagTask>(nameof(RemoveSocialTagTask));
        GraphKinds.RegisterAction<SetDialogBranchEnabledTask>(nameof(SetDialogBranchEnabledTask));
        GraphKinds.RegisterAction<SetNpcAnimationEnabledTask>(nameof(SetNpcAnimationEnabledTask));
        GraphKinds.RegisterAction<SetNpcBrainStateTask>(nameof(SetNpcBrainStateTask));
        GraphKinds.RegisterAction<SetNpcBrainTask>(nameof(SetNpcBrainTask));
        GraphKinds.RegisterAction<SetNpcRagdollTask>(nameof(SetNpcRagdollTask));
        GraphKinds.RegisterAction<SetNpcTimelineEnabledTask>(nameof(SetNpcTimelineEnabledTask));
        GraphKinds.RegisterAction<SetRomanceVariablesTask>(nameof(SetRomanceVariablesTask));
        GraphKinds.RegisterAction<ShowToastTask>(nameof(ShowToastTask));
        GraphKinds.RegisterAction<SocialScoreWorkTask>(nameof(SocialScoreWorkTask));
        // A new task needs its own line in this method, as nothing here scans the assembly for
        // task types.
        GraphKinds.RegisterAction<StopParticlesTask>(nameof(StopParticlesTask));
    }
}
