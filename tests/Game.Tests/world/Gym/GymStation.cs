/*
 * Builds a small gym machine by hand on top of a booted career, so tests can drive one minigame
 * without loading the gym world. The constructor wires minigame, controller, action and manager
 * together and constructs the manager; StartPlay then takes a session to its running state and Tap
 * sends the input. The static helpers read the player's stats through the service locator, so they
 * need a station that is still alive.
 */
using Engine.Scenes;
using Engine.Testing;
using GymSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSystem;

namespace Game.Tests.World.Gym;

/// <summary>A career booted to the team selection with one gym machine of <typeparamref name="T"/> and its manager beside it.</summary>
internal sealed class GymStation<T> : IDisposable where T : Component, IGymMinigame, new()
{
    public GymStation(params MinigameDifficulty[] difficulties)
    {
        Host = CareerBoot.ToTeamSelection();
        // The root sits in the scene kept across loads, so the machine is still there after a test
        // loads a profile.
        var root = new SceneObject("GymTest", Host.Scenes.KeptAcrossLoads);
        var station = new SceneObject("Station", root.Transform);
        Minigame = station.AddComponent(new T());
        Controller = station.AddComponent(new GymMinigameController { controllerId = "TestMachine", minigameObject = station, difficulties = [.. difficulties] });
        Action = station.AddComponent(new GymEquipmentAction { controller = Controller });
        Manager = root.AddComponent(new MinigameManager { equipmentActions = [Action] });
        Host.Step();
        // Called by hand, since no world switch does it for this machine, and only after a frame
        // with all components in place.
        Manager.OnWorldConstruct();
    }

    public HeadlessHost Host { get; }

    public T Minigame { get; }

    public GymMinigameController Controller { get; }

    public GymEquipmentAction Action { get; }

    public MinigameManager Manager { get; }

    public ITimeManager Clock => ServiceLocator.Require<ITimeManager>();

    public static EnergyStat Energy => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetStat<EnergyStat>()!;

    public static float Stat<TStat>() where TStat : FloatStat => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetStat<TStat>()!.BaseValue;

    /// <summary>Opens a session as the machine does and picks <paramref name="difficulty"/>, then runs the countdown out.</summary>
    public void StartPlay(MinigameDifficulty difficulty)
    {
        Manager.BeginUse(Action);
        Controller.StartSession(Action);
        Controller.SelectDifficulty(difficulty);
        Host.RunUntil(() => Controller.State == GymMinigameState.Running, 10f, "play");
    }

    /// <summary>
    /// Holds the action for one frame and releases it for another, so two taps in a row count as
    /// two presses.
    /// </summary>
    public void Tap(string action)
    {
        Host.Input.Press(action);
        Host.Step();
        Host.Input.Release(action);
        Host.Step();
    }

    public static StarTier Tier(float points, float fitness) =>
        new() { points = points, statRewards = [new StatReward { statType = typeof(FitnessStat), amount = fitness }] };

    public void Dispose() => Host.Dispose();
}
