using Managers;
using PlayerSystem;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>
/// The gym's screens for "-uishow": "gym" (the treadmill's difficulty panel), "treadmill", "dumbbell" and "rope" (each
/// machine a few seconds into a Normal session, with its HUD), "gymresult" (the rope's result with stars) and
/// "gymbench" (the player before the dumbbell bench, looking at it, with its option; playable from there) and "gymdoor"
/// (the way out shown as a session ends, from beside the treadmill round it to the door); "gymdoorarrow" shows the
/// same way looking away from the door, which the arrow on the screen's edge points to; "gymguide" (the guide F1
/// opens, while the medicine ball rolls out of its corner beside the treadmill).
/// </summary>
public static class GymShowcase
{
    public static readonly IReadOnlyList<string> Values = ["gym", "treadmill", "dumbbell", "rope", "gymresult", "gymbench", "gymdoor", "gymdoorarrow", "gymguide"];

    public static async Task Show(string what)
    {
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        await worlds.SwitchWorld(WorldIds.Gym, false);
        var flow = ServiceLocator.Require<IGameManager>();
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.Gym && !flow.IsBusy);
        await Wait.Seconds(0.5f);
        if (what == "gymbench")
        {
            WalkUpToTheBench();
            return;
        }

        if (what == "gymguide")
        {
            await ShowTheGuide();
            return;
        }

        if (what is "gymdoor" or "gymdoorarrow")
        {
            await ShowTheWayOut(lookAway: what == "gymdoorarrow");
            return;
        }

        string station = what switch
        {
            "dumbbell" => GymStations.DumbbellId,
            "rope" or "gymresult" => GymStations.SkippingRopeId,
            _ => GymStations.TreadmillId,
        };
        if (EngineLoop.Current?.Scenes.FindAll<GymMinigameController>().FirstOrDefault(c => c.controllerId == station) is not { CurrentAction: { } action } controller
            || ServiceLocator.Require<IPlayerManager>().GetPlayerController() is not { } player)
            return;
        action.Execute(player);
        if (what == "gym" || controller.difficulties.Count < 2)
            return;
        controller.SelectDifficulty(controller.difficulties[1]);
        await Wait.Until(() => controller.State == GymMinigameState.Running);
        await Wait.Seconds(2.5f);
        if (what == "gymresult")
        {
            action.manager?.SubmitScore(controller.difficulties[1].starTiers[^1].points - 1f);
            return;
        }

        controller.Minigame?.SetScore(what == "treadmill" ? 18.4f : 7f);
        // The arm's gauge drains; it is lifted again and again so it shows half full whenever the picture is taken.
        while (what == "dumbbell" && controller.Minigame is DumbbellMinigame { ActiveGauge: { } gauge } && controller.State == GymMinigameState.Running)
        {
            gauge.SetValue(0.6f);
            await Wait.Seconds(0.1f);
        }
    }

    // Beside the treadmill, looking past it to the door, as a machine's exit workers show the way when its session ends.
    private static async Task ShowTheWayOut(bool lookAway)
    {
        if (ServiceLocator.Require<IPlayerManager>().GetPlayerController() is not WorldSetupSystem.PlayerInstanceController.PlayerController player)
            return;
        var body = player.GetPlayerObject().Transform;
        body.Position = new System.Numerics.Vector3(-1.6f, 0f, -2.4f);
        body.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, -90f * MathF.PI / 180f);
        if (player.GetCameraSystem()?.Profile?.virtualCamera?.GetComponent<Engine.Cameras.CameraPanTilt>() is { } look)
        {
            look.Pan.Value = lookAway ? 60f : -90f;
            look.Tilt.Value = 25f;
            look.Apply();
        }

        var showWay = EngineLoop.Current?.Scenes.FindAll<WorldProps.PathLineSwitchWorker>().FirstOrDefault(w => w.show != null);
        showWay?.Execute(player, null);
        await Wait.Seconds(0.5f);
    }

    // Walks into the ball's corner, as though the nudge came up, and opens the guide as F1 does.
    private static async Task ShowTheGuide()
    {
        if (EngineLoop.Current?.Scenes is not { } scenes || ServiceLocator.Require<IPlayerManager>().GetPlayerController() is not WorldSetupSystem.PlayerInstanceController.PlayerController player)
            return;
        if (scenes.FindAll<UI.Util.ChanceEventTrigger>().FirstOrDefault() is { } nudge)
        {
            nudge.Chance = 1f;
            var body = player.GetPlayerObject().Transform;
            body.Position = nudge.Transform.Position with { Y = 0f };
            body.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, 200f * MathF.PI / 180f);
        }

        if (scenes.FindAll<UI.Util.InputToggledCanvas>().FirstOrDefault()?.GetComponent<Engine.UI.CanvasGroup>() is { } guide)
            guide.Alpha = 1f;
        await Wait.Seconds(0.5f);
    }

    // A step in front of the bench, looking down at it: the detection finds it as it does when the player walks up.
    private static void WalkUpToTheBench()
    {
        if (ServiceLocator.Require<IPlayerManager>().GetPlayerController() is not WorldSetupSystem.PlayerInstanceController.PlayerController player)
            return;
        player.GetPlayerObject().Transform.Position = new System.Numerics.Vector3(0f, 0f, -1.4f);
        if (player.GetCameraSystem()?.Profile?.virtualCamera?.GetComponent<Engine.Cameras.CameraPanTilt>() is { } look)
        {
            look.Tilt.Value = 35f;
            look.Apply();
        }

        player.interaction?.DetectNow();
    }
}
