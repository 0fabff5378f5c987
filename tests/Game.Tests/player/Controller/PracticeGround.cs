using Engine.Input;
using Engine.Testing;
using Game.Tests.World;
using Managers;
using PlayerSystem;
using UI.Input;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Player.Controller;

/// <summary>The whole game booted headless into a new career and then onto the practice ground, with its player in free roam.</summary>
internal sealed class PracticeGround : IDisposable
{
    public PracticeGround()
    {
        Host = CareerBoot.ToTeamSelection();
        Host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.PlayerTest, false), 30f);
        Host.RunUntil(() => CareerBoot.InWorld(WorldIds.PlayerTest), 30f, "practice ground");
        Player = (PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;
        Host.RunFor(1f); // the view turns on half a second after construction; the capsule settles on the ground
    }

    public HeadlessHost Host { get; }

    public PlayerController Player { get; }

    public PlayerMovementSystem Movement => Player.GetMovementSystem()!;

    public PlayerCameraSystem Camera => Player.GetCameraSystem()!;

    public Engine.Cameras.CameraPanTilt Look => Camera.Profile!.virtualCamera!.GetComponent<Engine.Cameras.CameraPanTilt>()!;

    public InputManager Input => (InputManager)ServiceLocator.Require<IInputManager>();

    /// <summary>Holds <paramref name="keys"/> for <paramref name="seconds"/> of fixed 0.02 s frames, then lets go.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            Host.Input.Press(key);
        Host.RunFor(seconds);
        foreach (var key in keys)
            Host.Input.Release(key);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
