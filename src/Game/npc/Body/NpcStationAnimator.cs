using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem;

/// <summary>Plays a station's animations on the body: its idle for the body's gender, and named states.</summary>
public sealed class NpcStationAnimator : Component
{
    /// <summary>The state that plays the station's own idle, unless a state of that id is authored.</summary>
    public const string DefaultStateId = "Default";

    public Dictionary<string, NpcStationAnimation> statesById = new(StringComparer.Ordinal);

    public NpcController? Controller { get; private set; }

    public NpcAnimationController? Body { get; private set; }

    public NpcStationAnimation? DefaultAnimation { get; private set; }

    /// <summary>
    /// Takes the template's then the station's states for the body's gender, and the station's idle for it. A second
    /// state of one id is an authoring error: logged and left out.
    /// </summary>
    public void Bind(NpcController controller, NpcStationMarker? station, NpcAnimationController body)
    {
        ArgumentNullException.ThrowIfNull(body);
        Controller = controller;
        Body = body;
        statesById = new(StringComparer.Ordinal);
        IEnumerable<NpcAnimationGroup> groups = controller?.templateSetup?.animationGroups ?? [];
        foreach (var group in groups.Concat(station?.setup?.animationGroups ?? []))
        {
            if (group.ForGender(body.gender) is not { } entry)
                continue;
            if (!statesById.TryAdd(group.stateId, new NpcStationAnimation(group.stateId, entry.animationId, entry.anchor)))
                LogChannel.Error(NPCRecord.LogChannelName, $"The animation state '{group.stateId}' is at the NPC and its station twice; only the first plays.");
        }

        // The states' own animations, unless the NPC or its station plays a state its own way.
        foreach (var group in NPCBehaviorSystem.NPCBrains.NpcBrainLibrary.Current.stateAnimations)
        {
            if (group.ForGender(body.gender) is { } entry)
                statesById.TryAdd(group.stateId, new NpcStationAnimation(group.stateId, entry.animationId, entry.anchor));
        }

        DefaultAnimation = null;
        if (station?.setup?.genderAnimations.Find(a => a.gender == body.gender) is { } idle)
            DefaultAnimation = new NpcStationAnimation("", idle.animationId, idle.anchor);
        else
            LogChannel.Error(NPCRecord.LogChannelName, "Default animation for the station can not be found!");
        MakeReady(body);
    }

    // The states' animations are made ready on the body at set-up: each first play in the world would make its states then.
    private void MakeReady(NpcAnimationController body)
    {
        if (body.actionPlayer is not { IsInitialized: true } player)
            return;
        foreach (var state in statesById.Values)
            player.MakeReady(state.animationId);
        if (DefaultAnimation is { } idle)
            player.MakeReady(idle.animationId);
    }

    /// <summary>Makes the body's animation states of the state <paramref name="stateId"/> ahead of its first play; nothing for an unknown id.</summary>
    public void PrepareState(string stateId)
    {
        if (statesById.TryGetValue(stateId, out var state))
            Body?.PrepareAnimation(state.animationId);
    }

    public void PlayDefault()
    {
        if (DefaultAnimation is { } idle)
            Play(idle, null, asPose: false);
    }

    public bool PlayStationAnimation(string animID, Action? callback) => PlayState(animID, callback, asPose: false);

    public bool TryPlayAnimation(string animID, Action? callback) => PlayState(animID, callback, asPose: true);

    public void PlayOnce(string animId, Action? callback) => Body?.PlayFromEnd(animId, callback);

    public void PlayLoop(string animId, Action? callback) => Body?.PlayAction(animId, callback);

    public void RemoveState(string stateId) => statesById.Remove(stateId);

    public void SetActive(bool active) => Body?.SetAnimatorEnabled(active);

    private bool PlayState(string animID, Action? callback, bool asPose)
    {
        if (!statesById.TryGetValue(animID, out var state))
        {
            if (animID == DefaultStateId && DefaultAnimation is { } idle)
            {
                Play(idle, callback, asPose);
                return true;
            }

            LogChannel.Warning(NPCRecord.LogChannelName, "Animation data for state " + animID + " could not be found!");
            return false;
        }

        Play(state, callback, asPose);
        return true;
    }

    // An anchored state moves the body first, so the animation starts where it belongs.
    private void Play(NpcStationAnimation state, Action? callback, bool asPose)
    {
        if (Body is null)
            return;
        if (state.anchor is { } anchor)
        {
            Body.Transform.Position = anchor.Position;
            Body.Transform.Rotation = anchor.Rotation;
        }

        if (asPose)
            Body.PlayFromEnd(state.animationId, callback);
        else
            Body.PlayAction(state.animationId, callback);
    }
}
