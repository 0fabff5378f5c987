using Casino.Limits;

namespace Varlo;

/// <summary>
/// The coins, level and level progress both slot kits' players keep: <see cref="Coins"/> is a whole-coin copy of the game's money. Every change
/// goes through <see cref="AddCoins"/>, which posts one gambling transaction "Spin" (a charge as a stake of its
/// positive amount under the casino's rules, anything else as an income, 0 included) and then reads the copy back
/// from the finance service; bets read it again first, so money moved elsewhere is never overspent.
/// </summary>
public abstract class SlotPlayerBase : Component
{
    /// <summary>A level's full bar: the progress that makes one level.</summary>
    public const float MaxLevelProgress = SlotLevelRewards.MaxLevelProgress;

    public bool saveData;

    private SlotBank? bank;

    public bool SaveData => saveData;

    public long Coins { get; private set; }

    public int Level { get; protected set; }

    public float LevelProgress { get; private set; }

    public long WinAmount { get; private set; }

    /// <summary>False when no finance service was found: nothing is bet or paid then.</summary>
    public bool HasFinance => bank?.HasFinance ?? false;

    /// <summary>Posts the change to the finance service; a charge the casino's rules refuse moves nothing. True when it was posted.</summary>
    public bool AddCoins(long count)
    {
        if (bank is null)
        {
            Log.Error($"{GetType().Name}: {count} coins were not moved; the slot player has not started.");
            return false;
        }

        OnCoinsMoving(count);
        bool posted = bank.Post(count);
        RefreshCoins();
        return posted;
    }

    /// <summary>Whether a bet of <paramref name="totalBet"/> may be laid now, with the coins first read again.</summary>
    public StakeCheck CanBet(long totalBet)
    {
        RefreshCoins();
        return bank?.CanStake(totalBet) ?? StakeCheck.InvalidAmount;
    }

    /// <summary>Charges a bet when the casino's rules allow it; the result says why not.</summary>
    public StakeCheck Bet(long totalBet)
    {
        RefreshCoins();
        if (bank is null)
        {
            Log.Error($"{GetType().Name}: a charge of {totalBet} was not taken; the slot player has not started.");
            return StakeCheck.InvalidAmount;
        }

        OnCoinsMoving(-totalBet);
        var check = bank.Charge(totalBet);
        RefreshCoins();
        return check;
    }

    public bool HasMoney(long totalBet)
    {
        RefreshCoins();
        return Coins >= totalBet;
    }

    /// <summary>Takes the copy from the finance service again, so money moved elsewhere is never overspent.</summary>
    public void RefreshCoins() => SetCoins(bank?.Balance ?? 0);

    /// <summary>Only the machine's copy; the money itself moves through <see cref="AddCoins"/>.</summary>
    public void SetCoins(long count)
    {
        long value = Math.Max(0, count);
        if (value == Coins)
            return;
        Coins = value;
        OnCoinsSet(value);
    }

    public void SetWinAmount(long count)
    {
        long value = Math.Max(0, count);
        if (value == WinAmount)
            return;
        WinAmount = value;
        OnWinAmountSet(value);
    }

    public void AddWinAmount(long count) => SetWinAmount(WinAmount + count);

    public void TakeWin()
    {
        AddCoins(WinAmount);
        SetWinAmount(0);
    }

    public void SetLevel(int count)
    {
        int value = Math.Max(0, count);
        if (value == Level)
            return;
        int old = Level;
        Level = value;
        if (saveData)
            StoreLevel(value);
        OnLevelSet(value, old);
    }

    public void AddLevel(int count) => SetLevel(Level + count);

    /// <summary>A full bar gives its whole levels and starts empty again: the remainder is dropped.</summary>
    public void SetLevelProgress(float count, bool raiseEvent = true)
    {
        var (levels, value) = SlotLevelRewards.Fill(count);
        if (levels > 0)
            AddLevel(levels);
        if (value == LevelProgress)
            return;
        LevelProgress = value;
        if (saveData)
            StoreLevelProgress(value);
        if (raiseEvent)
            OnLevelProgressSet(value);
    }

    public void AddLevelProgress(float count) => SetLevelProgress(LevelProgress + count, true);

    /// <summary>Fetches the finance service and takes the coins from the balance, raising no change; the coins taken.</summary>
    protected long OpenBank()
    {
        bank = new SlotBank(GetType().Name);
        Coins = bank.Balance;
        return Coins;
    }

    /// <summary>Runs after the copy changed, with its new value.</summary>
    protected abstract void OnCoinsSet(long coins);

    /// <summary>Runs after the win amount changed, with its new value.</summary>
    protected abstract void OnWinAmountSet(long winAmount);

    /// <summary>Writes the level to the kit's preferences (only when the player keeps its data).</summary>
    protected abstract void StoreLevel(int level);

    /// <summary>Writes the level's progress to the kit's preferences (only when the player keeps its data).</summary>
    protected abstract void StoreLevelProgress(float progress);

    /// <summary>Runs after the level changed, with the new level and the one before.</summary>
    protected abstract void OnLevelSet(int level, int old);

    /// <summary>Runs after the progress changed when the change is to be reported.</summary>
    protected abstract void OnLevelProgressSet(float progress);

    /// <summary>Runs before a change is posted: negative for a bet.</summary>
    protected virtual void OnCoinsMoving(long count)
    {
    }
}
