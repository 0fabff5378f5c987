using Engine.Input;
using Engine.Testing;
using Managers;
using PlayerSystem;
using TimeSave;
using UI.Input;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Player.Controller;

/// <summary>The whole game booted headless into a new career and then onto the practice ground (or another world), with its player in free roam.</summary>
internal sealed class PracticeGround : IDisposable
{
    public PracticeGround(string world = WorldIds.PlayerTest)
    {
        Host = HeadlessHost.Create();
        GameScenes.RegisterAll(Host.Scenes);
        Host.Scenes.LoadAsync(SceneNames.SplashScreen);
        Host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        ServiceLocator.Require<SignalBusService>().Raise(new NewGameRequestedSignal(0));
        Host.RunUntil(() => InWorld(WorldIds.TeamSelection), 30f, "team selection");
        Host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(world, false), 30f);
        Host.RunUntil(() => InWorld(world), 30f, world);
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

    private static bool InWorld(string world) =>
        Engine.Loop.EngineLoop.Current!.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true } found && found.worldId == world
        && ServiceLocator.Get<IGameManager>() is GameManager { IsBusy: false };
}
