using System.Numerics;
using Casino;
using TimeSave;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using PlayerSystem;
using TimeSystem;
using Engine.Maths;
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Casino.World;

/// <summary>
/// A new career in the casino in the evening, its player walked up to one slot cabinet and the machine brought out
/// by the interact key; the machine is then played with the pointer through its own eye.
/// </summary>
internal sealed class CasinoCabinet : IDisposable
{
    private CasinoCabinet(HeadlessHost host, SceneObject machine)
    {
        Host = host;
        Machine = machine;
    }

    // Before the cabinet's face (+z), straight on and to either side.
    private static readonly Vector3[] standingPoints = [new(0f, 0.6f, 1.6f), new(1f, 0.6f, 1.4f), new(-1f, 0.6f, 1.4f), new(0f, 1.2f, 1.2f)];

    public HeadlessHost Host { get; }

    /// <summary>The machine the cabinet brought out.</summary>
    public SceneObject Machine { get; }

    /// <summary>The machine's own orthographic eye.</summary>
    public Camera Eye => Machine.GetComponentInChildren<Camera>()!;

    /// <summary>
    /// At the cabinet named <paramref name="cabinet"/>, on a window of <paramref name="screen"/> pixels (full HD when not
    /// given); <paramref name="before"/> runs on the loaded career before the casino is entered.
    /// </summary>
    public static CasinoCabinet Open(string cabinet, Vector2? screen = null, Action? before = null)
    {
        var host = CareerBoot.ToTeamSelection();
        try
        {
            before?.Invoke();
            return new CasinoCabinet(host, BringOut(host, cabinet, screen));
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    private static SceneObject BringOut(HeadlessHost host, string cabinet, Vector2? screen)
    {
        if (screen is { } size)
            host.Window.Size = size;
        var clock = ServiceLocator.Require<ITimeManager>();
        var now = clock.GetCurrentTime();
        clock.SetTime(now.Date.AddHours(now.Hour < 20 ? 20 : 44)); // the casino opens in the evening
        host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.CasinoScene, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(SceneNames.CasinoScene), 30f, "the casino");
        host.RunFor(1f); // the view turns on half a second after construction

        // The player's view before the cabinet's face, looking at it past whoever plays beside it; then the interact key.
        var station = host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == cabinet);
        var player = (PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;
        var eye = new SceneObject("Eye", host.Scene).AddComponent(new Camera());
        player.interaction!.camera = eye;
        var target = station.Transform.Position;
        foreach (var from in standingPoints)
        {
            eye.Transform.Position = target + from;
            eye.Transform.Rotation = Rotations.LookRotation(target + new Vector3(0f, 0.5f, 0f) - eye.Transform.Position, Vector3.UnitY);
            host.Step(2);
            if (player.interaction.focused == station)
                break;
        }

        Assert.True(player.interaction.focused == station, $"{cabinet} cannot be looked at from before it");
        host.Input.Press("Player/Interact_1");
        host.Step();
        host.Input.Release("Player/Interact_1");
        SceneObject? machine = null;
        host.RunUntil(() => (machine = host.Scenes.FindAll<SlotMachineDespawnWorker>().Select(w => w.machine).FirstOrDefault(m => m is { IsDestroyed: false })) is not null, 5f, $"{cabinet}'s machine");
        host.RunFor(1f);
        return machine!;
    }

    /// <summary>The screen point the machine's eye shows <paramref name="world"/> at.</summary>
    public Vector2 OnScreen(Vector3 world)
    {
        Assert.True(Eye.TryWorldToScreenPoint(world, out var at), "the machine's eye does not see the point");
        return at;
    }

    /// <summary>Clicks the pointer on what the machine's eye shows at <paramref name="world"/>.</summary>
    public void Tap(Vector3 world)
    {
        Host.Input.MovePointer(OnScreen(world));
        Host.Input.SetMouseButton(Engine.Input.MouseButton.Left, true);
        Host.Step();
        Host.Input.SetMouseButton(Engine.Input.MouseButton.Left, false);
        Host.Step(2);
    }

    /// <summary>Clicks the pointer on the machine's component <typeparamref name="T"/> under an object named <paramref name="name"/>.</summary>
    public void Tap<T>(string name) where T : Component
    {
        var found = Machine.GetComponentsInChildren<T>().Single(c => c.SceneObject.Name == name);
        if (found is UIButton button)
            PointerPress.Click(Host, button);
        else
            Tap(found.Transform.Position);
    }

    /// <summary>Clicks the pointer on the centre of the UI button named <paramref name="name"/> anywhere in the world (the machine's popups too).</summary>
    public void Press(string name) => PointerPress.Press(Host, name, 5f);

    public void Dispose() => Host.Dispose();
}
