namespace Managers;

/// <summary>What the time-skip service asks of the time-skip panel.</summary>
public interface ITimeSkipPanel
{
    void Init();

    void BlockSkip();

    void UnblockSkip();

    void OfferInRadialMenu();

    void WithdrawFromRadialMenu();
}
