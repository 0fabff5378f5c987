/*
 * Describes how a position action plays out: the attack kind it suits, and the stat modifier,
 * dialogue, sound and icon for success and for failure. RandomPositionPicker selects a definition
 * by its attack kind, and MatchActionResolver stores it on the action. Execute reports the
 * action's result to a callback, and that result decides which of the paired success and failure
 * members apply. The simulation is passed into each call that needs it, so a definition holds
 * authored data and no state of a running match.
 */
using Newtonsoft.Json;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>A simulated moment of play resolved by rules: its effects, commentary and sounds.</summary>
[JsonConverter(typeof(KindJsonConverter<MatchPositionDefinition>))]
public abstract class MatchPositionDefinition
{
    public string Id { get; set; } = "";

    /// <summary>
    /// Compared with the action's Attack by RandomPositionPicker; a definition of another kind is
    /// drawn only when none matches.
    /// </summary>
    public abstract AttackKind GetAttackKind();

    /// <summary>
    /// The callback receives the action and whether it succeeded.
    /// </summary>
    public abstract void Execute(MatchSimulation simulation, MatchAction action, Action<MatchAction, bool> callback);

    public abstract void ApplySuccess(MatchSimulation simulation, TeamSide leadingTeam);

    public abstract void ApplyFailure(MatchSimulation simulation, TeamSide leadingTeam);

    public abstract GraphAsset? GetDialogue(bool success);

    public abstract void PlaySuccessSound(MatchSimulation simulation);

    public abstract void PlayFailureSound(MatchSimulation simulation);

    public abstract MatchEventIcon GetIcon(bool isSuccess);

    /// <summary>
    /// Both sound methods of MatchPositionAsset go through here, so an override can redirect or
    /// silence them in one place.
    /// </summary>
    public virtual void PlaySound(MatchSimulation simulation, MatchSoundKind audioChannel, string clipID) => simulation.PlaySound(audioChannel, clipID);
}

/// <summary>The one kind of position definition: authored modifiers, sounds and commentary trees.</summary>
public sealed class MatchPositionAsset : MatchPositionDefinition
{
    public AttackKind AttackKind { get; set; }

    public MatchStatModifier SuccessModifier { get; set; } = new();

    public MatchStatModifier FailureModifier { get; set; } = new();

    public MatchSoundKind SuccessSoundChannel { get; set; } = MatchSoundKind.SFX;

    public string SuccessClipId { get; set; } = "";

    public MatchSoundKind FailureSoundChannel { get; set; } = MatchSoundKind.SFX;

    public string FailureClipId { get; set; } = "";

    [JsonConverter(typeof(DialogueTreeReferenceConverter))]
    public GraphAsset? SuccessDialogue { get; set; }

    [JsonConverter(typeof(DialogueTreeReferenceConverter))]
    public GraphAsset? FailureDialogue { get; set; }

    public override AttackKind GetAttackKind() => AttackKind;

    /// <summary>
    /// Rolls nothing: Success was settled when the action was generated, and it is passed on at
    /// once, before Execute returns. Modifiers, sounds and dialogue are not touched here, so they
    /// need their own calls.
    /// </summary>
    public override void Execute(MatchSimulation simulation, MatchAction action, Action<MatchAction, bool> callback) => callback(action, action.Success);

    public override void ApplySuccess(MatchSimulation simulation, TeamSide leadingTeam) => simulation.Context.ApplyModifier(SuccessModifier, leadingTeam);

    public override void ApplyFailure(MatchSimulation simulation, TeamSide leadingTeam) => simulation.Context.ApplyModifier(FailureModifier, leadingTeam);

    /// <summary>
    /// Null when no tree is authored for that result.
    /// </summary>
    public override GraphAsset? GetDialogue(bool success) => success ? SuccessDialogue : FailureDialogue;

    public override void PlaySuccessSound(MatchSimulation simulation)
    {
        // A blank clip id means the result has no sound, so nothing is sent to the simulation.
        if (!string.IsNullOrWhiteSpace(SuccessClipId))
            PlaySound(simulation, SuccessSoundChannel, SuccessClipId);
    }

    public override void PlayFailureSound(MatchSimulation simulation)
    {
        if (!string.IsNullOrWhiteSpace(FailureClipId))
            PlaySound(simulation, FailureSoundChannel, FailureClipId);
    }

    /// <summary>
    /// Authored JSON can set a modifier to null, in which case the icon is NONE.
    /// </summary>
    public override MatchEventIcon GetIcon(bool isSuccess) => (isSuccess ? SuccessModifier : FailureModifier)?.Icon ?? MatchEventIcon.NONE;
}
