using Managers;
using WorldSetupSystem;

namespace UI;

/// <summary>
/// Keeps the panels by UI id, in a table of panels without owner and a table of panels registered for an owner
/// (a scene's name, a screen's fixed id), and tracks which of them are open. Persistent panels live under the
/// "UI Parent" object for the whole run; a scene's panels are unregistered when that scene unloads.
/// </summary>
public class UIManager : IUIManager
{
    /// <summary>The resource path of the database: "UI/" and the database's name.</summary>
    public const string DatabasePath = "UI/UIDatabase";

    public const string UIParentName = "UI Parent";

    private readonly OrderedDictionary<string, RegisteredPanel> globalRegistrations = new(StringComparer.Ordinal);
    private readonly OrderedDictionary<string, RegisteredPanel> ownedRegistrations = new(StringComparer.Ordinal);
    private readonly Dictionary<UIKind, OrderedDictionary<string, IUIPanel>> openByKind = [];
    private readonly Dictionary<UIKind, OrderedDictionary<string, IUIPanel>> hiddenByKind = [];
    private readonly List<IUIPanel> openPanels = [];
    private UIDatabase? database;
    private SceneObject? uiParent;
    private SceneManager? scenes;
    private readonly List<string> afterMenu = []; // persistent templates not instantiated yet
    private SignalBusService? signalBus;

    /// <summary>The object the persistent panels live under, kept across scene loads; null before <see cref="Initialize"/>.</summary>
    public SceneObject? UIParent => uiParent;

    /// <summary>The ids of every registered panel, the shared ones first.</summary>
    internal IEnumerable<string> RegisteredIds
    {
        get
        {
            CreateAfterMenuPanels();
            return globalRegistrations.Keys.Concat(ownedRegistrations.Keys);
        }
    }

    /// <summary>The shown panels in the order their <c>Shown</c> arrived (a panel shown twice stands twice).</summary>
    internal IReadOnlyList<IUIPanel> OpenPanels => openPanels;

    internal bool IsCountedOpen(IUIPanel panel) => KindTable(openByKind, panel.Kind).ContainsKey(panel.Id);

    internal bool IsCountedHidden(IUIPanel panel) => KindTable(hiddenByKind, panel.Kind).ContainsKey(panel.Id);

    public void Initialize()
    {
        globalRegistrations.Clear();
        ownedRegistrations.Clear();
        openPanels.Clear();
        openByKind.Clear();
        hiddenByKind.Clear();
        foreach (var kind in Enum.GetValues<UIKind>())
        {
            openByKind[kind] = new OrderedDictionary<string, IUIPanel>(StringComparer.Ordinal);
            hiddenByKind[kind] = new OrderedDictionary<string, IUIPanel>(StringComparer.Ordinal);
        }

        database = Resources.Load<UIDatabase>(DatabasePath);
        if (database is null)
            Log.Error($"The UI database '{DatabasePath}' is missing; no persistent panels are created and none can be created by id.");

        var kept = EngineLoop.Current?.Scenes.KeptAcrossLoads ?? throw new InvalidOperationException("The UI manager needs a running loop.");
        uiParent = new SceneObject(UIParentName, kept);
        afterMenu.Clear();
        foreach (var template in database?.PersistentTemplates ?? [])
        {
            if (database!.AfterMenuTemplates.Contains(template))
                afterMenu.Add(template);
            else
                CreatePersistent(template);
        }

        scenes = EngineLoop.Current?.Scenes;
        if (scenes != null)
            scenes.SceneUnloaded += OnSceneUnloaded;
        signalBus = ServiceLocator.Require<SignalBusService>();
        signalBus.SubscribeTo<WorldConstructSignal>(OnWorldConstructed);
    }

    /// <summary>
    /// Instantiates the persistent panels held back at start-up (<see cref="UIDatabase.AfterMenuTemplates"/>), once;
    /// start-up calls it once the main menu is up, and a look-up before then of an id not registered calls it first.
    /// </summary>
    public void CreateAfterMenuPanels()
    {
        if (afterMenu.Count == 0 || uiParent is null)
            return;
        var templates = afterMenu.ToArray();
        afterMenu.Clear();
        var made = new List<IUIPanel>();
        foreach (string template in templates)
            made.AddRange(CreatePersistent(template));
        // A world constructed meanwhile handed its mask to the panels there were.
        if (ServiceLocator.TryGet<IWorldSetupService>(out var worlds) && worlds.GetSetup(worlds.CurrentSetupId) is { } setup)
        {
            foreach (var panel in made)
                panel.ApplyMask(setup.options);
        }

        StartupTrace.Mark("persistent panels made after the menu");
    }

    private IUIPanel[] CreatePersistent(string template)
    {
        var instance = Resources.Instantiate(template, uiParent!.Transform);
        if (instance is null)
            return [];
        var panels = instance.GetComponentsInChildren<IUIPanel>().ToArray();
        foreach (var panel in panels)
        {
            Register(panel, null, destroyWhenUnregistered: true, hideOnRegister: true);
            panel.Initialize();
        }

        return panels;
    }

    public void Deinitialize()
    {
        if (scenes != null)
            scenes.SceneUnloaded -= OnSceneUnloaded;
        scenes = null;
        signalBus?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstructed);
        SceneObject.Destroy(uiParent);
        uiParent = null;
    }

    public IUIPanel GetUI(string ui) => Entry(RegistryFor(ui), ui).Panel;

    public bool HasUI(string ui)
    {
        if (IsRegistered(ui))
            return true;
        CreateAfterMenuPanels();
        return IsRegistered(ui);
    }

    public void OpenUI(string ui)
    {
        var panel = GetUI(ui);
        if (panel.IsOpen)
        {
            Log.Info($"{ui} is already opened! Call CloseUI firts!");
            return;
        }

        panel.Show();
    }

    public void CloseUI(string ui) => GetUI(ui).Hide();

    public void OpenUIExclusive(string ui)
    {
        CloseAllOfKind(GetUI(ui).Kind);
        OpenUI(ui);
    }

    public T OpenUI<T>(string ui)
    {
        var panel = GetUI(ui);
        panel.Show();
        return panel is T typed
            ? typed
            : throw new InvalidCastException($"{ui} is a {panel.GetType().Name}, not a {typeof(T).Name}.");
    }

    public T OpenUIExclusive<T>(string ui)
    {
        CloseAllOfKind(GetUI(ui).Kind);
        return OpenUI<T>(ui);
    }

    public void CloseOwnerUIs(string ownerIdentifier)
    {
        var owned = OwnedBy(ownerIdentifier);
        for (int i = owned.Count - 1; i >= 0; i--)
            CloseUI(owned[i].Id);
    }

    public void UnregisterOwnerUIs(string ownerIdentifier)
    {
        var owned = OwnedBy(ownerIdentifier);
        for (int i = owned.Count - 1; i >= 0; i--)
            UnregisterUI(owned[i].Id);
    }

    public void RegisterUI(IUIPanel uIElement, string? ownerID, bool destroyWhenUnregistered, bool hideOnRegister)
    {
        ArgumentNullException.ThrowIfNull(uIElement);
        if (!IsRegistered(uIElement.Id))
            CreateAfterMenuPanels(); // a held-back panel of the same id keeps its place
        Register(uIElement, ownerID, destroyWhenUnregistered, hideOnRegister);
    }

    public void RegisterUI(string uIID, string? ownerID, bool destroyWhenUnregistered, Transform? parent, bool hideOnRegister)
    {
        if (string.IsNullOrWhiteSpace(uIID))
        {
            Log.Error("You must provide an UI_ID!");
            return;
        }

        if (HasUI(uIID))
        {
            Log.Error($"{uIID} is already registered!");
            return;
        }

        var registration = database?.Registrations.FirstOrDefault(r => r.Id == uIID);
        if (registration is null)
        {
            Log.Error($"{uIID} does not exist in storage!");
            return;
        }

        var instance = Resources.Instantiate(registration.Template, parent != null ? parent : RootSceneFor(ownerID));
        if (instance is null)
            return;
        if (instance.GetComponent<IUIPanel>() is not { } panel || !registration.PanelType.IsInstanceOfType(panel))
        {
            Log.Error($"Template '{registration.Template}' of {uIID} has no {registration.PanelType.Name} at its root; nothing is registered.");
            SceneObject.Destroy(instance);
            return;
        }

        Register(panel, ownerID, destroyWhenUnregistered, hideOnRegister);
    }

    public void UnregisterUI(string uIID)
    {
        var table = RegistryFor(uIID);
        var entry = Entry(table, uIID);
        table.Remove(uIID);
        var panel = entry.Panel;
        KindTable(openByKind, panel.Kind).Remove(uIID);
        KindTable(hiddenByKind, panel.Kind).Remove(uIID);
        openPanels.RemoveAll(p => ReferenceEquals(p, panel));
        panel.Shown -= OnPanelShown;
        panel.Hidden -= OnPanelHidden;
        if (entry.DestroyWhenUnregistered)
            panel.Dispose();
    }

    public void CloseAllUIs()
    {
        for (int i = openPanels.Count - 1; i >= 0; i--)
        {
            // A panel whose Hide also hides others leaves fewer entries than the walk expected.
            if (i < openPanels.Count)
                openPanels[i].Hide();
        }
    }

    public void CloseAllOfKind(UIKind type)
    {
        var open = KindTable(openByKind, type).Values.ToArray();
        for (int i = open.Length - 1; i >= 0; i--)
            open[i].Hide();
    }

    /// <summary>Hands a constructed world's UI mask to every registered panel, those without owner first.</summary>
    /// <remarks>Called when a world has been constructed, with the options of the current world setup.</remarks>
    public void ApplyWorldMask(WorldSetupOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        // A panel may unregister itself in its handler.
        foreach (var entry in globalRegistrations.Values.ToArray())
            entry.Panel.ApplyMask(options);
        foreach (var entry in ownedRegistrations.Values.ToArray())
            entry.Panel.ApplyMask(options);
    }

    /// <summary>The table that holds <paramref name="uiID"/>: the owned registrations first; throws when neither does.</summary>
    protected virtual OrderedDictionary<string, RegisteredPanel> RegistryFor(string uiID)
    {
        ArgumentNullException.ThrowIfNull(uiID);
        if (!IsRegistered(uiID))
            CreateAfterMenuPanels();
        if (ownedRegistrations.ContainsKey(uiID))
            return ownedRegistrations;
        if (globalRegistrations.ContainsKey(uiID))
            return globalRegistrations;
        throw new KeyNotFoundException($"{uiID} is not registered!");
    }

    private bool IsRegistered(string ui) => ownedRegistrations.ContainsKey(ui) || globalRegistrations.ContainsKey(ui);

    private static RegisteredPanel Entry(OrderedDictionary<string, RegisteredPanel> table, string ui) =>
        table.TryGetValue(ui, out var entry) ? entry : throw new KeyNotFoundException($"{ui} is not registered!");

    private void Register(IUIPanel panel, string? ownerId, bool destroyWhenUnregistered, bool hideOnRegister)
    {
        string id = panel.Id;
        var table = string.IsNullOrWhiteSpace(ownerId) ? globalRegistrations : ownedRegistrations;
        table.TryAdd(id, new RegisteredPanel(ownerId, panel, destroyWhenUnregistered));
        if (hideOnRegister)
        {
            KindTable(hiddenByKind, panel.Kind).TryAdd(id, panel);
            panel.HideSilently();
        }
        else
        {
            KindTable(openByKind, panel.Kind).TryAdd(id, panel);
        }

        panel.Shown += OnPanelShown;
        panel.Hidden += OnPanelHidden;
    }

    private void OnPanelShown(IUIPanel panel)
    {
        openPanels.Add(panel);
        KindTable(hiddenByKind, panel.Kind).Remove(panel.Id);
        KindTable(openByKind, panel.Kind).TryAdd(panel.Id, panel);
    }

    private void OnPanelHidden(IUIPanel panel)
    {
        int index = openPanels.FindIndex(p => ReferenceEquals(p, panel));
        if (index >= 0)
            openPanels.RemoveAt(index);
        KindTable(openByKind, panel.Kind).Remove(panel.Id);
        KindTable(hiddenByKind, panel.Kind).TryAdd(panel.Id, panel);
    }

    private void OnSceneUnloaded(Scene scene) => UnregisterOwnerUIs(scene.Name);

    private void OnWorldConstructed(ref WorldConstructSignal signal)
    {
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        if (worlds.GetSetup(worlds.CurrentSetupId) is { } setup)
            ApplyWorldMask(setup.options);
    }

    private List<IUIPanel> OwnedBy(string ownerIdentifier) =>
        ownedRegistrations.Values.Where(e => string.Equals(e.OwnerId, ownerIdentifier, StringComparison.Ordinal)).Select(e => e.Panel).ToList();

    // A kind outside the enumeration (a bad cast) gets its own tables rather than failing.
    private static OrderedDictionary<string, IUIPanel> KindTable(Dictionary<UIKind, OrderedDictionary<string, IUIPanel>> tables, UIKind kind)
    {
        if (!tables.TryGetValue(kind, out var table))
            tables[kind] = table = new OrderedDictionary<string, IUIPanel>(StringComparer.Ordinal);
        return table;
    }

    // Without a parent a panel goes to the root of its owner's scene when the owner names a loaded one, else beside the UI parent.
    private Scene RootSceneFor(string? ownerID) =>
        (ownerID != null ? scenes?.GetByName(ownerID) : null) ?? uiParent?.Scene
        ?? throw new InvalidOperationException($"The UI manager is not initialised; call {nameof(Initialize)} first.");
}
