using Game.Tests.TimeSave;
using InventorySystem;
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using SaveLoadSystem;
using TimeSystem;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Player;

/// <summary>
/// A career as the game flow loads it, headless: the real save services, data containers, clock and player manager
/// over the shipped content (or the rules and threshold effects a test gives), with the clock moved by hand.
/// </summary>
internal sealed class PlayerWorld : IDisposable
{
    // With inventory, the item catalogue (the shipped one, or catalogueJson) and the inventory service load before the player, as at start-up.
    public PlayerWorld(StatChangeRulesAsset? rules = null, string? effectCatalog = null, bool inventory = false, string? catalogueJson = null)
    {
        WithInventory = inventory;
        CatalogueJson = catalogueJson;
        World = new SaveWorld();
        if (rules != null)
            Res.Register(StatChangeRulesAsset.ResourcePath, rules);
        if (effectCatalog != null)
            Res.Register(EffectCatalog.ResourcePath, effectCatalog);
        World.LoadGlobals();
        LoadCareer();
    }

    public SaveWorld World { get; }

    public bool WithInventory { get; }

    /// <summary>The catalogue the next <see cref="LoadCareer"/> reads; null for the shipped one.</summary>
    public string? CatalogueJson { get; set; }

    public InventoryService? Inventory { get; private set; }

    public ItemStash Stash => (ItemStash)Inventory!.Stash!;

    public DataContainerManager Containers { get; private set; } = null!;

    public TimeManager Clock { get; private set; } = null!;

    public PlayerManager Player { get; private set; } = null!;

    public NotificationManager Notifications { get; private set; } = null!;

    /// <summary>The notifications waiting to be shown.</summary>
    public List<NotificationData> Pending => Notifications.GetBySeen(false);

    public StatRulesEngine Rules => Player.GetStatRules()!;

    public StatRegistry Stats => Rules.Registry;

    public EffectManager Effects => Player.GetEffectScheduler()!.Manager!;

    public static StatChangeRecord Rule<T>(int amount, TimeChangeTypes unit, int interval) where T : IStat =>
        new() { amount = amount, unit = unit, interval = interval, statType = typeof(T) };

    /// <summary>The services start afresh and load career 1 from its files, as a new run of the game does.</summary>
    public void LoadCareer(bool restart = false)
    {
        if (restart)
        {
            World.Restart();
            World.LoadGlobals();
        }

        World.OpenCareer(1, create: !restart);
        Containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(Containers);
        Clock = new TimeManager();
        ServiceLocator.Register<ITimeManager>(Clock);
        Clock.Initialize();
        Player = new PlayerManager();
        ServiceLocator.Register<IPlayerManager>(Player);
        ServiceLocator.Register<ISaveSlotSummary>(new CareerSlotSummary());
        Notifications = new NotificationManager();
        ServiceLocator.Register<INotificationManager>(Notifications);
        Notifications.Initialize();
        World.Host.Finish(Containers.LoadAsync());
        World.Host.Finish(Clock.LoadAsync());
        Clock.StopClock(); // the tests move the clock
        if (WithInventory)
            LoadInventory();
        World.Host.Finish(Player.LoadAsync());
        World.Host.Finish(Notifications.LoadAsync()); // after the player, as at start-up
    }

    public void SaveAll() => World.Host.Finish(World.Data.SaveAllAsync());

    /// <summary>Moves the clock minute by minute, as play does, telling every listener.</summary>
    public void RunMinutes(int minutes)
    {
        for (int i = 0; i < minutes; i++)
            Clock.ClockMinutesPass();
    }

    public void Dispose() => World.Dispose();

    private void LoadInventory()
    {
        ItemDataContainer catalogue;
        if (CatalogueJson is null)
            catalogue = ItemCatalogueReader.Load()!;
        else if (!ItemCatalogueReader.TryRead(CatalogueJson, out catalogue!, out string? error))
            throw new InvalidOperationException(error);
        Inventory = new InventoryService(catalogue);
        ServiceLocator.Register<IItemDataContainer>(catalogue);
        ServiceLocator.Register<IInventoryService>(Inventory);
        ServiceLocator.Register<Quarn.Utilities.Reward.IRewardStash>(Inventory);
        World.Host.Finish(Inventory.LoadAsync());
    }
}
