/*
 * Covers the chips of a casino table without a scene: splitting an amount into denominations, a
 * stack that is set, paid and collected, the table maximum, and a bet built chip by chip.
 */
using Casino.Chips;

namespace Game.Tests.Casino;

public sealed class ChipTests
{
    /// <summary>
    /// Each step takes the largest chip that still fits: 99 is 50 + 25 + 10 + 10, and the last 4 is
    /// too small for a 5, so four ones follow. Zero and negative amounts give an empty pile, not an
    /// error.
    /// </summary>
    [Theory]
    [InlineData(136f, new[] { 100, 25, 10, 1 })]
    [InlineData(1f, new[] { 1 })]
    [InlineData(99f, new[] { 50, 25, 10, 10, 1, 1, 1, 1 })]
    [InlineData(300f, new[] { 100, 100, 100 })]
    [InlineData(0f, new int[0])]
    [InlineData(-25f, new int[0])]
    public void APileShowsTheAmountWithTheLargestChipsFirst(float amount, int[] bottomUp)
    {
        // Pile yields indexes into Values, so they are mapped to chip values before comparing.
        var values = ChipDenominations.Pile(amount).Select(i => ChipDenominations.Values[i]);

        Assert.Equal(bottomUp, values);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(12.25f)]
    [InlineData(float.PositiveInfinity)]
    public void AnAmountNoPileMakesIsAnImpossibleValueAndLeavesThePileAsItWas(float amount)
    {
        var stack = new ChipStack();
        stack.SetAmount(30f);

        // The amount must be rejected before the stack changes: both Amount and Chips still show
        // the 30 set above.
        var error = Assert.Throws<InvalidOperationException>(() => stack.SetAmount(amount));

        Assert.Equal("Impossible value", error.Message);
        Assert.Equal(30f, stack.Amount);
        Assert.Equal([25, 5], stack.Chips.Select(i => ChipDenominations.Values[i]));
    }

    [Theory]
    [InlineData(20f, 2, 40f, true)]
    [InlineData(20f, 0, 0f, false)] // a lost bet clears at once, nothing flies
    [InlineData(0f, 36, 0f, false)]
    public void PayingAPileMultipliesItAndOnlyAWinFliesAway(float amount, int multiplier, float paid, bool flies)
    {
        var stack = new ChipStack();
        stack.SetAmount(amount);

        Assert.Equal(paid, stack.Pay(multiplier));
        Assert.Equal((paid, flies), (stack.Amount, stack.FlyingAway));
        // Collect hands over the paid amount and empties the stack, whether or not it was flying.
        Assert.Equal(paid, stack.Collect());
        Assert.Empty(stack.Chips);
    }

    /// <summary>
    /// The limit applies to the bet with the new chip added: 450 + 50 = 500 passes, 450 + 51 = 501
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(450f, 50f, true)] // reaches the maximum exactly
    [InlineData(450f, 51f, false)]
    [InlineData(0f, 0.5f, true)]  // below the minimum: the minimum is never checked
    public void OnlyTheTableMaximumRefusesAChip(float bet, float chip, bool allowed) =>
        Assert.Equal(allowed, new TableLimits(1f, 500f).Allows(bet, chip));

    [Fact]
    public void TheBetBuilderTakesBackTheLastChipAndClearsTheRest()
    {
        var bet = new BetBuilder();
        // Undoing on an empty bet gives 0 and does not throw.
        Assert.Equal(0f, bet.UndoLast());
        foreach (float chip in new[] { 25f, 5f, 100f })
            bet.Push(chip);

        Assert.Equal(100f, bet.UndoLast());
        Assert.Equal(30f, bet.Total);
        Assert.Equal(30f, bet.Clear());
        Assert.True(bet.IsEmpty);
        Assert.Equal(0f, bet.Total);
    }
}
