using League.Finance;
using Managers;

namespace PlayerSystem.Tasks;

/// <summary>A graph condition: whether the player can pay <see cref="Amount"/>; false without a finance service.</summary>
public sealed class CanAffordCondition : ConditionTask
{
    public BBParameter<float> Amount { get; set; } = new();

    protected override bool OnCheck() => ServiceLocator.Get<IFinanceManager>()?.CanAfford(Amount.Value) ?? false;

    public override string ToString() => $"Can afford {Amount}";
}
