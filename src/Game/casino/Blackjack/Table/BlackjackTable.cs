using Casino.Chips;
using Casino.Limits;
using League.Finance;
using Managers;

namespace Casino.Blackjack;

/// <summary>
/// The card table of the casino: it takes the chips of a bet, drives a <see cref="BlackjackRound"/> with the player's
/// choices and shows its cards as they are dealt, one every <see cref="DealDelay"/>. Every stake passes
/// <see cref="CasinoStakes"/> and is a gambling spend; a round's return is one earning once its cards have landed.
/// Leaving while betting refunds the bet; leaving during a round the rules have not settled forfeits it.
/// </summary>
public sealed partial class BlackjackTable : Component, ICasinoTable
{
    public const string Description = "BlackJack";
    public const string OptionKey = "PlayBlackjack";
    public const float DealDelay = 0.5f;
    public const float RewardsTime = 3f;

    // The casino sound player's kinds.
    internal const int WinSound = 0;
    internal const int ClickSound = 3;
    internal const int CardSound = 4;

    private readonly BetBuilder bets = new();
    private readonly Dictionary<BlackjackBetType, float> piles = [];
    private readonly CardDealQueue queue = new(DealDelay);
    private BlackjackTableView? view;
    private IFinanceManager? finance;
    private CasinoStakes? stakes;
    private bool holeTurned;
    private bool paid;
    private float rewardsLeft;

    // Built only by Place, which gives it its view and screen.
    private BlackjackTable() => Round = new BlackjackRound(Deck);

    /// <summary>The shoe; a new one (a stacked one in tests) is taken from the next round on.</summary>
    public CardDeck Deck { get; set; } = new(BlackjackRound.DeckCount);

    /// <summary>The bet's bounds: only the maximum refuses a chip.</summary>
    public TableLimits Limits { get; } = new(1f, 500f);

    public BlackjackRound Round { get; private set; }

    public BlackjackTableState State { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>The main bet being built, then staked on the round.</summary>
    public float Bet => bets.Total;

    public float Balance => finance?.GetBalance() ?? 0f;

    public BlackjackTableView? View => view;

    public BlackjackTableUI? UI { get; private set; }

    public CardDealQueue Queue => queue;

    /// <summary>Seconds a settled round's cards stay on the table before it is cleared for the next bet.</summary>
    public float ResultTime { get; set; } = RewardsTime;

    public float PileAmount(BlackjackBetType type) => piles.GetValueOrDefault(type);

    /// <summary>Builds the table at <paramref name="at"/> under <paramref name="parent"/>, with its view, its screen and its station.</summary>
    public static BlackjackTable Place(Transform parent, Vector3 at, float yawDegrees)
    {
        var obj = new SceneObject("BlackjackTable", parent);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalRotation = BlackjackTableView.Yaw(yawDegrees);
        var table = obj.AddComponent(new BlackjackTable());
        table.view = BlackjackTableView.Build(obj.Transform);
        table.UI = BlackjackTableUI.Build(obj, table);
        CasinoStations.Place(table.view.Base, OptionKey, table.view.BuildView(), new BlackjackOpenWorker(), new BlackjackCloseWorker());
        return table;
    }

    protected override void Update()
    {
        float delta = Time.Delta;
        queue.Tick(delta);
        view?.Tick(delta);
        if (State == BlackjackTableState.OnRewards)
        {
            rewardsLeft -= delta;
            if (rewardsLeft <= 0f)
                ResetTable();
        }

        if (IsOpen)
            UI?.Refresh(delta);
    }

    public void Open()
    {
        if (IsOpen)
            return;
        IsOpen = true;
        finance = ServiceLocator.Get<IFinanceManager>();
        stakes = finance is null ? null : new CasinoStakes(finance);
        if (finance is null)
            Log.Warning("BlackjackTable: there is no finance service; no chip is taken.");
        queue.CardProcessed += OnCardsProcessed;
        UI?.Show();
        UI?.Refresh(0f);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        Log.Info("BlackJack Game State : " + State);
        // A round the rules have settled is paid though its last cards are still in the air; one still in play is
        // lost, its return posted as nothing.
        if (State == BlackjackTableState.OnIdle)
            Pay(bets.Total);
        else if (!paid)
            PostReturn(Round.Settlement?.TotalReturned ?? 0f);
        queue.CardProcessed -= OnCardsProcessed;
        ResetTable();
        UI?.ClearResult();
        IsOpen = false;
        UI?.Hide();
    }

    /// <summary>Adds a chip of <paramref name="value"/> to the bet; false (and a shake or a toast) when it is refused.</summary>
    public bool PlaceChip(float value)
    {
        if (!CanPlaceChips || !Limits.Allows(Bet, value))
        {
            UI?.Refused(value);
            return false;
        }

        if (!TryStake(value))
            return false;
        UI?.ClearResult(); // the last round's result stands until the next bet
        bets.Push(value);
        AddToPile(BlackjackBetType.Standard, value);
        PlaySound(ClickSound);
        return true;
    }

    public void Undo()
    {
        if (!CanChangeBet)
            return;
        float value = bets.UndoLast();
        Pay(value);
        AddToPile(BlackjackBetType.Standard, -value);
    }

    public void ClearBet()
    {
        if (!CanChangeBet)
            return;
        Pay(bets.Clear());
        SetPile(BlackjackBetType.Standard, 0f);
    }

    /// <summary>Deals a round on the bet; once it runs, gives the current hand a card.</summary>
    public void DealOrHit()
    {
        if (CanDeal)
        {
            Round = new BlackjackRound(Deck);
            Round.Deal(Bet);
            holeTurned = paid = false;
            DealInitial();
            Sync(DealDelay);
        }
        else if (CanHit)
        {
            Round.Hit();
            Sync(DealDelay);
        }
    }

    public void Stand()
    {
        if (!CanStand)
            return;
        Round.Stand();
        Sync(DealDelay);
    }

    public void DoubleDown()
    {
        if (!CanDouble || !TryStake(Round.ExtraStake))
            return;
        var type = Round.IsPlayingSplitHand ? BlackjackBetType.DoubleSplit : BlackjackBetType.Double;
        Round.Double();
        AddToPile(type, Round.ExtraStake);
        Sync(DealDelay);
    }

    public void Split()
    {
        if (!CanSplit || !TryStake(Round.ExtraStake))
            return;
        Round.Split();
        AddToPile(BlackjackBetType.Split, Round.ExtraStake);
        Sync(DealDelay);
    }

    /// <summary>Yes to the question: insurance for half the bet, or even money on a natural.</summary>
    public void AcceptInsurance()
    {
        if (State != BlackjackTableState.OnPlay)
            return;
        if (Round.IsEvenMoneyOffered)
        {
            Round.TakeEvenMoney();
        }
        else if (Round.IsInsuranceOffered && TryStake(Round.InsuranceStake))
        {
            Round.AcceptInsurance();
            AddToPile(BlackjackBetType.Insurance, Round.InsuranceStake);
        }
        else
        {
            return;
        }

        Sync(0f);
    }

    public void DeclineInsurance()
    {
        if (!IsQuestionAsked)
            return;
        Round.DeclineInsurance();
        Sync(0f);
    }

    private bool TryStake(float amount) => stakes?.TryStake(amount, Description) == true;

    private void Pay(float amount)
    {
        if (amount > 0f)
            stakes?.Win(amount, Description);
    }

    // The round's one earning, posted even when nothing comes back.
    private void PostReturn(float total)
    {
        paid = true;
        stakes?.PostReturn(total, Description);
    }

    private void AddToPile(BlackjackBetType type, float value) => SetPile(type, PileAmount(type) + value);

    private void SetPile(BlackjackBetType type, float amount)
    {
        piles[type] = Math.Max(amount, 0f);
        view?.ShowPile(type, piles[type]);
    }

    /// <summary>Plays a casino sound kind when the room has its sound player.</summary>
    internal static void PlaySound(int kind) => CasinoSounds.Play(kind);
}
