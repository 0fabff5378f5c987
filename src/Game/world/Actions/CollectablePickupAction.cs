using Managers;
using UI.Audio;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Picks up the collectable of its object: the card reveals itself, and the interaction ends once it is collected.</summary>
public sealed class CollectablePickupAction : InteractionActionAbstract
{
    public string pickupSound = "";

    private CollectableItem? item;

    /// <summary>One worker for each collider of the object, turning it off as the card is taken so that it cannot be clicked again while it goes.</summary>
    public List<DisableColliderWorker> colliderWorkers = [];

    protected override void Awake()
    {
        base.Awake();
        item = GetComponent<CollectableItem>();
        if (colliderWorkers.Count == 0)
        {
            foreach (var collider in SceneObject.Components.OfType<Collider>().ToList())
                colliderWorkers.Add(SceneObject.AddComponent(new DisableColliderWorker { target = collider }));
        }
    }

    public override void Execute(IPlayerController player)
    {
        foreach (var worker in colliderWorkers)
            worker.Execute(player, null);
        if (pickupSound.Length > 0)
            ServiceLocator.Get<IAudioManager>()?.PlayOneShot(pickupSound, Transform);
        this.player = player;
        player.BeginInteraction();
        player.GetController().GetModelSystem()?.SetState(ModelStateResetWorker.FullOff);
        if (item is null)
        {
            Done();
            return;
        }

        item.Collected += Done;
        item.OnUse(player);
    }

    private void Done()
    {
        if (item != null)
            item.Collected -= Done;
        player?.EndInteraction();
        Exit();
    }
}
