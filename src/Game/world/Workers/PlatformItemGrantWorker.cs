using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Managers;

/// <summary>Asks the platform to grant a configured item, from a button, an animation event or a station's worker list.</summary>
public sealed class PlatformItemGrantWorker : Component, IStateWorker
{
    public int ItemId { get; set; }

    public void Grant() => PlatformServices.GrantItem(ItemId).Forget($"granting platform item {ItemId}");

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => Grant();
}
