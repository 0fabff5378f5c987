/*
 * Checks that a money requirement holds for amounts up to and including the player's balance, and
 * that it fails with a log line, not an exception, when no finance service is registered.
 */
using Engine.Testing;
using Game.Tests.TimeSave;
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
        // The balance the amounts above are compared with.
        using var world = new CareerWorld(100f);

        Assert.Equal(holds, new MoneyRequirement { amount = amount }.IsMet());
    }

    [Fact]
    public void WithoutAFinanceServiceItDoesNotHold()
    {
        using var host = HeadlessHost.Create();

        Assert.False(new MoneyRequirement().IsMet());
        Assert.True(host.LogLines.Contains("IFinanceManager not registered."));
    }
}
