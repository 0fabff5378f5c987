namespace Casino.Blackjack;

/// <summary>
/// One seat's blackjack rounds against the dealer, without any view or money: the table hands in the main stake,
/// asks what is allowed, calls the player's choices and posts the stakes and the settlement itself. The dealer stands
/// on every 17 (soft 17 too), does not look at the hole card before the player has played, and draws nothing when
/// the player holds a natural or every hand is bust. One split a round; split aces get one card each.
/// </summary>
public sealed class BlackjackRound
{
    public const int DeckCount = 6;
    public const int DealerStandsOn = 17;
    public const int MinDoubleScore = 8;
    public const int MaxDoubleScore = 14;

    // What a stake returns, the stake included.
    public const float NaturalReturn = 2.5f;
    public const float WinReturn = 2f;
    public const float PushReturn = 1f;
    public const float InsuranceReturn = 3f;
    public const float EvenMoneyReturn = 2f;

    private readonly CardDeck deck;
    private readonly Dictionary<BlackjackBetType, float> stakes = [];
    private bool mainDone;
    private bool splitDone;
    private bool evenMoney;

    public BlackjackRound(CardDeck deck)
    {
        ArgumentNullException.ThrowIfNull(deck);
        this.deck = deck;
    }

    public BlackjackRoundPhase Phase { get; private set; }

    /// <summary>The main stake of the round; split, double and insurance stakes are reckoned from it.</summary>
    public float MainBet { get; private set; }

    public CardHand Main { get; } = new();

    /// <summary>The hand split off the main hand; empty until a split.</summary>
    public CardHand SplitHand { get; } = new();

    public CardHand Dealer { get; } = new();

    public bool IsSplit { get; private set; }

    public bool IsSplitAces { get; private set; }

    /// <summary>True while the split hand is being played (it is played before the main hand).</summary>
    public bool IsPlayingSplitHand { get; private set; }

    public CardHand Current => IsPlayingSplitHand ? SplitHand : Main;

    /// <summary>The dealer's second card stays face down until the player has played.</summary>
    public bool IsHoleCardHidden => Phase is BlackjackRoundPhase.Insurance or BlackjackRoundPhase.PlayerTurn;

    public IReadOnlyDictionary<BlackjackBetType, float> Stakes => stakes;

    /// <summary>What the round returned; null until it is settled.</summary>
    public BlackjackSettlement? Settlement { get; private set; }

    public bool IsInsuranceOffered => Phase == BlackjackRoundPhase.Insurance && !Main.IsNatural;

    /// <summary>Offered in place of insurance when the player holds a natural against a dealer ace.</summary>
    public bool IsEvenMoneyOffered => Phase == BlackjackRoundPhase.Insurance && Main.IsNatural;

    public float InsuranceStake => MainBet / 2f;

    /// <summary>The stake a split or a double down adds: the main bet again.</summary>
    public float ExtraStake => MainBet;

    public bool CanHit => Phase == BlackjackRoundPhase.PlayerTurn && !IsDone(IsPlayingSplitHand);

    public bool CanStand => CanHit;

    public bool CanDouble => CanHit && Current.Count == 2 && Current.Score is >= MinDoubleScore and <= MaxDoubleScore;

    public bool CanSplit => Phase == BlackjackRoundPhase.PlayerTurn && !IsSplit && Main.IsPair;

    /// <summary>Starts a round with <paramref name="stake"/> on the main bet: player, dealer, player, dealer.</summary>
    public void Deal(float stake)
    {
        if (Phase is not (BlackjackRoundPhase.Idle or BlackjackRoundPhase.Settled))
            throw new InvalidOperationException($"{nameof(Deal)} starts a round only before the first or after a settled one.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stake);
        Reset();
        MainBet = stake;
        stakes[BlackjackBetType.Standard] = stake;
        for (int i = 0; i < 2; i++)
        {
            Main.Add(deck.Draw());
            Dealer.Add(deck.Draw());
        }

        if (Dealer.Cards[0].IsAce)
            Phase = BlackjackRoundPhase.Insurance;
        else
            StartPlay();
    }

    public void AcceptInsurance()
    {
        Require(IsInsuranceOffered, nameof(IsInsuranceOffered));
        stakes[BlackjackBetType.Insurance] = InsuranceStake;
        StartPlay();
    }

    /// <summary>Settles the natural at once for its stake again, whatever the dealer holds.</summary>
    public void TakeEvenMoney()
    {
        Require(IsEvenMoneyOffered, nameof(IsEvenMoneyOffered));
        evenMoney = true;
        Finish();
    }

    /// <summary>Declines insurance or even money.</summary>
    public void DeclineInsurance()
    {
        Require(Phase == BlackjackRoundPhase.Insurance, nameof(IsInsuranceOffered));
        StartPlay();
    }

    public void Hit()
    {
        Require(CanHit, nameof(CanHit));
        Current.Add(deck.Draw());
        Advance();
    }

    public void Stand()
    {
        Require(CanStand, nameof(CanStand));
        MarkDone(IsPlayingSplitHand);
        Advance();
    }

    /// <summary>Stakes <see cref="ExtraStake"/> again on the current hand, which takes exactly one more card.</summary>
    public void Double()
    {
        Require(CanDouble, nameof(CanDouble));
        stakes[IsPlayingSplitHand ? BlackjackBetType.DoubleSplit : BlackjackBetType.Double] = ExtraStake;
        Current.Add(deck.Draw());
        MarkDone(IsPlayingSplitHand);
        Advance();
    }

    /// <summary>Stakes <see cref="ExtraStake"/> on a second hand made of the pair's second card, which is played first.</summary>
    public void Split()
    {
        Require(CanSplit, nameof(CanSplit));
        IsSplitAces = Main.IsPairOfAces;
        stakes[BlackjackBetType.Split] = ExtraStake;
        IsSplit = true;
        SplitHand.Add(Main.TakeLast());
        IsPlayingSplitHand = true;
        SplitHand.Add(deck.Draw());
        if (IsSplitAces)
            splitDone = true;
        Advance();
    }

    private void Reset()
    {
        Main.Clear();
        SplitHand.Clear();
        Dealer.Clear();
        stakes.Clear();
        mainDone = splitDone = evenMoney = false;
        IsSplit = IsSplitAces = IsPlayingSplitHand = false;
        Settlement = null;
    }

    private void StartPlay()
    {
        Phase = BlackjackRoundPhase.PlayerTurn;
        Advance();
    }

    private bool IsDone(bool split) => (split ? splitDone : mainDone) || (split ? SplitHand : Main).Score >= 21;

    private void MarkDone(bool split)
    {
        if (split)
            splitDone = true;
        else
            mainDone = true;
    }

    // Moves past every finished hand: a finished split hand hands over to the main hand, which then gets its second card.
    private void Advance()
    {
        while (IsDone(IsPlayingSplitHand))
        {
            if (!IsPlayingSplitHand)
            {
                Finish();
                return;
            }

            IsPlayingSplitHand = false;
            Main.Add(deck.Draw());
            if (IsSplitAces)
                mainDone = true;
        }
    }

    private void Finish()
    {
        Phase = BlackjackRoundPhase.Settled;
        bool playerNatural = !IsSplit && Main.IsNatural;
        bool allBust = Main.IsBust && (!IsSplit || SplitHand.IsBust);
        if (!evenMoney && !playerNatural && !allBust)
        {
            while (Dealer.Score < DealerStandsOn)
                Dealer.Add(deck.Draw());
        }

        Settlement = BlackjackSettler.Settle(this, evenMoney);
    }

    private static void Require(bool allowed, string test)
    {
        if (!allowed)
            throw new InvalidOperationException($"Not allowed now: check {test} first.");
    }
}
