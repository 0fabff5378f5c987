using Engine.Scenes;
using WorldSetupSystem;

namespace WorldInteractionSystem;

/// <summary>When its world initializes, hides every collectable beneath it whose item the player already owns.</summary>
public sealed class CollectableHider : Component, IInGameWorldListener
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
