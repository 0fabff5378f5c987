using Engine.Testing;
using Managers;
using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

public sealed class MoneyRequirementTests
{
    [Theory]
    [InlineData(100f, true)]    // exactly the balance
    [InlineData(100.5f, false)] // just above it
    [InlineData(0f, true)]
    public void HoldsWhenThePlayerCanAffordTheAmount(float amount, bool holds)
    {
        using var host = HeadlessHost.Create();
        ServiceLocator.Register<IFinanceManager>(new Finance(100f));

        Assert.Equal(holds, new MoneyRequirement { amount = amount }.IsMet());
    }

    [Fact]
    public void WithoutAFinanceServiceItDoesNotHold()
    {
        using var host = HeadlessHost.Create();

        Assert.False(new MoneyRequirement().IsMet());
        Assert.True(host.LogLines.Contains("IFinanceManager not registered."));
    }

    // Stands in for the finance service, which is not part of this test's subject.
    private sealed class Finance(float balance) : IFinanceManager
    {
        public bool CanAfford(float amount) => amount <= balance;

        public void Initialize()
        {
        }

        public void Deinitialize()
        {
        }
    }
}
