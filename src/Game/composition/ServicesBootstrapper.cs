using SaveLoadSystem;

namespace Managers;

/// <summary>Creates and registers the services in the table's order, loads the global containers and initialises every manager.</summary>
public sealed class ServicesBootstrapper : IManager
{
    private readonly IReadOnlyList<ServiceRow> rows;
    private readonly List<IManager> managers = [];
    private readonly List<IInGameManager> inGameManagers = [];
    private readonly TaskCompletionSource globalContainersLoaded = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ServicesBootstrapper()
        : this(ServiceRegistrationTable.Rows)
    {
    }

    /// <summary>A bootstrapper over another table (tests use their own managers).</summary>
    public ServicesBootstrapper(IReadOnlyList<ServiceRow> rows, Func<IGameManager>? createGameManager = null)
    {
        this.rows = rows;
        CreateGameManager = createGameManager ?? (static () => new GameManager());
    }

    private Func<IGameManager> CreateGameManager { get; }

    /// <summary>The managers created, in registration order (the order of Initialize and Deinitialize).</summary>
    public IReadOnlyList<IManager> Managers => managers;

    /// <summary>The per-career managers handed to the game flow, in registration order.</summary>
    public IReadOnlyList<IInGameManager> InGameManagers => inGameManagers;

    public SignalBusService? SignalBus { get; private set; }

    /// <summary>
    /// Completes once the global containers have been read from disk, or once start-up stopped before that.
    /// Their files are read on other threads in real time; a host that counts frames counts from here.
    /// </summary>
    public Task GlobalContainersLoaded => globalContainersLoaded.Task;

    public async Task RegisterServices()
    {
        try
        {
            CheckNeeds(rows);
            // Before the services' first reads; start-up's reads ahead have registered it already.
            PlainContent.Register();
            managers.Clear();
            inGameManagers.Clear();
            ServiceLocator.Register<IManager>(this);
            SignalBus = new SignalBusService();
            ServiceLocator.Register(SignalBus);
            foreach (var row in rows.Where(r => !r.AfterInitialize))
            {
                CreateRow(row);
                StartupTrace.Mark("created", row.Name);
            }

            await LoadGlobalContainersAsync();
            StartupTrace.Mark("global containers loaded");
        }
        finally
        {
            globalContainersLoaded.TrySetResult();
        }

        foreach (var manager in managers)
        {
            if (ReferenceEquals(manager, this))
                continue;
            manager.Initialize();
            StartupTrace.Mark("initialised", manager.GetType().Name);
            if (manager is IInGameManager inGame)
                inGameManagers.Add(inGame);
        }

        foreach (var row in rows.Where(r => r.AfterInitialize))
            CreateRow(row);

        var gameManager = CreateGameManager();
        ServiceLocator.Register<IGameManager>(gameManager);
        AddManager(gameManager);
        gameManager.SetInGameManagers(inGameManagers);

        StartupTrace.Mark("game manager created");
        PlatformServices.Initialize(20);
        await PlatformServices.InitializeAsync();
        StartupTrace.Mark("platform services");
    }

    /// <summary>Initialises the game flow, switches to the main-menu world and unloads the splash; fire-and-forget.</summary>
    public Task LoadStartScenes() => StartScenes.LoadMainMenuAsync();

    /// <summary>Throws, naming both rows, when a row needs one that is not in <paramref name="rows"/> or comes after it.</summary>
    public static void CheckNeeds(IReadOnlyList<ServiceRow> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        // The rows built after Initialize come last, whatever their place in the table.
        var order = rows.Where(r => !r.AfterInitialize).Concat(rows.Where(r => r.AfterInitialize)).ToList();
        for (int i = 0; i < order.Count; i++)
        {
            foreach (string need in order[i].Needs)
            {
                int at = order.FindIndex(r => r.Name == need);
                if (at < 0)
                    throw new InvalidOperationException($"Start-up: {order[i].Name} needs {need}, which has no row in the service table.");
                if (at > i)
                    throw new InvalidOperationException($"Start-up: {order[i].Name} needs {need} before it, but {need} comes after it in the service table.");
            }
        }
    }

    public void AddManager(IManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        managers.Add(manager);
    }

    public void RemoveManager(IManager manager) => managers.Remove(manager);

    public void Deinitialize()
    {
        foreach (var manager in managers)
            manager.Deinitialize();
    }

    // Settings, achievements and the profile list are loaded before any Initialize, so every service may read them there.
    private static async Task LoadGlobalContainersAsync()
    {
        // A table without the data manager (tests of start-up itself) has no global containers.
        if (!ServiceLocator.TryGet<IDataManager>(out var data))
            return;
        await data.LoadContainerAsync(new SettingsData());
        await data.LoadContainerAsync(new AchievementData());
        await data.LoadContainerAsync(new ProfileData());
    }

    private void CreateRow(ServiceRow row)
    {
        var service = row.Create();
        if (row.IsStartupObject)
            return;
        if (service is null)
        {
            Log.Warning($"Start-up: {row.Name} was not created; its services stay unregistered.");
            return;
        }

        if (row.Key != null)
            ServiceLocator.Register(row.Key, service);
        AddManager(service);
    }
}
