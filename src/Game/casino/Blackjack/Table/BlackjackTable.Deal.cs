/*
 * Brings the cards on the table up to the rules' round, which is already ahead of them. A player's
 * action changes Round first, then Sync compares it with the hands in the view and queues what is
 * missing, leaving State at OnDealing. OnCardsProcessed then either gives the turn back to the
 * player or calls Settle, which posts the return and starts the countdown that Update ends with
 * ResetTable. The Can properties read State as well as Round, so no move is accepted while State
 * is still OnDealing.
 */
using Casino.Limits;

namespace Casino.Blackjack;

/// <summary>The round on the table: what may be done now, the cards following the rules' hands, and the settlement.</summary>
public sealed partial class BlackjackTable
{
    public bool CanPlaceChips => IsOpen && State == BlackjackTableState.OnIdle;

    public bool CanChangeBet => CanPlaceChips && Bet > 0f;

    public bool CanDeal => CanChangeBet;

    public bool CanHit => State == BlackjackTableState.OnPlay && Round.CanHit;

    public bool CanStand => State == BlackjackTableState.OnPlay && Round.CanStand;

    public bool CanDouble => CanHit && Round.CanDouble && Affords(Round.ExtraStake);

    public bool CanSplit => CanHit && Round.CanSplit && Affords(Round.ExtraStake);

    /// <summary>The dealer shows an ace and waits for the answer to insurance (or even money on a natural).</summary>
    public bool IsQuestionAsked => State == BlackjackTableState.OnPlay && Round.Phase == BlackjackRoundPhase.Insurance;

    /// <summary>
    /// Even money adds no stake, so only insurance has to be affordable.
    /// </summary>
    public bool CanAcceptInsurance => IsQuestionAsked && (Round.IsEvenMoneyOffered || Affords(Round.InsuranceStake));

    /// <summary>
    /// False while stakes is null: before the first Open, or when Open finds no finance service.
    /// </summary>
    private bool Affords(float stake) => stakes?.CanStake(stake) == StakeCheck.Allowed;

    // Player, dealer, player, dealer; the dealer's second card lies face down.
    private void DealInitial()
    {
        for (int i = 0; i < 2; i++)
        {
            var player = Round.Main.Cards[i];
            var dealer = Round.Dealer.Cards[i];
            bool hole = i == 1;
            queue.Enqueue(() => DealTo(view?.Main, player, false), 0f);
            queue.Enqueue(() => DealTo(view?.Dealer, dealer, hole), 0f);
        }

        State = BlackjackTableState.OnDealing;
    }

    // Queues the cards the rules have dealt and the table does not show yet, in the order they were drawn: the split
    // hand's, the main hand's, then the hole card turned and the dealer's draws.
    private void Sync(float firstDelay)
    {
        int shownSplit = Shown(view?.SplitHand), shownMain = Shown(view?.Main), shownDealer = Shown(view?.Dealer);
        // The four opening cards are only queued at this point, so the view would count 0 and they
        // would be dealt twice. Counting them as 2 and 2 leaves only later draws to queue.
        if (State == BlackjackTableState.OnDealing)
            (shownMain, shownDealer) = (2, 2);
        if (Round.IsSplit && shownSplit == 0)
        {
            // Queued ahead of the new cards: of two main cards shown one moves over, so both hands
            // are then filled from index 1.
            queue.Enqueue(MoveSplitCard, firstDelay);
            (shownSplit, shownMain) = (1, shownMain - 1);
        }

        for (int i = shownSplit; i < Round.SplitHand.Count; i++)
            Enqueue(view?.SplitHand, Round.SplitHand.Cards[i], firstDelay);
        for (int i = shownMain; i < Round.Main.Count; i++)
            Enqueue(view?.Main, Round.Main.Cards[i], firstDelay);
        if (!Round.IsHoleCardHidden && !holeTurned)
        {
            // Set when the turn is queued, not when it happens, so a later Sync does not queue it
            // again.
            holeTurned = true;
            queue.Enqueue(() => view?.Dealer.Cards[1].TurnUp(), firstDelay);
        }

        for (int i = shownDealer; i < Round.Dealer.Count; i++)
            Enqueue(view?.Dealer, Round.Dealer.Cards[i], firstDelay);
        // An action that draws and turns nothing leaves the queue empty, and the round then goes
        // on from here at once.
        if (queue.IsBusy)
            State = BlackjackTableState.OnDealing;
        else
            OnCardsProcessed();
    }

    private void Enqueue(CardHandView? hand, PlayingCard card, float firstDelay) => queue.Enqueue(() => DealTo(hand, card, false), firstDelay);

    private static int Shown(CardHandView? hand) => hand?.Cards.Count ?? 0;

    private void DealTo(CardHandView? hand, PlayingCard card, bool faceDown)
    {
        if (view is null || hand is null)
            return;
        hand.Add(view.SpawnCard(card, faceDown));
        PlaySound(CardSound);
    }

    private void MoveSplitCard()
    {
        if (view is null)
            return;
        view.SplitHand.Add(view.Main.TakeLast());
        view.Main.MoveTo(BlackjackTableView.SplitMainAnchor);
    }

    private void OnCardsProcessed()
    {
        if (Round.Phase == BlackjackRoundPhase.Settled)
            Settle();
        else
            State = BlackjackTableState.OnPlay;
    }

    private void Settle()
    {
        // PostReturn sets paid, so a repeated call cannot post a second return.
        if (paid || Round.Settlement is not { } settlement)
            return;
        Log.Info("Game Ended");
        State = BlackjackTableState.OnRewards;
        rewardsLeft = ResultTime;
        float total = settlement.TotalReturned;
        PostReturn(total);
        Log.Info("The total win is: " + total.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The piles now show what each kind of stake brought back; one that returned nothing drops
        // to 0.
        foreach (var type in Enum.GetValues<BlackjackBetType>())
            SetPile(type, settlement.ReturnedFor(type));
        if (total > 0f)
            PlaySound(WinSound);
        UI?.ShowSettlement(settlement, total);
    }

    private void ResetTable()
    {
        // Waiting deals are dropped before the hands are cleared, or they would put cards on the
        // emptied table.
        queue.Clear();
        view?.ClearCards();
        // Nothing is refunded here: Close pays an open bet back before it calls this.
        bets.Clear();
        foreach (var type in Enum.GetValues<BlackjackBetType>())
            SetPile(type, 0f);
        Round = new BlackjackRound(Deck);
        holeTurned = paid = false;
        State = BlackjackTableState.OnIdle;
        UI?.ClearSettlement();
    }
}
