using Managers;
using UI.Util;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// A developer's path to the player's view: "-playershow walk" starts a career in the first free slot once the main
/// menu is up, goes to the practice ground and walks the player's capsule toward the ramp until it stands among the pillars and balls,
/// so the view can be looked at; "gympanel" opens the character panel in the gym and "stats" pulls out the HUD's
/// skills list there.
/// </summary>
public static class PlayerShowcase
{
    public const string Switch = "-playershow";

    private const float WalkSpeed = 2f;
    private const float StopZ = -5f;

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        switch (what)
        {
            case "walk":
                Walk().Forget("showing the player walking");
                break;
            case "gympanel":
                InGym(OpenCharacterPanel).Forget("showing the character panel in the gym");
                break;
            case "stats":
                InGym(OpenStatList).Forget("showing the HUD's skills list in the gym");
                break;
            default:
                Log.Warning($"{Switch} knows 'walk', 'gympanel' and 'stats', not '{what}'.");
                break;
        }
    }

    private static async Task InGym(Action show)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.Gym, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.Gym && !flow.IsBusy);
        await Wait.Seconds(0.6f); // the view turns on half a second after the world is built
        show();
    }

    private static void OpenCharacterPanel() =>
        ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetPlayerController()?.GetController().characterPanel?.Open();

    private static void OpenStatList() =>
        Engine.Loop.EngineLoop.Current?.Scenes.FindFirst<UI.Hud.HudStatList>()?.Open();

    private static async Task Walk()
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.PlayerTest, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.PlayerTest && !flow.IsBusy);
        if (ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetPlayerController()?.GetController() is not { } player
            || player.GetCharacterController() is not { } body)
            return;
        await Wait.Seconds(0.6f); // the view turns on half a second after the world is built
        if (player.GetCameraSystem()?.Profile?.virtualCamera?.GetComponent<Engine.Cameras.CameraPanTilt>() is { } look)
        {
            look.Pan.Value = 0f;
            look.Tilt.Value = 8f;
        }

        while (!player.IsDestroyed && player.Transform.Position.Z < StopZ)
        {
            var forward = Vector3.UnitZ * WalkSpeed * Time.Delta;
            body.Move(forward + new Vector3(0f, -0.5f * Time.Delta, 0f));
            await Wait.NextFrame();
        }
    }
}
