/*
 * Reports what an NPC has for the player and carries out outside commands on it: switching brain
 * and state, placing it, flagging a date, saving. State switches all pass through EnterState,
 * which does nothing without a brain. SaveNow and Deactivate share SaveRecord, so both store the
 * speaker's current dialog data with the record.
 */
using Managers;
using SaveLoadSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem;

public sealed partial class NpcController
{
    /// <summary>The first that holds: a date, a running action, a quest, an autograph request, a priority talk, a free conversation.</summary>
    public NpcInteractionKind GetStateCode()
    {
        // The order of the checks is the priority: with onDate set and hasQuest true, the result
        // is Date.
        if (onDate)
            return NpcInteractionKind.Date;
        if (interactionController is { IsBusy: true })
            return NpcInteractionKind.NPCAction;
        if (Record is { hasQuest: true })
            return NpcInteractionKind.Quest;
        if (autographRequest is { IsActive: true })
            return NpcInteractionKind.QuestAction;
        // A null Record slips past the quest check and ends here as Empty.
        if (Record?.dialogProfile is not { } profile)
            return NpcInteractionKind.Empty;
        if (profile.priorityProvider.HasAvailable())
            return NpcInteractionKind.QuestDialog;
        return profile.LlmProvider.HasAvailable() ? NpcInteractionKind.Conversation : NpcInteractionKind.Empty;
    }

    public void EnterActionState() => EnterState("Action", "Action");

    public void EnterState(string stateName, string brainName)
    {
        // The brain goes first, so that the state is entered in the new brain.
        brain?.SetBrain(brainName);
        brain?.SetState(stateName);
    }

    public void EnterRagdoll()
    {
        EnterState("Ragdoll", "Ragdoll");
        animationController?.OnRagdoll();
    }

    public void EnterDefault()
    {
        // The state comes first in the arguments: state "EnterState" of brain "Default".
        EnterState("EnterState", "Default");
        animationController?.OnDefault();
    }

    /// <summary>Puts the NPC at the target's world position and rotation, whatever its parent.</summary>
    public void AttachTo(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Transform.Position = target.Position;
        Transform.Rotation = target.Rotation;
    }

    public void SnapToStation()
    {
        if (station is not null)
            AttachTo(station.Transform);
    }

    /// <summary>
    /// Deactivate does not reset the flag; it holds until ClearOnDate or a direct write.
    /// </summary>
    public void SetOnDate() => onDate = true;

    public void ClearOnDate() => onDate = false;

    /// <summary>Writes a known NPC's record into its container and starts saving every container, without waiting.</summary>
    public void SaveNow()
    {
        // The record must reach its container before the save starts; for a stranger this step
        // does nothing, yet the save still runs.
        SaveRecord();
        ServiceLocator.Get<IDataManager>()?.SaveAllAsync().Forget("saving after an NPC changed");
    }

    public void LogSocialState()
    {
        if (Record?.social is not { } social)
            return;
        var text = new StringBuilder();
        text.AppendFormat(CultureInfo.InvariantCulture, "Score = {0}\n", social.socialScore);
        text.AppendFormat(CultureInfo.InvariantCulture, "Title = {0}\n", social.friendshipLevel);
        text.Append("Tags: ");
        foreach (string tag in social.tags)
            text.Append(tag).Append(", ");
        text.Append('\n');
        text.AppendFormat(CultureInfo.InvariantCulture, "HasMet {0}", social.met);
        LogChannel.Info(NPCRecord.LogChannelName, text.ToString());
    }

    // Strangers (no id) are never saved.
    private void SaveRecord()
    {
        if (Record is not { IsSaved: true } record)
            return;
        // Without a speaker or its data, the record keeps the dialog data it already has.
        if (dialogController?.actor?.userData is { } userData)
            record.DialogUserData = userData;
        record.SaveToContainer();
    }
}
