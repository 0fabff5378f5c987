using Casino.Limits;
using Engine.Diagnostics;
using Engine.Scenes;

namespace Varlo;

/// <summary>
/// The coins both slot kits' players keep: <see cref="Coins"/> is a whole-coin copy of the game's money. Every change
/// goes through <see cref="AddCoins"/>, which posts one gambling transaction "Spin" (a charge as a stake of its
/// positive amount under the casino's rules, anything else as an income, 0 included) and then reads the copy back
/// from the finance service; bets read it again first, so money moved elsewhere is never overspent.
/// </summary>
public abstract class SlotPlayerBase : Component
{
    private SlotBank? bank;

    public long Coins { get; private set; }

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

    /// <summary>Runs before a change is posted: negative for a bet.</summary>
    protected virtual void OnCoinsMoving(long count)
    {
    }
}
