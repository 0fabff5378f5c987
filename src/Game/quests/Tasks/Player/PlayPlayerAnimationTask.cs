using Managers;
using UI.Input;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>
/// Plays an animation on the bound player and ends when it completes. With lockPlayer the player is held in an
/// interaction, behind the interaction input group, for as long as it plays.
/// </summary>
public sealed class PlayPlayerAnimationTask : QuestActionTask
{
    public BBParameter<IPlayerController?> player = new();
    public BBParameter<string> animationName = new("");
    public BBParameter<bool> lockPlayer = new(true);
    public string? inputCommandId;

    private int run;

    protected override string? OnValidate()
    {
        player ??= new BBParameter<IPlayerController?>();
        animationName ??= new BBParameter<string>("");
        lockPlayer ??= new BBParameter<bool>(true);
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        int thisRun = ++run;
        if (player.Value is not { } p || p.GetAnimationPlayer() is not { } animations)
        {
            Log.Warning($"{Kind} in {BoundGraph.Describe()} has no player to animate; '{animationName.Value}' is not played.");
            EndAction(true);
            return;
        }

        // A clip that is not there never completes: the player would stay locked for good.
        if (animations.FindAnimation(animationName.Value ?? "") is not { clip: not null })
        {
            Log.Warning($"{Kind} in {BoundGraph.Describe()}: the player has no animation '{animationName.Value}'; it is not played.");
            EndAction(true);
            return;
        }

        bool locked = lockPlayer.Value;
        if (locked)
        {
            p.BeginInteraction();
            p.SetInteractionCamera();
        }

        animations.Play(animationName.Value ?? "", () =>
        {
            // A completion of an earlier run must not end this one.
            if (thisRun == run)
                Complete(p, locked);
        });
        if (locked && IsRunning)
            inputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.InteractionPanelGroup);
    }

    private void Complete(IPlayerController p, bool locked)
    {
        if (locked)
        {
            p.EndInteraction();
            if (inputCommandId is not null)
                ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommandId);
            inputCommandId = null;
        }

        EndAction(true);
    }
}
