using League.Finance;
using Managers;
using Quarn.PhoneSystem;
using SaveLoadSystem;
using TimeSystem;

namespace Game.Tests.TimeSave;

/// <summary>
/// A loaded career with the real data containers, clock, finance and notification services, and the player's money
/// as a plain stat with an optional modifier: the player service that owns the money stat is not part of these tests.
/// </summary>
internal sealed class CareerWorld : IDisposable
{
    public CareerWorld(float money = 0f)
    {
        Save = new SaveWorld();
        Save.LoadGlobals();
        Money = new Purse(money);
        ServiceLocator.Register<IWalletOwner>(new WalletOwner(Money));
        ServiceLocator.Register<INotificationManager>(Notifications);
        ServiceLocator.Register<ISaveSlotSummary>(new PlayerSystem.CareerSlotSummary());
        Open(Slot, create: true);
    }

    public SaveWorld Save { get; }

    public Purse Money { get; }

    public int Slot { get; private set; } = 1;

    public TimeManager Clock { get; private set; } = null!;

    public FinanceManager Finance { get; private set; } = null!;

    /// <summary>One service across careers, as it lives from start-up to exit.</summary>
    public NotificationManager Notifications { get; } = new();

    public Engine.Testing.HeadlessHost Host => Save.Host;

    public void SaveCareer() => Host.Finish(Save.Data.SaveContainerAsync(nameof(GeneralData)));

    /// <summary>Writes the career, returns to the menu and loads it again into new services, as after a restart.</summary>
    public void SaveAndReload()
    {
        SaveCareer();
        ReturnToMenu();
        Open(Slot, create: false);
    }

    /// <summary>What the return to the main menu does: the profile is closed first, then the per-career services reset.</summary>
    public void ReturnToMenu()
    {
        Save.Data.CloseProfile();
        Clock.ResetForMenu();
        Finance.ResetForMenu();
        Notifications.ResetForMenu();
        Save.Data.ClearGameData();
    }

    /// <summary>
    /// Opens the career in <paramref name="slot"/>: the profile is selected, then every per-career service loads in
    /// start-up order; <paramref name="beforeNotifications"/> runs as a service loaded before the notifications would.
    /// </summary>
    public void Open(int slot, bool create, Action? beforeNotifications = null)
    {
        Slot = slot;
        Save.OpenCareer(slot, create);
        Clock = Save.LoadContainersAndClock();
        Finance = new FinanceManager();
        ServiceLocator.Register<IFinanceManager>(Finance);
        Host.Finish(Finance.LoadAsync());
        beforeNotifications?.Invoke();
        Host.Finish(Notifications.LoadAsync());
    }

    public void Dispose() => Save.Dispose();

    /// <summary>The money stat: a base value, and a modified value that adds <see cref="Bonus"/>.</summary>
    public sealed class Purse(float money) : IMoneyStat
    {
        public float BaseValue { get; private set; } = money;

        public float Bonus { get; set; }

        public float ModifiedValue => BaseValue + Bonus;

        public void SetBaseValue(float baseValue) => BaseValue = baseValue;
    }

    private sealed class WalletOwner : IWalletOwner
    {
        private readonly MoneyWallet wallet = new();

        public WalletOwner(IMoneyStat money) => wallet.Bind(money);

        public MoneyWallet? GetWallet() => wallet;
    }
}
