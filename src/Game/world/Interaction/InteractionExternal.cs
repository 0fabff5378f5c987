using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>An action supplied in code: a handler that gets the player and the exit action to call when it is done.</summary>
public sealed class InteractionExternal : IInteractionAction
{
    public Action<IPlayerController, Action?>? interactEvent;
    public Action? exitAction;
    public Action? onExit;

    public InteractionExternal()
    {
    }

    public InteractionExternal(Action<IPlayerController, Action?> interactEvent) => this.interactEvent = interactEvent;

    public void SetInteractEvent(Action<IPlayerController, Action?> handler) => interactEvent = handler;

    public void SetExitAction(Action? action) => exitAction = action;

    public void Begin(Action stationExitAction) => exitAction = stationExitAction;

    public void Execute(IPlayerController player) => interactEvent?.Invoke(player, exitAction);

    public void Exit()
    {
        Log.Info("Exiting station");
        onExit?.Invoke();
        exitAction?.Invoke();
    }
}
