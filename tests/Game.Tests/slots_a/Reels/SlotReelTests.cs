/*
 * Spins, nudges and stops a single `SlotReel` and checks that the window agrees with the strip.
 * Most tests set up a `ReelStage`, start a movement, run the host until its callback fires and
 * then compare `Window`, read through the probes, with `StripAt`, worked out from the strip. A
 * further step often follows the callback before tiles are read. Other tests cover blur images,
 * changes to the strip, its shares and how positions wrap.
 */
using Engine.Rendering;
using Engine.Scenes;
using Varlo;

namespace Game.Tests.SlotsA.Reels;

public sealed class SlotReelTests
{
    [Fact]
    public void TheRingRestsWithTheStripFromPositionZeroOnTheBottomRow()
    {
        using var stage = new ReelStage();
        var reel = stage.Reel;

        // Thirty tiles stand 360 / 30 = 12 degrees apart. Three rows centred on angle 0 therefore
        // lie at -12, 0 and 12, which puts the bottom tile at 348.
        Assert.Equal(348.0, reel.Tiles[0].baseAngle, 4);
        Assert.Equal(stage.StripAt(0), stage.Window());
        // The top bound counts: the tile at 24° is in the window with the three rows.
        Assert.Equal(new[] { 348.0, 0.0, 12.0, 24.0 }, reel.GetWindowTiles(false).Select(t => Math.Round(t.currentAngle, 3)));
        // The drum's axis lies behind the window so that a tile's flat face spans one angle step.
        Assert.Equal(reel.tileSize * 0.5 / Math.Tan(6.0 * Math.PI / 180.0), reel.Rotor!.Transform.LocalPosition.Z, 3);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(true, 19)]
    [InlineData(true, 0)] // the same position: one whole strip more
    [InlineData(false, 7)]
    [InlineData(false, 13)]
    public void ASpinStopsOnItsTargetShowingTheStripThere(bool spinDown, int target)
    {
        using var stage = new ReelStage(spinDown);
        int completions = 0;
        // Counted apart from the callback given to `Spin`: the event must fire once, and the two
        // steps after settling give a second one time to show.
        stage.Reel.RotationComplete += () => completions++;

        var done = stage.Spin(target);
        stage.Settle(done);
        stage.Host.Step(2);

        Assert.Equal(target, stage.Reel.currentOrderPosition);
        Assert.Equal(stage.StripAt(target), stage.Window());
        Assert.Equal(1, completions);
        // A spin travels to its target plus one whole strip of 20. Downward, target 7 takes 7 + 20
        // = 27 steps and target 0 takes 20 + 20 = 40. Upward, target 7 lies 20 - 7 = 13 steps
        // away, so the shift is -(13 + 20) = -33.
        int steps = (target == 0 ? ReelStage.Strip.Length : spinDown ? target : ReelStage.Strip.Length - target) + ReelStage.Strip.Length;
        Assert.Equal(spinDown ? steps : -steps, stage.Reel.OrderShift, 3);
        Assert.Equal(Math.Round(stage.Reel.ReelAngle), stage.Reel.ReelAngle, 3); // aligned on a whole degree
    }

    [Fact]
    public void SpinsInARowKeepTheWindowOnTheStrip()
    {
        using var stage = new ReelStage();
        // Later spins start from where the last one stopped, so an error in the start position
        // would add up. The repeated 18 covers a target equal to the current position.
        foreach (var target in new[] { 5, 3, 18, 18, 0, 11 })
        {
            stage.Settle(stage.Spin(target));
            stage.Host.Step();
            Assert.Equal(stage.StripAt(target), stage.Window());
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)] // an open run only ends on the request
    public void AStopRequestEndsTheRunEarlyTwoPositionsOnAndTheWindowAgrees(int target)
    {
        using var stage = new ReelStage();
        var done = stage.Spin(target);
        stage.Host.RunFor(0.3f);
        // Read before the request, since the reel keeps turning until it settles.
        double shift = stage.Reel.OrderShift;

        stage.Reel.RequestStop();
        stage.Settle(done);
        stage.Host.Step();

        // The shift is rounded up to a whole position and two more are allowed for stopping. A
        // shift of 13.4 ends at 14 + 2 = 16, and one of 18.5 at 21, which wraps to 1.
        int expected = stage.Reel.Repeat(Math.Ceiling(shift) + 2);
        Assert.Equal(expected, stage.Reel.currentOrderPosition);
        Assert.Equal(stage.StripAt(expected), stage.Window());
    }

    [Fact]
    public void AStopRequestBeforeAnOpenRunIsDroppedAndTheRunGoesOn()
    {
        using var stage = new ReelStage();
        var done = stage.Spin(-1);
        stage.Host.Step(2); // still swinging back

        stage.Reel.RequestStop();
        // The request is not remembered for later: 1.5 seconds on, well past the usual half
        // second, the open run still turns and its tiles are blurred.
        stage.Host.RunFor(1.5f);

        Assert.False(done.Value);
        Assert.True(stage.Reel.IsRunning);
        Assert.All(stage.Reel.Tiles, t => Assert.True(t.blurred));
    }

    /// <summary>
    /// Raising takes one off the position and lowering adds one, wrapping at both ends of the 20
    /// entries.
    /// </summary>
    [Theory]
    [InlineData(4, false, 5)]
    [InlineData(4, true, 3)]
    [InlineData(0, true, 19)] // past the strip's start onto its end
    [InlineData(19, false, 0)]
    public void ANudgeMovesTheWindowByOnePosition(int from, bool raise, int expected)
    {
        using var stage = new ReelStage();
        // The reel already rests at 0, and a spin there would only go round the strip.
        if (from != 0)
            stage.Settle(stage.Spin(from));
        bool nudged = false;

        stage.Reel.Nudge(EaseKind.EaseOutQuad, raise, () => nudged = true);
        stage.Host.RunUntil(() => nudged);
        stage.Host.Step();

        Assert.Equal(expected, stage.Reel.currentOrderPosition);
        Assert.Equal(stage.StripAt(expected), stage.Window());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TilesShowTheBlurWhileTheReelRunsFastAndTheSharpImageAtRest(bool curved)
    {
        using var stage = new ReelStage(curved: curved);
        var done = stage.Spin(9);
        // At 0.35 seconds the spin of about half a second is at full speed, so every tile must
        // have switched.
        stage.Host.RunFor(0.35f);

        Assert.All(stage.Reel.Tiles, t => Assert.True(t.blurred));
        Assert.All(stage.Reel.Tiles, t => Assert.Same(t.Icon!.iconBlur, Shown(t)));

        stage.Settle(done);
        stage.Host.Step(2);
        Assert.All(stage.Reel.Tiles, t => Assert.False(t.blurred));
        Assert.All(stage.Reel.Tiles, t => Assert.Same(t.Icon!.iconSprite, Shown(t)));
    }

    [Fact]
    public void AnIconWithoutABlurImageStaysSharpWhileRunning()
    {
        var icons = SlotIconArt.Names.Select(n => SlotIconArt.Icon(n)).ToArray();
        icons[3].iconBlur = null;
        using var stage = new ReelStage(icons: icons);
        stage.Spin(12);
        stage.Host.RunFor(0.35f);

        var bells = stage.Reel.Tiles.Where(t => t.IconID == 3).ToList();
        Assert.NotEmpty(bells);
        // `blurred` records the reel's state and not the image drawn: it turns true even for an
        // icon with no blur image, which then keeps its sharp one.
        Assert.All(bells, t => Assert.True(t.blurred));
        Assert.All(bells, t => Assert.Same(icons[3].iconSprite, Shown(t)));
    }

    [Fact]
    public void ChangedStripPositionsShowUntilTheStripIsRestored()
    {
        using var stage = new ReelStage();
        var bottom = stage.Reel.raycasters[0].GetSymbol()!;

        // This writes to the strip position under the tile as well as to the tile, which is why
        // the icon is still there after a full turn has reassigned the tiles.
        stage.Reel.SetOrderSymbol(bottom, 10);
        Assert.Equal(10, stage.Window()[0]);
        stage.Settle(stage.Spin(0)); // a whole strip round and back to the changed position
        Assert.Equal(10, stage.Window()[0]);

        stage.Reel.RestoreOrder();
        Assert.Equal(ReelStage.Strip, stage.Reel.symbOrder);
        Assert.Equal(stage.StripAt(0), stage.Window());
    }

    [Theory]
    [InlineData("{\"list\":[]}", false)]
    [InlineData("not json", false)]
    [InlineData("{\"list\":[2,2,5]}", true)]
    public void AStripTextReplacesTheStripOnlyWhenItHoldsEntries(string text, bool applied)
    {
        using var stage = new ReelStage();
        stage.Reel.orderJsonString = text;

        // Built before the new text is applied, so it holds the reel's original list object.
        // Applying the text must change that list in place; a new list would leave this draw on 20
        // entries and let it return positions past the third.
        var draw = new RandomGeneratorSelector(RandomSourceType.Builtin, [new ReelStrip(stage.Reel.symbOrder)]);

        // Unreadable text and an empty list both leave the strip as it was, without an exception
        // reaching the caller.
        stage.Reel.ApplyOrderJson();

        Assert.Equal(applied ? [2, 2, 5] : ReelStage.Strip, stage.Reel.symbOrder);
        for (int frame = 0; frame < 100; frame++)
        {
            draw.Update();
            Assert.InRange(draw.GetPositions()[0], 0, stage.Reel.symbOrder.Count - 1); // the draw sees the new strip
        }

        Assert.Equal("{\"list\":" + (applied ? "[2,2,5]" : "[" + string.Join(',', ReelStage.Strip) + "]") + "}", stage.Reel.OrderToJson());
    }

    [Fact]
    public void ProbabilitiesAreStripSharesAndAnAbsentIconHasNone()
    {
        using var stage = new ReelStage(strip: [0, 0, 1, 4]);
        var shares = stage.Reel.SymbolProbabilities!;

        // Shares are indexed by icon id: id 0 fills two of four entries, 0.5, while ids 2 and 3
        // are absent and get 0. Without icons there is no array at all, only null.
        Assert.Equal([0.5f, 0.25f, 0f, 0f, 0.25f], shares.Take(5));
        Assert.Equal(SlotIconArt.Names.Count, shares.Length);
        Assert.Null(stage.Reel.GetSymbolProbabilities([]));
    }

    [Fact]
    public void AReelWithoutProbesTurnsAndStopsAndFindsNothingInItsWindow()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var reel = new SceneObject("Reel", host.Scene).AddComponent(new SlotReel { symbOrder = [.. ReelStage.Strip] });
        reel.CreateTiles([.. SlotIconArt.Names.Select(n => SlotIconArt.Icon(n))], ReelStage.TileCount, ReelTiles.Template(reel.tileSize, false));
        bool done = false;

        reel.Spin(EaseKind.EaseLinear, EaseKind.EaseLinear, EaseKind.EaseLinear, 0.4f, 0f, 0.1f, 0.1f, 5f, 5f, 6, () => done = true);
        host.RunUntil(() => done);

        // Stopping does not depend on probes, but looking for a symbol in the window does: it
        // finds nothing although the strip has that icon at the stop. `GetWindowTiles` still
        // returns tiles.
        Assert.Equal(6, reel.currentOrderPosition);
        Assert.False(reel.HasSymbolInWindow(ReelStage.Strip[6], out var found));
        Assert.Empty(found);
        Assert.NotEmpty(reel.GetWindowTiles(true));
        Assert.Equal(-1, reel.GetRaycasterIndex(null));
    }

    [Theory]
    [InlineData(5.0, 0)] // the strip's length is its start again, never an index past the end
    [InlineData(-1.0, 4)]
    [InlineData(12.0, 2)]
    [InlineData(-0.0000001, 4)]
    [InlineData(15.000000001, 0)]
    public void StripPositionsWrapIntoTheStrip(double position, int index)
    {
        // Positions round down before wrapping. On five entries 12 gives 2, and -0.0000001 falls
        // to -1 and so to 4, where rounding to the nearest would give 0.
        using var stage = new ReelStage(strip: [0, 1, 2, 3, 4]);
        Assert.Equal(index, stage.Reel.Repeat(position));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    public void ARandomStartOnAShortStripLandsOnOneOfItsPositions(bool spinDown, int length)
    {
        // Several seeds are tried because one could land on a valid position by luck. Strips of
        // one and three entries repeat around the 30 tiles, so the bottom tile must still match
        // the reported position.
        for (int seed = 0; seed < 8; seed++)
        {
            using var host = Engine.Testing.HeadlessHost.Create();
            var reel = new SceneObject("Reel", host.Scene).AddComponent(new SlotReel { symbOrder = [.. Enumerable.Range(0, length)], spinDown = spinDown, randomStart = true, Random = new Random(seed) });
            ReelTiles.AddProbes(reel, 3, ReelStage.TileCount);
            reel.CreateTiles([.. SlotIconArt.Names.Select(n => SlotIconArt.Icon(n))], ReelStage.TileCount, ReelTiles.Template(reel.tileSize, false));
            host.Step();

            Assert.InRange(reel.currentOrderPosition, 0, length - 1);
            Assert.Equal(reel.symbOrder[reel.currentOrderPosition], reel.raycasters[0].GetSymbol()!.IconID);
        }
    }

    /// <summary>
    /// Flat tiles draw with a sprite renderer and curved ones with a mesh. A missing or destroyed
    /// renderer means the mesh's texture is what shows.
    /// </summary>
    private static Sprite? Shown(SlotSymbol tile) =>
        tile.spriteRenderer is { IsDestroyed: false } r ? r.Sprite : tile.meshBuilder!.texture;
}
