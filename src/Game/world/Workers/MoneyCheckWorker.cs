using League.Finance;
using Managers;
using UI;
using util.RequirementSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Runs its workers only when the player can afford the amount; otherwise says so and, when set, ends the interaction.</summary>
public sealed class MoneyCheckWorker : Component, IStateWorker
{
    public float amount;
    public SceneObject[] workerObjects = [];
    public bool endInteraction;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (ServiceLocator.Get<IFinanceManager>()?.CanAfford(amount) != true)
        {
            MessageToast.ShowText(RequirementTexts.NotEnoughMoney);
            if (endInteraction)
            {
                player?.EndInteraction();
                interactionState?.ExitState(player);
            }

            return;
        }

        foreach (var obj in workerObjects)
            obj.Components.OfType<IStateWorker>().FirstOrDefault()?.Execute(player, interactionState);
    }
}
