/*
 * Checks MiniGameController with and without a wheel window, and the coin wording of SlotMenu.
 * StartBonusGame opens the window, whose wheel is forced to a known sector, and the game counts as
 * active until the window closes itself after the result.
 */
using Engine.Scenes;
using Game.Tests.SlotsA.Daily;
using Game.Tests.TimeSave;
using League.Finance;
using Varlo;
using VarloFW;

namespace Game.Tests.SlotsA;

public sealed class MiniGameTests
{
    [Fact]
    public void TwoBonusGamesPayEachWheelResultOnce()
    {
        using var world = new CareerWorld(2000f);
        new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer());
        var window = new SceneObject("Wheel window", world.Host.Scene).AddComponent(new WheelWindow
        {
            closeOnResult = true,
            closeDelay = 0.2f,
            wheelTemplate = under => WheelFixture.Build(under, [100, 250, 400], forcedSector: 1),
        });
        var games = new SceneObject("MiniGames", world.Host.Scene).AddComponent(new MiniGameController { wheelWindow = window });
        world.Host.Step();

        // A second round would show a result paid again or a wheel that cannot reopen: 2000 + 2 ×
        // 250 = 2500.
        foreach (var _ in new[] { 1, 2 })
        {
            games.StartBonusGame();
            Assert.True(games.IsMiniGameActive);
            world.Host.RunUntil(() => !games.IsMiniGameActive, 10f, "the wheel closes after its result");
        }

        Assert.Equal([250f, 250f], world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, TransactionType.Earn).Select(t => t.Amount));
        Assert.Equal(2500f, world.Money.BaseValue, 2);
    }

    [Fact]
    public void WithoutAWheelWindowNoMiniGameIsActiveAndTheBonusOpensNothing()
    {
        using var world = new CareerWorld(2000f);
        var games = new SceneObject("MiniGames", world.Host.Scene).AddComponent(new MiniGameController());
        world.Host.Step();

        // With no window to close later, an active flag set here would stay set, so it must remain
        // false.
        games.StartBonusGame();

        Assert.False(games.IsMiniGameActive);
        Assert.Same(games, MiniGameController.Instance);
    }

    /// <summary>
    /// The plural starts at 2; zero takes the singular form as well.
    /// </summary>
    [Theory]
    [InlineData(0, "coin")]
    [InlineData(1, "coin")]
    [InlineData(2, "coins")]
    public void CoinsWordIsPluralAboveOne(int count, string word) => Assert.Equal(word, SlotMenu.CoinsWord(count));
}
