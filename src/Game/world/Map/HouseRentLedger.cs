using Engine.Diagnostics;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSystem;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// Keeps the weekly rent in one slot, so two rents can never run side by side. A rent falls due by calendar day
/// (its time of day plays no part) and is taken even when the money does not cover it, going below zero; days
/// skipped in one step pay every week that passed. A career that reaches its home without a house gets the starter house.
/// </summary>
public sealed class HouseRentLedger : IHouseRentService, IInGameManager, ITimeChangeListener
{
    public const string RentId = "HouseRent";

    private HouseRentData? data;
    private ITimeManager? clock;
    private SignalBusService? signals;
    private bool subscribed;

    public HouseRentData? Current => data is { houseId.Length: > 0 } ? data : null;

    public void Initialize()
    {
        clock = ServiceLocator.Get<ITimeManager>();
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<WorldConstructSignal>(OnWorldConstruct);
    }

    public void Deinitialize()
    {
        signals?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstruct);
        Unsubscribe();
    }

    public Task LoadAsync()
    {
        data = ServiceLocator.Get<IDataManager>()?.GetData<HouseRentData>(nameof(GeneralData), "");
        if (data is null)
        {
            data = new HouseRentData();
            data.Register();
        }

        if (!subscribed && clock != null)
        {
            clock.Subscribe(this, TimeChangeTypes.Day, true);
            subscribed = true;
        }

        ProcessDue();
        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
        Unsubscribe();
        data = null;
    }

    public void OnTimeChanged(DateTime time) => ProcessDue();

    public bool Owns(string house) => OwnedHouses?.BaseValue.Contains(house) == true;

    public void Rent(HouseData house)
    {
        ArgumentNullException.ThrowIfNull(house);
        if (data is null || clock is null)
        {
            Log.Error($"No career is loaded; '{house.nameKey}' cannot be rented.");
            return;
        }

        // The old rent is paid up to today and settled with one last week's rent, then replaced: only one rent ever runs.
        ProcessDue();
        if (Current is { } old)
            Charge(old.weeklyRent);
        else
            SettleStartingRent();
        var now = clock.GetCurrentTime();
        data.houseId = house.nameKey;
        data.weeklyRent = house.weeklyRent;
        data.startDate = new SerializableDateTime(now);
        data.nextDate = new SerializableDateTime(now.AddDays(7));
        data.Update();

        if (OwnedHouses is { } owned && !owned.BaseValue.Contains(house.nameKey))
        {
            var houses = owned.BaseValue;
            houses.Add(house.nameKey);
            owned.SetBaseValue(houses);
        }
    }

    public void ProcessDue()
    {
        if (Current is not { } rent || clock is null)
            return;
        var now = clock.GetCurrentTime();
        bool paid = false;
        while (rent.nextDate.Value.Date <= now && Charge(rent.weeklyRent))
        {
            rent.nextDate = new SerializableDateTime(rent.nextDate.Value.AddDays(7));
            paid = true;
        }

        if (paid)
            rent.Update();
    }

    // A new career's starter house is rented by the career start as the planned payment "HouseRent"; a first rent
    // through the ledger ends it with one last week, so the two never run side by side.
    private static void SettleStartingRent()
    {
        if (ServiceLocator.Get<IFinanceManager>() is not { } finance || finance.GetPlannedTransaction(RentId) is not { } planned)
            return;
        finance.RemovePlannedTransaction(RentId);
        Charge(-planned.Amount);
    }

    /// <summary>Takes one week's rent, below zero if need be; false when there is no finance service to take it.</summary>
    private static bool Charge(float amount)
    {
        if (ServiceLocator.Get<IFinanceManager>() is not { } finance)
            return false;
        if (!finance.CanAfford(amount))
            Log.Warning("Not enough money for the weekly rent; it is taken all the same.");
        finance.Spend(new TransactionRequest(TransactionTopic.Fixed, amount, MapTexts.RentPaid), force: true, checkNegativeAmount: false);
        finance.RefreshBalance();
        return true;
    }

    private void OnWorldConstruct(ref WorldConstructSignal signal)
    {
        if (signal.worldId != WorldIds.Home || data is null || Current != null || OwnedHouses is not { } owned || owned.BaseValue.Count > 0)
            return;
        Rent(Houses.Starter);
    }

    private void Unsubscribe()
    {
        if (subscribed)
            clock?.Unsubscribe(this);
        subscribed = false;
    }

    private static OwnedHousesStat? OwnedHouses =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<OwnedHousesStat>();
}
