/*
 * Covers the two sides of keeping a high score. A training level compares before it stores, so a
 * worse result changes nothing, and what it stored survives a save and a load. The board beneath
 * it stores whatever it is given, but only under keys its table already holds.
 */
using Game.Tests.Player;
using TrainingSystem;

namespace Game.Tests.Training;

public sealed class HighScoreTests
{
    [Fact]
    public void ABetterScoreIsKeptAcrossASaveAndALoadAndAWorseOneNever()
    {
        using var world = new PlayerWorld();
        var level = TrainingFixtures.LevelObject(world, TrainingFixtures.Level(), lowerIsBetter: false);
        level.Init();
        var board = world.Player.GetTrainingPoints()!.Board;
        Assert.Equal(0f, board.GetHighScore(HighScoreKeys.ShootingLevel2)); // a new career's table holds every key at 0
        level.Step!.Finish(12f);
        level.Step.Complete();
        level.Step.Finish(9f); // worse: not stored
        level.Step.Complete();

        world.SaveAll();
        world.LoadCareer(restart: true);

        // The board is fetched again because loading brings a new one; the old reference would
        // show 12 even if nothing had been saved.
        var loaded = world.Player.GetTrainingPoints()!.Board;
        Assert.NotSame(board, loaded);
        Assert.Equal(12f, loaded.GetHighScore(HighScoreKeys.ShootingLevel2));
        Assert.Equal(0f, loaded.GetHighScore(HighScoreKeys.ShootingLevel1));
    }

    [Fact]
    public void TheBoardStoresWithoutComparingAndIgnoresKeysItDoesNotHold()
    {
        var table = new PlayerHighScores();
        var board = new HighScoreBoard(table);
        int changes = 0;
        board.Changed += () => changes++;

        board.SetHighScore(HighScoreKeys.ShootingLevel2, 12f);
        board.SetHighScore(HighScoreKeys.ShootingLevel2, 5f); // lower: stored all the same, the caller compares
        board.SetHighScore("ShootingLevel2Highscore", 40f); // misspelt: nothing

        Assert.Equal(5f, board.GetHighScore(HighScoreKeys.ShootingLevel2));
        Assert.Equal(0f, board.GetHighScore("ShootingLevel2Highscore"));
        // Two of the three calls were stored, and the unknown key raised no change.
        Assert.Equal(2, changes);
        // The misspelt key was not added to the table either.
        Assert.Equal(HighScoreKeys.All, table.Scores.Keys);
    }
}
