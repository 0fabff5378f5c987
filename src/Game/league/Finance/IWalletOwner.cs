using Managers;

namespace League.Finance;

/// <summary>The service that creates and binds the career's wallet as a profile loads (the player service).</summary>
public interface IWalletOwner : IService
{
    /// <summary>The loaded career's wallet, or null before the first load.</summary>
    MoneyWallet? GetWallet();
}
