using System.Numerics;
using FootbalSystem.MatchEngine;
using Managers;
using Minigames.DartGame;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace Game.Tests.Casino.Darts;

public sealed class DartGameTests
{
    // A zero ring lands every dart where it is aimed, so the throws are scripted by the aim alone.
    private static readonly ShotAccuracySettings exact = new() { maxRingSize = 0f, minRingSize = 0f };

    // Board points aimed at, one a dart, and the mood the game adds.
    public static TheoryData<float[], float> Rounds => new()
    {
        { [0f, 0f, 0f, 0f, 0.1f, 0.1f], DartRound.WinReward }, // two bulls reach 0; the third dart is still thrown
        { [0.01f, 0.17f, 0f, 0.9f, 0.12f, 0.02f], DartRound.LoseReward }, // a treble 20, an aim past the edge held on it (20), a 10
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ThreeThrowsScoreAndPayTheMood(float[] aims, float reward)
    {
        using var home = new Game.Tests.World.HomeGround();
        var mood = Mood();
        mood.SetBaseValue(50f);
        float before = mood.BaseValue;
        var game = new DartGame(home.Player, Registry()) { Accuracy = exact };
        game.Start();
        Assert.False(home.Player.movement!.IsMoving);
        var points = new List<float>();
        for (int i = 0; i < DartRound.DartsPerGame; i++)
        {
            var target = new Vector2(aims[2 * i], aims[(2 * i) + 1]);
            var look = (target - game.Aim) / DartGame.AimSpeed;
            game.Look(new Vector2(look.X, -look.Y), 1f);
            points.Add(game.Throw(1f));
        }

        Assert.False(game.IsRunning);
        Assert.Equal(before + reward, mood.BaseValue, 3);
        Assert.True(home.Player.movement.IsMoving);
        Assert.Equal(3, game.Landed.Count);
        if (reward == DartRound.LoseReward)
        {
            Assert.Equal(new[] { 60f, 20f, 10f }, points);
            Assert.Equal(0.4f, game.Landed[1].Length(), 3);
        }
    }

    [Fact]
    public void LeavingEarlyPaysNothingAndGivesTheControlsBack()
    {
        using var home = new Game.Tests.World.HomeGround();
        var mood = Mood();
        mood.SetBaseValue(50f);
        float before = mood.BaseValue;
        var game = new DartGame(home.Player, Registry()) { Accuracy = exact };
        game.Start();
        game.Throw(1f);
        game.Throw(1f);
        game.Leave();
        Assert.False(game.IsRunning);
        Assert.Equal(before, mood.BaseValue, 3);
        Assert.True(home.Player.movement!.IsMoving);
    }

    private static StatRegistry Registry() => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry!;

    private static MoodStat Mood() => Registry().GetStat<MoodStat>()!;
}
