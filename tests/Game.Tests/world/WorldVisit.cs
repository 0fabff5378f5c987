using System.Numerics;
using Engine.Cameras;
using Engine.Input;
using Engine.Testing;
using Game.Tests.Core;
using Managers;
using PlayerSystem;
using TimeSystem;
using UI.Cameras;
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

/// <summary>A new career on an evening in a world, with the ways a player opens a screen there: a key, or walking up to a station and using it.</summary>
internal sealed class WorldVisit : IDisposable
{
    // 3 s of play are six game minutes on a running clock.
    private const float Watched = 3f;

    private readonly TownCareer town;

    public WorldVisit(string world)
    {
        town = TownCareer.StartInHome();
        // An evening, when the casino is open as well as the gym.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(19));
        town.Stats.GetStat<PlayerSystem.StatSystem.EnergyStat>()!.SetBaseValue(100f); // the machines are open to him
        if (world != WorldIds.Home)
            town.SwitchTo(world);
        Host.RunFor(1f); // the view turns on half a second after construction
    }

    public HeadlessHost Host => town.Host;

    public static ITimeManager Clock => ServiceLocator.Require<ITimeManager>();

    public static PlayerController Player => (PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;

    public void Tap(Key key)
    {
        Host.Input.Tap(key);
        Host.Step();
    }

    public void Tap(string action)
    {
        Host.Input.Press(action);
        Host.Step();
        Host.Input.Release(action);
        Host.Step();
    }

    /// <summary>Game minutes that pass in a few seconds of play.</summary>
    public double MinutesPassing()
    {
        var before = Clock.GetCurrentTime();
        Host.RunFor(Watched);
        return (Clock.GetCurrentTime() - before).TotalMinutes;
    }

    /// <summary>The first station with an interaction that <paramref name="match"/> accepts.</summary>
    public InteractObject Station(Func<Interaction, bool> match) =>
        Host.Scenes.FindAll<InteractObject>().First(o => o.interactions.Any(match));

    /// <summary>
    /// Stands the player round <paramref name="station"/>, looking at its middle, until his view picks it out, then
    /// presses the first interaction key as a player does.
    /// </summary>
    public void Use(InteractObject station) => Use(Host, station);

    /// <inheritdoc cref="Use(InteractObject)"/>
    public static void Use(HeadlessHost host, InteractObject station)
    {
        var player = Player;
        var look = player.GetCameraSystem()!.Profile!.virtualCamera!.GetComponent<CameraPanTilt>()!;
        var centre = station.Transform.Position;
        var size = station.Transform.LocalScale;
        float reach = MathF.Max(size.X, size.Z) / 2f;
        foreach (float distance in new[] { 1.3f, 1.8f })
        {
            for (int step = 0; step < 12; step++)
            {
                float a = step * MathF.PI / 6f;
                player.GetPlayerObject().Transform.Position = new Vector3(centre.X + (MathF.Sin(a) * (reach + distance)), 0f, centre.Z + (MathF.Cos(a) * (reach + distance)));
                host.Step();
                var eye = ServiceLocator.Require<ICameraManager>().MainCamera.Transform.Position;
                var to = centre - eye;
                look.Pan.Value = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
                look.Tilt.Value = MathF.Atan2(-to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
                look.Apply();
                host.RunFor(0.2f);
                if (player.interaction?.focused == station)
                {
                    KeyPress.Tap(host, "Player/Interact_1");
                    return;
                }
            }
        }

        Assert.Fail($"no place round '{station.SceneObject.Name}' brings it into view");
    }

    public void Dispose() => town.Dispose();
}
