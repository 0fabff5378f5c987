using WorldSetupSystem.PlayerInstanceController;
using Res = Engine.Resources.Resources;

namespace QuestSystem.Tasks;

/// <summary>What the hold tasks do with the player's sockets.</summary>
internal static class PlayerHands
{
    /// <summary>Builds the template <paramref name="template"/> and holds it in <paramref name="socket"/>, reset to the socket's placement.</summary>
    public static void Hold(IPlayerController player, string? template, HoldSocket socket)
    {
        if (player.GetHoldSockets() is not { } sockets)
        {
            Log.Warning($"The player has no hold sockets; '{template}' is not held.");
            return;
        }

        if (string.IsNullOrEmpty(template))
        {
            Log.Warning("A hold task names no template; nothing is held.");
            return;
        }

        var scene = player.GetPlayerObject().Scene;
        if (scene is not null && Res.Instantiate(template, scene) is { } held)
            sockets.Hold(held.Transform, socket, resetPosition: true, resetRotation: true);
    }

    /// <summary>Detaches every child of <paramref name="socket"/> and destroys it, last first.</summary>
    public static void Clear(IPlayerController player, HoldSocket socket)
    {
        if (player.GetHoldSockets() is not { } sockets)
            return;
        var released = sockets.ReleaseSocket(socket, null);
        for (int i = released.Count - 1; i >= 0; i--)
            SceneObject.Destroy(released[i].SceneObject);
    }
}
