using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using TimeSystem;
using UI.Cameras;
using UI.Input;
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

/// <summary>The whole game booted headless into a new career and then into the furnished home, its player in free roam.</summary>
internal sealed class HomeGround : IDisposable
{
    /// <summary>With <paramref name="firstDay"/> the career's first day runs, its tutorial locking what its step does not ask for.</summary>
    public HomeGround(bool firstDay = false)
    {
        Host = CareerBoot.ToTeamSelection(firstDay);
        Host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.Home, false), 30f);
        Host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");
        Player = (PlayerController)ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!;
        Host.RunFor(1f); // the view turns on half a second after construction
    }

    public HeadlessHost Host { get; }

    public PlayerController Player { get; }

    public InputManager Input => (InputManager)ServiceLocator.Require<IInputManager>();

    public PlayerInteractionController Interaction => Player.interaction!;

    public ITimeManager Clock => ServiceLocator.Require<ITimeManager>();

    public InteractionPanel Panel => InteractionPanel.GetInstance()!;

    public Transform WorldRoot => Host.Scenes.FindFirst<InGameWorld>()!.Transform;

    public InteractObject Station(string name) => Host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == name);

    /// <summary>A box two metres in front of the player's view carrying <paramref name="interaction"/>, set up by <paramref name="configure"/> before it starts.</summary>
    public InteractObject StationInView(Interaction interaction, Action<InteractObject>? configure = null)
    {
        var view = ServiceLocator.Require<ICameraManager>().MainCamera.Transform;
        var box = new SceneObject("TestStation", WorldRoot);
        box.Transform.Position = view.Position + (view.Forward * 2f);
        box.AddComponent(new BoxCollider { Size = new Vector3(0.6f) });
        var station = box.AddComponent(new InteractObject { interactions = [interaction] });
        configure?.Invoke(station);
        Host.Step();
        return station;
    }

    /// <summary>Presses and lets go of an action ("Player/Interact_1", "UI/Exit") through the scripted device.</summary>
    public void Tap(string action)
    {
        Host.Input.Press(action);
        Host.Step();
        Host.Input.Release(action);
        Host.Step();
    }

    public static T Worker<T>(Transform parent, T worker, out SceneObject obj) where T : Component, IStateWorker
    {
        obj = new SceneObject(typeof(T).Name, parent);
        return obj.AddComponent(worker);
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A state worker that counts its runs.</summary>
internal sealed class CountingWorker : Component, IStateWorker
{
    public int Runs { get; private set; }

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => Runs++;
}
