/*
 * Checks how the balance on screen follows the money: a gain is counted up over a bounded time, a
 * drop shows at once, and the text gets its grouping from the culture. The first test drives the
 * view through a player's coins, while the others take the tween and the formatter alone.
 */
using System.Globalization;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.SlotsB.Economy;
using Game.Tests.TimeSave;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class BalanceViewTests
{
    [Fact]
    public void TheCountEndsOnTheCoinsPaidAndADropShowsAtOnce()
    {
        using var world = new CareerWorld(1000f);
        var host = world.Host;
        var player = SlotPlayerTests.Place(world);
        var obj = new SceneObject("Balance", host.Scene);
        var view = obj.AddComponent(new BalanceView { balanceText = obj.AddComponent(new UIText()), balanceFormat = "0" });
        host.Step(2);
        Assert.Equal("1000", view.balanceText!.Text);

        player.AddCoins(2500);  // a jackpot: counted over the longest time
        host.RunFor(1f);
        // Strictly between 1000 and 3500, which proves the count is still running when the next
        // win arrives.
        Assert.InRange(view.Shown, 1001, 3499);
        player.AddCoins(35);    // a win while the count runs: it counts on from there
        host.RunFor(3.1f);
        Assert.Equal("3535", view.balanceText.Text);

        player.AddCoins(-500);  // a bet

        // No step is run after the bet, so the drop must reach the text within AddCoins itself.
        Assert.Equal("3035", view.balanceText.Text);
        Assert.Equal(world.Money.BaseValue, view.Shown, 2);
    }

    [Theory]
    [InlineData(1000L, 250L, 0f)]   // a drop jumps at once
    [InlineData(250L, 1000L, 3f)]   // 7.5 s at 100 a second, held to 3 s
    [InlineData(1000L, 1050L, 1f)]  // 0.5 s, raised to 1 s
    public void ACountTakesItsTimeBetweenTheBounds(long from, long to, float seconds)
    {
        using var host = HeadlessHost.Create();
        var shown = new List<long>();
        var tween = new LongValueTween(new SceneObject("Text", host.Scene), from, 1f, 3f, true, shown.Add);

        tween.TweenTo(to, 100);
        // Looks 0.1 s before and 0.1 s after the expected end: a 3 s count must be unfinished at
        // 2.9 s and done at 3.1 s. A drop expects 0 s, where Max keeps the run from going negative
        // and the target must already be shown.
        host.RunFor(Math.Max(seconds - 0.1f, 0f));
        Assert.Equal(seconds == 0f, shown.LastOrDefault() == to);
        host.RunFor(0.2f);

        Assert.Equal(to, tween.Current);
        Assert.Equal(to, shown[^1]);
    }

    [Theory]
    [InlineData(0L, "0")]
    [InlineData(-5L, "0")]
    [InlineData(7L, "07")]
    [InlineData(12345L, "12,345")]
    public void TheBalanceReadsZeroBelowOneCoinAndGroupsThousands(long coins, string text)
    {
        var before = CultureInfo.CurrentCulture;
        // The comma between thousands comes from the culture, so it is fixed here and put back in
        // the finally block, even when the check fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");
        try
        {
            Assert.Equal(text, BalanceView.Format(coins, "0,0"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
