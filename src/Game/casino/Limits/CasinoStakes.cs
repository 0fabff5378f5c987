using League.Finance;
using UI;

namespace Casino.Limits;

/// <summary>
/// The one way the tables move money: every stake, split, double and insurance passes <see cref="CanStake"/>, so
/// the player keeps <see cref="Reserve"/> after it and stops once the last game day's net loss reaches the
/// finance service's limit. Stakes are gambling spends of their positive amount, winnings gambling income.
/// </summary>
public sealed class CasinoStakes(IFinanceManager finance)
{
    /// <summary>The money a stake must leave the player.</summary>
    public const float Reserve = 500f;

    public const string LimitReachedKey = "UI/Casino/ToastMessage";

    public const string NotEnoughMoneyKey = "UI/Casino/NotEnoughMoney";

    public StakeCheck CanStake(float amount)
    {
        if (!(amount > 0f) || float.IsInfinity(amount))
            return StakeCheck.InvalidAmount;
        if (!finance.IsWithinGamblingLimit())
            return StakeCheck.LossLimitReached;
        return finance.GetBalance() - amount < Reserve ? StakeCheck.BelowReserve : StakeCheck.Allowed;
    }

    /// <summary>The toast key for a refusal; null when the stake is allowed or the amount is simply not a stake.</summary>
    public static string? RefusalKey(StakeCheck check) => check switch
    {
        StakeCheck.LossLimitReached => LimitReachedKey,
        StakeCheck.BelowReserve => NotEnoughMoneyKey,
        _ => null,
    };

    /// <summary>Takes the stake when <see cref="CanStake"/> allows it; the result says why not.</summary>
    public StakeCheck Stake(float amount, string description)
    {
        var check = CanStake(amount);
        if (check != StakeCheck.Allowed)
            return check;
        return finance.Spend(new TransactionRequest(TransactionTopic.Gambling, amount, description), force: false, checkNegativeAmount: true)
            ? StakeCheck.Allowed
            : StakeCheck.BelowReserve;
    }

    /// <summary>Takes the stake, or shows the player why not in the game's toast; true when it was taken.</summary>
    public bool TryStake(float amount, string description)
    {
        var check = Stake(amount, description);
        if (check == StakeCheck.Allowed)
            return true;
        if (RefusalKey(check) is { } key)
            MessageToast.ShowText(key);
        return false;
    }

    /// <summary>A round's return as its one gambling income, posted also when nothing came back.</summary>
    public void PostReturn(float total, string description)
    {
        if (total > 0f)
            Win(total, description);
        else
            finance.Earn(new TransactionRequest(TransactionTopic.Gambling, 0f, description));
    }

    /// <summary>Pays out winnings (returned stakes included); nothing moves for zero or less.</summary>
    public void Win(float amount, string description)
    {
        if (!(amount > 0f) || float.IsInfinity(amount))
        {
            if (amount != 0f)
                Log.Warning($"CasinoStakes: a win of {amount} for {description} is not paid.");
            return;
        }

        finance.Earn(new TransactionRequest(TransactionTopic.Gambling, amount, description));
    }
}
