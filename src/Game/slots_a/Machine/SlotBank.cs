using Casino.Limits;
using League.Finance;
using Managers;

namespace Varlo;

/// <summary>
/// The money side of a slot machine's player, shared by both slot kits: a charge is a gambling stake "Spin" of its
/// positive amount under the casino's stake rules (the reserve and the day's loss limit), anything else a gambling
/// income, 0 included. The owner reads <see cref="Balance"/> again after every move, so its copy never runs stale.
/// </summary>
internal sealed class SlotBank
{
    public const string SpinDescription = "Spin";
    public const int BigWinItemId = 106;
    public const long BigWinThreshold = 10000;

    private readonly IFinanceManager? finance;
    private readonly CasinoStakes? stakes;
    private readonly string owner;

    /// <summary>Fetches the finance service once; without it nothing is bet or paid and the log says so.</summary>
    public SlotBank(string owner)
    {
        this.owner = owner;
        finance = ServiceLocator.Get<IFinanceManager>();
        if (finance is null)
            Log.Error(owner + ": there is no finance service; the machine takes no bets and pays nothing.");
        else
            stakes = new CasinoStakes(finance);
    }

    public bool HasFinance => finance != null;

    /// <summary>The player's money in whole coins, truncated toward zero; 0 without a finance service.</summary>
    public long Balance => finance is null ? 0 : (long)finance.GetBalance();

    /// <summary>Posts <paramref name="count"/>: a negative one as a stake, which the rules may refuse; true when it was posted.</summary>
    public bool Post(long count)
    {
        if (stakes is null)
        {
            Log.Error($"{owner}: {count} coins were not moved; there is no finance service.");
            return false;
        }

        if (count < 0)
            return Charge(-count) == StakeCheck.Allowed;

        stakes.PostReturn(count, SpinDescription);
        if (count > BigWinThreshold)
            PlatformServices.GrantItem(BigWinItemId).Forget("granting the big-win item");
        return true;
    }

    public StakeCheck CanStake(long amount) => stakes?.CanStake(amount) ?? StakeCheck.InvalidAmount;

    /// <summary>Takes a stake of <paramref name="amount"/> when the casino's rules allow it; the result says why not.</summary>
    public StakeCheck Charge(long amount)
    {
        if (stakes is null)
        {
            Log.Error($"{owner}: a charge of {amount} was not taken; there is no finance service.");
            return StakeCheck.InvalidAmount;
        }

        return stakes.Stake(amount, SpinDescription);
    }
}
