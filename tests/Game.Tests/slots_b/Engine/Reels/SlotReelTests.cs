/*
 * Exercises one reel through its whole life: building tiles, spinning to a stop, timing, sprites,
 * raycasters, order text and listings. Most tests follow the same path: ReelStage builds the reel,
 * Spin raises the start and begins the turn, and Settle runs frames until the reel stands and has
 * its raycasters read the tiles. The main check compares the ids the raycasters found with those
 * the strip holds at the landed position. Tests that measure angles or times step the host
 * themselves.
 */
using System.Numerics;
using Engine.Scenes;
using Varlone;

namespace Game.Tests.SlotsB.Reels;

public sealed class SlotReelTests
{
    [Theory]
    [InlineData(3, -1.0)] // odd: the first tile one step below the centre line
    [InlineData(4, -1.5)] // even: one and a half
    [InlineData(5, -2.0)] // every row on a tile whatever the count
    public void AMadeReelShowsItsOrderFromPositionZeroUpward(int rows, double firstTileSteps)
    {
        using var stage = new ReelStage(rows: rows);
        var reel = stage.Reel;

        Assert.Equal(ReelStage.StripAt(reel, 0), ReelStage.Window(reel));
        Assert.Equal(rows - 1, reel.topTileIndex);
        // The arcsine turns the tile's height on the drum back into an angle. Rows are centred on
        // angle zero, so the first tile lies (rows - 1) / 2 steps below it: 1 for three rows, 1.5
        // for four.
        double firstAngle = Math.Asin(reel.tiles[0].Transform.LocalPosition.Y / reel.Radius) * 180.0 / Math.PI;
        Assert.Equal(firstTileSteps * reel.stepAngleDeg, firstAngle, 3);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(19)] // the strip's last position
    [InlineData(0)] // the position it stands on: a whole pass more
    [InlineData(27)] // past the strip's end: wrapped onto 7
    public void ASpinLandsOnItsTargetShowingTheOrderThere(int target)
    {
        using var stage = new ReelStage();

        stage.Settle(stage.Spin(stage.Reel, target));

        // The reel reports a wrapped position, so target 27 on the 20-entry strip must be stored
        // as 7.
        int landed = target % ReelStage.Strip.Length;
        Assert.Equal(landed, stage.Reel.currentOrderPosition);
        Assert.Equal(ReelStage.StripAt(stage.Reel, landed), ReelStage.Window(stage.Reel));
        Assert.False(stage.Reel.IsSpinning);
    }

    [Theory]
    [InlineData(20)] // the order shorter than the ring
    [InlineData(30)] // as long as the ring
    [InlineData(47)] // longer than the ring, and prime
    public void SpinsInARowKeepTheWindowOnTheOrder(int length)
    {
        // Ids repeat every 11 entries, so different positions can show the same window; this test
        // checks the tiles shown, not the stored position.
        int[] strip = [.. Enumerable.Range(0, length).Select(i => i % 11)];
        using var stage = new ReelStage(strip: strip, configure: r => r.mainRotateTurns = 0);
        var draw = new Random(3);
        // One stage is kept for the ten spins, because a mismatch between ring and order may only
        // show once tiles have been reused from earlier spins.
        for (int spin = 0; spin < 10; spin++)
        {
            int target = draw.Next(length);
            stage.Settle(stage.Spin(stage.Reel, target));
            Assert.Equal(ReelStage.StripAt(stage.Reel, target), ReelStage.Window(stage.Reel));
        }
    }

    [Theory]
    [InlineData(5, 0, 5)] // five positions on, no extra pass
    [InlineData(5, 2, 45)] // two extra passes of the twenty
    [InlineData(0, 0, 20)] // the same position: one whole pass
    [InlineData(0, 1, 40)]
    public void TheNetTurnIsTheAngleToTheTargetPlusTheExtraPasses(int target, int turns, int steps)
    {
        using var stage = new ReelStage(configure: r => r.mainRotateTurns = turns);
        double before = stage.Reel.HolderAngle;

        stage.Settle(stage.Spin(stage.Reel, target));

        // The reel turns towards negative angles, and the swings at both ends must cancel out.
        // From position 0, target 5 with two extra passes is 5 + 2 * 20 = 45 steps; a target equal
        // to the start counts as 20, not 0.
        Assert.Equal(-steps * stage.Reel.stepAngleDeg, stage.Reel.HolderAngle - before, 6);
    }

    [Theory]
    [InlineData(30f, 10.0)] // clamped to ten degrees
    [InlineData(4f, 4.0)]
    public void TheSwingBackIsNeverWiderThanTenDegrees(float inAngle, double peak)
    {
        using var stage = new ReelStage();
        double widest = 0.0;
        var done = stage.Spin(stage.Reel, 3, inAngle: inAngle);
        stage.Host.RunUntil(() =>
        {
            // The swing back goes to positive angles and the main turn to negative ones, so the
            // largest angle seen during the spin is the peak of the swing.
            widest = Math.Max(widest, stage.Reel.HolderAngle);
            return done.Value;
        }, 10f, "the reel stands");

        Assert.Equal(peak, widest, 3);
    }

    [Theory]
    [InlineData(100, 0.8f, 1.2f)] // a spread above a fifth is held to a fifth
    [InlineData(10, 0.9f, 1.1f)]
    [InlineData(0, 1f, 1f)]
    public void TheStartDelaySpreadsByAFifthAtMost(int percent, float earliest, float latest)
    {
        for (int seed = 0; seed < 12; seed++)
        {
            using var stage = new ReelStage(configure: r =>
            {
                r.spinStartDelay = 1f;
                r.startDelayRandomizePercent = percent;
                // This replaces the generator the stage gave the reel, so each of the twelve seeds
                // tries a different delay.
                r.Random = new Random(seed);
            });
            stage.Spin(stage.Reel, 4);
            float waited = 0f;
            // The holder stands at exactly zero until the delay is over, so leaving zero marks the
            // start. The two-second cap ends the loop if the reel never moves.
            while (stage.Reel.HolderAngle == 0.0 && waited < 2f)
            {
                stage.Host.Step();
                waited += Engine.Testing.HeadlessHost.FrameTime;
            }

            // A one-second delay spread by a fifth lies between 0.8 and 1.2 seconds. Movement is
            // seen only on whole frames, so the upper limit allows two more.
            Assert.InRange(waited, earliest - 0.001f, latest + (2f * Engine.Testing.HeadlessHost.FrameTime));
        }
    }

    [Theory]
    [InlineData(0.5f, 0.8f, 1.2f)] // held to a fifth
    [InlineData(0f, 1f, 1f)]
    public void TheMainTimeSpreadsByAFifthAtMost(float randomize, float shortest, float longest)
    {
        for (int seed = 0; seed < 12; seed++)
        {
            using var stage = new ReelStage(configure: r => r.Random = new Random(seed));
            bool done = false;
            // Both swings have zero time and zero angle, so the measured time is that of the main
            // turn alone, apart from whole-frame rounding.
            stage.Reel.Spin(EaseAnim.EaseLinear, EaseAnim.EaseLinear, EaseAnim.EaseLinear, 1f, randomize, 0f, 0f, 0f, 0f, 9, () => done = true);
            float took = 0f;
            while (!done && took < 3f)
            {
                stage.Host.Step();
                took += Engine.Testing.HeadlessHost.FrameTime;
            }

            // The spin passes through several phases and each may end on a frame boundary, so the
            // upper limit allows four frames.
            Assert.InRange(took, shortest - 0.001f, longest + (4f * Engine.Testing.HeadlessHost.FrameTime));
        }
    }

    [Fact]
    public void AnOpenSpinRunsWholePassesUntilItIsGivenAStop()
    {
        using var stage = new ReelStage();
        // A target of -1 starts a spin without a stop; three seconds is far beyond the half-second
        // main turn, so still spinning means it waits for one.
        var done = stage.Spin(stage.Reel, -1);
        stage.Host.RunFor(3f);
        Assert.True(stage.Reel.IsSpinning);
        Assert.False(done.Value);

        stage.Reel.SetStopPosition(12);
        // If the later call won, the reel would land on 4 and the check for 12 below would fail.
        stage.Reel.SetStopPosition(4); // a stop once given stays
        stage.Settle(done);

        Assert.Equal(12, stage.Reel.currentOrderPosition);
        Assert.Equal(ReelStage.StripAt(stage.Reel, 12), ReelStage.Window(stage.Reel));
    }

    [Fact]
    public void ARandomStartStandsOnItsDrawnPositionShowingTheOrderThere()
    {
        using var stage = new ReelStage(configure: r =>
        {
            // The configure callback runs before the tiles are made, so the random start is
            // already in place when the stage is ready.
            r.randomStartPosition = true;
            r.Random = new Random(11);
        });
        int start = stage.Reel.currentOrderPosition;

        Assert.InRange(start, 0, ReelStage.Strip.Length - 1);
        Assert.Equal(ReelStage.StripAt(stage.Reel, start), ReelStage.Window(stage.Reel));
        // A spin from the random start checks that later turns are measured from that position and
        // not from zero.
        stage.Settle(stage.Spin(stage.Reel, 2));
        Assert.Equal(ReelStage.StripAt(stage.Reel, 2), ReelStage.Window(stage.Reel));
    }

    [Theory]
    [InlineData(20, 20, 0)] // the length itself is the first index again
    [InlineData(-1, 20, 19)]
    [InlineData(43, 20, 3)]
    [InlineData(-41, 20, 19)]
    [InlineData(5, 0, 0)] // no length: 0
    public void WrappedIndicesStayInsideTheOrder(long t, int n, int expected) => Assert.Equal(expected, SlotReel.Wrap(t, n));

    [Fact]
    public void ARunningTileShowsItsBlurSpriteAndAStandingOneItsSharpOne()
    {
        using var stage = new ReelStage();
        var done = stage.Spin(stage.Reel, 10);
        // The swing back takes 0.1 seconds and the main turn 0.5, so at 0.4 seconds the reel is
        // well into its main turn.
        stage.Host.RunFor(0.4f);
        // Only tiles above the blur speed are checked, and the NotEmpty assertion keeps that
        // filter from passing on an empty list.
        var shown = stage.Reel.tiles.Where(t => t.speed > SlotSymbol.BlurSpeed).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, t => Assert.Same(t.icon!.blurSprite, t.spriteRenderer!.Sprite));

        stage.Settle(done);
        // Extra frames give the tiles time to see that they have stopped and to put the sharp
        // sprite back.
        stage.Host.Step(2);
        Assert.All(stage.Reel.tiles, t => Assert.Same(t.icon!.sprite, t.spriteRenderer!.Sprite));
    }

    [Fact]
    public void TilesTurnedToTheBackOfTheDrumAreNotDrawn()
    {
        using var stage = new ReelStage();
        stage.Host.Step();

        foreach (var tile in stage.Reel.tiles)
        {
            bool front = tile.Transform.Position.Z < stage.Reel.Radius; // the drum's axis lies a radius behind the rows
            Assert.Equal(front, tile.spriteRenderer!.Enabled);
        }
    }

    [Fact]
    public void ARaycasterOverNoTileReadsNoneAndTheReelFindsNothingThere()
    {
        using var stage = new ReelStage();
        var stray = new SceneObject("Stray row", stage.Reel.SceneObject);
        // Far enough to the side that no tile of this single reel lies under it.
        stray.Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        var rayCaster = stray.AddComponent(new SymbolRaycaster());
        stage.Reel.rayCasters = [.. stage.Reel.rayCasters, rayCaster];
        stage.Host.Step();
        // Stop raises the event on which raycasters read their tiles; without it the new one would
        // not have looked at all.
        stage.Machine.Stop();

        Assert.Null(rayCaster.symbol);
        Assert.Equal(SymbolRaycaster.NoSymbol, rayCaster.IconId);
        int shown = ReelStage.Strip[0];
        Assert.True(stage.Reel.HasSymbolsWithId(shown, out var found));
        // The window at position 0 reads 0, 1, 2, so id 0 is found once, in the bottom row, and
        // the stray row adds nothing.
        Assert.Equal([stage.Reel.rayCasters[0].symbol!], found);
        Assert.Equal(-1, stage.Reel.IndexOfRaycaster(null));
        Assert.Equal(3, stage.Reel.IndexOfRaycaster(rayCaster));
    }

    [Fact]
    public void TheRowsAreEmptyFromASpinsStartUntilTheReelsStop()
    {
        using var stage = new ReelStage();
        var done = stage.Spin(stage.Reel, 6);
        // No frame has run yet: the stage raises SpinStarted before it spins the reel, and that
        // event clears the rows at once. Stale ids would otherwise be readable during the turn.
        Assert.All(stage.Reel.rayCasters, r => Assert.Equal(SymbolRaycaster.NoSymbol, r.IconId));

        stage.Settle(done);
        Assert.Equal(ReelStage.StripAt(stage.Reel, 6), ReelStage.Window(stage.Reel));
    }

    [Fact]
    public void AReelWithoutAnOrderStaysEmptyAndItsSpinEndsAtOnce()
    {
        using var stage = new ReelStage(strip: [], reels: 1);
        var done = stage.Spin(stage.Reel, 3);

        // The callback has to run inside the Spin call itself, since no frame is stepped here. A
        // machine waiting for this reel would otherwise never finish.
        Assert.True(done.Value);
        Assert.Empty(stage.Reel.tiles);
        Assert.True(stage.Host.LogLines.Contains("has no symbol order"));
    }

    [Theory]
    [InlineData("{\"list\":[4,5,6]}", new[] { 4, 5, 6 })]
    [InlineData("", new[] { 1, 2 })] // empty: kept
    [InlineData("{\"list\":[]}", new[] { 1, 2 })] // no ids: kept
    [InlineData("[4,5", new[] { 1, 2 })] // not JSON: kept, and the log says why
    public void AnOrderTextReplacesTheOrderOnlyWithIds(string text, int[] expected)
    {
        using var stage = new ReelStage();
        var reel = stage.Reel;
        reel.symbolOrder = [1, 2];
        reel.orderJsonString = text;

        reel.LoadOrderJson();

        Assert.Equal(expected, reel.symbolOrder);
        // Writing the order out again gives the same JSON shape that LoadOrderJson accepts,
        // whether the order was replaced or kept.
        Assert.Equal("{\"list\":[" + string.Join(",", expected) + "]}", reel.OrderToJson());
    }

    [Fact]
    public void TheEditorListingsNameTheRaycastersAndTheOrder()
    {
        using var stage = new ReelStage(strip: [4, 7, 1]);
        var reel = stage.Reel;
        // A gap in the middle shows that a null entry is named in the listing and that the numbers
        // after it do not shift.
        reel.rayCasters = [reel.rayCasters[0], null!, reel.rayCasters[2]];

        Assert.Equal("0)Raycaster 0; 1)raycaster - null; 2)Raycaster 2; ", reel.DescribeRaycasters());
        reel.rayCasters = [];
        Assert.Equal("need to setup raycasters", reel.DescribeRaycasters());
        reel.LogOrder();
        Assert.True(stage.Host.LogLines.Contains("0) 4; 1) 7; 2) 1"));
    }

    [Fact]
    public void StopCombinationsWrapPastTheOrdersEndAndARandomOneIsOneOfThem()
    {
        using var stage = new ReelStage(strip: [4, 7, 1, 2]);

        var combinations = stage.Reel.BuildStopCombinations();

        // There is one combination per strip position, as long as the rows are many. Position 2 of
        // 4, 7, 1, 2 gives 1, 2 and then wraps to 4.
        Assert.Equal(["4, 7, 1", "7, 1, 2", "1, 2, 4", "2, 4, 7"], combinations.Select(c => c.ToString()));
        Assert.All(combinations, c => Assert.Equal(3, c.count));
        // Compared as text because the random combination need not be the same object as the
        // listed one.
        Assert.Contains(stage.Reel.RandomCombination()!.ToString(), combinations.Select(c => c.ToString()));
    }

    [Fact]
    public void FrequenciesAreEachIconsShareOfTheOrder()
    {
        using var stage = new ReelStage(strip: [0, 0, 1, 3]);
        var shares = stage.Reel.GetSymbolFrequencies(stage.Icons)!;

        Assert.Equal(stage.Icons.Length, shares.Length);
        // Id 0 fills two of four entries, hence 0.5; ids 1 and 3 fill one each, and id 2 is absent
        // but keeps its slot with a share of 0.
        Assert.Equal([0.5f, 0.25f, 0f, 0.25f], shares.Take(4));
        Assert.Null(stage.Reel.GetSymbolFrequencies([]));
    }
}
