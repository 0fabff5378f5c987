using Managers;

namespace WorldSetupSystem;

/// <summary>The one root component of a world scene: drives its listeners through initialise, construct and deconstruct.</summary>
public class InGameWorld : Component, IInGameWorld
{
    /// <summary>The quest signal group of the six phase signals; each carries the world id.</summary>
    public const string SetupSignalGroup = "Setup";

    private readonly List<IInGameWorldListener> listeners = [];
    private SignalBusService? signalBus;

    public string worldId = "";
    public bool isAdditive;
    public List<SceneObject> listenerRoots = [];

    // Scene events with the world id, wired by the scene's builder.
    public Action<string>? onInitialized;
    public Action<string>? onConstructed;
    public Action<string>? onDeconstructed;

    public string WorldId => worldId;

    public bool IsAdditive => isAdditive;

    public bool IsConstructed { get; private set; }

    public IReadOnlyList<IInGameWorldListener> Listeners => listeners;

    public virtual void Initialize()
    {
        signalBus = ServiceLocator.Get<SignalBusService>();
        RaiseSetupSignal("OnBeforeInitialize");
        signalBus?.Raise(new WorldBeforeInitializeSignal(worldId));
        listeners.Clear();
        foreach (var root in listenerRoots)
        {
            // Only the root's own components listen; its children are not searched.
            foreach (var component in root.Components)
            {
                if (component is IInGameWorldListener listener)
                    listeners.Add(listener);
            }
        }

        foreach (var listener in listeners)
            listener.OnWorldInitialize();
        onInitialized?.Invoke(worldId);
        RaiseSetupSignal("OnInitializeComplete");
        signalBus?.Raise(new WorldInitializeCompleteSignal(worldId));
    }

    public virtual void Construct()
    {
        RaiseSetupSignal("OnBeforeConstruct");
        signalBus?.Raise(new WorldChangedSignal(worldId));
        foreach (var listener in listeners)
            listener.OnWorldConstruct();
        IsConstructed = true;
        onConstructed?.Invoke(worldId);
        RaiseSetupSignal("OnConstructComplete");
        signalBus?.Raise(new WorldConstructSignal(worldId));
    }

    public virtual void Deconstruct()
    {
        RaiseSetupSignal("OnBeforeDeconstruct");
        signalBus?.Raise(new WorldDeconstructSignal(worldId));
        foreach (var listener in listeners)
            listener.OnWorldDeconstruct();
        IsConstructed = false;
        onDeconstructed?.Invoke(worldId);
        LockService.ClearAgents();
        RaiseSetupSignal("OnDeconstructComplete");
        signalBus?.Raise(new WorldDeconstructCompleteSignal(worldId));
    }

    // Start, not Awake: by then every object of the scene exists, listener roots included.
    protected override void Start() => RunAsync().Forget($"world '{worldId}' start");

    private void RaiseSetupSignal(string signalId) => QuestSignals.Raise(SetupSignalGroup, signalId, worldId);

    private async Task RunAsync()
    {
        Initialize();
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            await worlds.RegisterWorld(this);
    }
}
