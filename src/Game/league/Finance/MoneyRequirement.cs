/*
 * Asks the finance manager on each call whether the amount is affordable, and spends nothing.
 */
using League.Finance;
using Managers;

namespace util.RequirementSystem;

/// <summary>Holds when the player can afford <see cref="amount"/>.</summary>
public sealed class MoneyRequirement : Requirement
{
    public float amount;

    public MoneyRequirement()
    {
    }

    public MoneyRequirement(MoneyRequirement source)
        : base(source)
    {
        // Clone relies on this copy; a field left out here would be lost in clones.
        amount = source.amount;
    }

    public override string GetFailureMessage() => FailureText.Localize(RequirementTexts.NotEnoughMoney);

    /// <summary>
    /// Without a finance manager the requirement is unmet.
    /// </summary>
    public override bool IsMet(object? scenarioData = null) =>
        ServiceLocator.Get<IFinanceManager>()?.CanAfford(amount) ?? false;

    public override Requirement Clone() => new MoneyRequirement(this);
}
