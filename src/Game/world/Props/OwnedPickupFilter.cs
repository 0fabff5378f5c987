using WorldSetupSystem;

namespace WorldInteractionSystem;

/// <summary>When its world initializes, hides every active collectable beneath it whose item the player already owns.</summary>
public sealed class OwnedPickupFilter : Component, IInGameWorldListener
{
    public void OnWorldInitialize()
    {
        foreach (var collectable in SceneObject.GetComponentsInChildren<CollectableItem>())
            collectable.HideIfOwned();
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
    }
}
