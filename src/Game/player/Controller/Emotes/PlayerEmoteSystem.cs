/*
 * Hands each listed emote the player and only then enables the list, so an emote already listens
 * to its action when it becomes ready; an empty list does nothing.
 */
namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>The player's emotes, switched on and off together.</summary>
public sealed class PlayerEmoteSystem : Component
{
    public List<EmoteBase> emotes = [];

    public void BindAll(PlayerController player)
    {
        foreach (var emote in emotes)
            emote.Bind(player);
        EnableAll();
    }

    public void EnableAll()
    {
        foreach (var emote in emotes)
            emote.Enable();
    }

    public void DisableAll()
    {
        foreach (var emote in emotes)
            emote.Disable();
    }
}
