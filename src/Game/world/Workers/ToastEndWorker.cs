using UI;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Shows the shared toast with a text, then leaves the interaction.</summary>
public sealed class ToastEndWorker : Component, IStateWorker
{
    public string localizationKey = "";

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        MessageToast.ShowText(localizationKey);
        interactionState?.ExitState(player);
    }
}
