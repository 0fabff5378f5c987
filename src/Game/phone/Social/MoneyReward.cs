using League.Finance;
using Managers;
using Quarn.Utilities.Reward;

namespace Quarn.PhoneSystem;

/// <summary>Pays <see cref="amount"/> into the player's money through the finance service, as social income.</summary>
public sealed class MoneyReward : IReward
{
    public const string LabelKey = "System/SocialMedia/Money";

    public float amount = 100f;

    /// <summary>The transaction's text in the bank's log.</summary>
    public string description = "System/SocialMedia/SponsoredPost";

    public string GetLabel() => Localization.Translate(LabelKey);

    public string GetTypeName() => "Money";

    public string GetAmountText() => string.Format(Localization.Culture, amount > 0f ? "+{0}" : "{0}", amount);

    public void Apply() => ServiceLocator.Get<IFinanceManager>()?.Earn(new TransactionRequest(TransactionTopic.Social, amount, description));
}
