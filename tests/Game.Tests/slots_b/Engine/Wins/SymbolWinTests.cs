/*
 * Checks the win animations of a single symbol: how one is found by tag, what it does to the tile
 * and what stopping it leaves behind. Each test puts templates on the machine or the tile's icon,
 * calls ShowWinBehaviour with a tag and then steps the host, because the animations play over
 * frames. The running animation is reached through the tile's winBehaviour. The sorting offset
 * test needs no stage, as it only draws numbers from a static counter.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Tests.SlotsB.Reels;
using Varlone;

namespace Game.Tests.SlotsB.Wins;

public sealed class SymbolWinTests
{
    [Theory]
    [InlineData("line", "own line")] // the icon's own comes first
    [InlineData("lin", "own line")] // a part of the tag is enough
    [InlineData("scatter", "machine scatter")] // else the machine's
    [InlineData("Line", null)] // ordinal: case counts
    [InlineData("jack", null)] // neither: no animation
    [InlineData("", null)]
    public void AWinAnimationIsFoundByTag(string tag, string? expected)
    {
        using var stage = new ReelStage();
        var tile = stage.Reel.rayCasters[0].symbol!;
        // The tag "line" is part of both "own line" and "machine line", so the one that appears
        // tells which list is searched first. "scatter" is found only on the machine.
        tile.icon!.winBehaviours = [Template("own line")];
        stage.Machine.WinBehaviours.AddRange([Template("machine line"), Template("machine scatter")]);
        var shown = new List<SlotSymbol>();
        tile.WinShown += shown.Add;

        tile.ShowWinBehaviour(tag);

        // With no match winBehaviour stays null, so the whole chain gives null, which is what the
        // rows without an animation expect.
        Assert.Equal(expected, tile.winBehaviour?.GetComponent<SymbolWinReplace>()?.tag);
        Assert.Equal([tile], shown); // the listeners hear of the show either way
    }

    [Fact]
    public void StoppingAWinDropsTheAnimationAndShowsTheTileAgain()
    {
        using var stage = new ReelStage();
        var tile = stage.Reel.rayCasters[1].symbol!;
        stage.Machine.WinBehaviours.Add(Template("line"));
        var stopped = new List<SlotSymbol>();
        tile.WinStopped += stopped.Add;

        tile.ShowWinBehaviour("line");
        stage.Host.Step();
        Assert.False(tile.spriteRenderer!.Enabled); // the replacement hides it
        // Taken before the stop, so that the animation object itself can be checked for
        // destruction afterwards.
        var animation = tile.winBehaviour!;

        tile.StopWinBehaviour();
        stage.Host.Step();
        Assert.True(animation.IsDestroyed);
        Assert.True(tile.spriteRenderer.Enabled);
        Assert.Contains(tile, stopped);
    }

    [Fact]
    public void SortingOffsetsCountToNinetyNineThenStartAtZero()
    {
        // The counter is shared, so other callers may have moved it on and the first value is
        // unknown. 201 draws hold two zeros wherever it starts: at worst they come at indexes 99
        // and 199.
        var offsets = Enumerable.Range(0, 201).Select(_ => SymbolWinBehaviour.NextSortingOffset()).ToArray();
        int zero = Array.IndexOf(offsets, 0);

        Assert.All(offsets, o => Assert.InRange(o, 0, 99));
        Assert.Equal(zero + 100, Array.IndexOf(offsets, 0, zero + 1)); // the 100th in a row is 0 again
        Assert.Equal(Enumerable.Range(1, 99), offsets.Skip(zero + 1).Take(99));
    }

    [Theory]
    [InlineData(0, 1)] // below two: once
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void ABlinkFadesOutAndBackItsCount(int count, int blinks)
    {
        using var stage = new ReelStage();
        var tile = stage.Reel.rayCasters[0].symbol!;
        // Built by hand because the blink fades a SpriteRenderer on its own object, which must be
        // there with a sprite.
        stage.Machine.WinBehaviours.Add(new WinBehaviourTemplate("blink", parent =>
        {
            var obj = new SceneObject("Blink", parent);
            obj.AddComponent(new SpriteRenderer { Sprite = stage.Icons[1].sprite });
            return obj.AddComponent(new SymbolWinBlink { tag = "blink", count = count });
        }));
        tile.ShowWinBehaviour("blink");
        var renderer = tile.winBehaviour!.GetComponent<SpriteRenderer>()!;
        int dips = 0;
        bool low = false;

        for (int frame = 0; frame < 250; frame++)
        {
            stage.Host.Step();
            // A dip counts when the alpha falls below 20, not for each frame it stays there, so
            // one fade lasting several low frames is one blink.
            bool nowLow = renderer.Colour.A < 20;
            dips += nowLow && !low ? 1 : 0;
            low = nowLow;
        }

        Assert.Equal(blinks, dips);
        // The last blink must end fully opaque again, and the animation must be drawn above the
        // tile it covers.
        Assert.Equal(255, renderer.Colour.A);
        Assert.True(renderer.SortingOrder > tile.GetSortingOrder());
    }

    [Fact]
    public void APulseStoppedMidwayLeavesTheTileItsOwnSize()
    {
        using var stage = new ReelStage();
        var tile = stage.Reel.rayCasters[2].symbol!;
        // The pulse scales the tile itself, not a copy, so the size has to be noted before it
        // starts.
        var size = tile.Transform.LocalScale;
        stage.Machine.WinBehaviours.Add(WinBehaviourTemplate.Of("pulse", () => new SymbolWinPulse()));
        tile.ShowWinBehaviour("pulse");
        stage.Host.RunFor(0.1f);
        Assert.True(tile.Transform.LocalScale.X > size.X);

        tile.StopWinBehaviour();
        // Thirty more frames would reveal a tween that outlived the stop and went on changing the
        // scale.
        stage.Host.Step(30);

        Assert.Equal(size, tile.Transform.LocalScale);
    }

    [Fact]
    public void AFlyOutHeadsForBothFlyPointsAndGoes()
    {
        using var stage = new ReelStage();
        var tile = stage.Reel.rayCasters[1].symbol!;
        stage.Machine.FirstFlyPoint = Point(stage, new Vector3(0f, 8f, 0f));
        stage.Machine.SecondFlyPoint = Point(stage, new Vector3(10f, 8f, 0f));
        stage.Machine.WinBehaviours.Add(WinBehaviourTemplate.Of("fly", () => new SymbolWinFlyOut()));
        tile.ShowWinBehaviour("fly");
        stage.Host.Step();
        // The flyer is a child of the animation with its own renderer, showing the same sprite as
        // the tile.
        var flyer = tile.winBehaviour!.GetComponentInChildren<SpriteRenderer>()!;
        Assert.Same(tile.icon!.sprite, flyer.Sprite);

        stage.Host.RunFor(0.72f);
        // Both fly points lie at height 8, so the height holds from the first point on, even if
        // the flyer is already moving sideways to the second.
        Assert.Equal(8f, flyer.Transform.Position.Y, 2);

        stage.Host.RunFor(0.6f);
        Assert.True(flyer.IsDestroyed);
    }

    [Fact]
    public void AFlyOutWithoutItsPointsStaysPut()
    {
        using var stage = new ReelStage();
        var tile = stage.Reel.rayCasters[1].symbol!;
        // Only the first point is set. The animation needs both, so it makes no flyer and there is
        // no child renderer to find.
        stage.Machine.FirstFlyPoint = Point(stage, Vector3.One);
        stage.Machine.WinBehaviours.Add(WinBehaviourTemplate.Of("fly", () => new SymbolWinFlyOut()));

        tile.ShowWinBehaviour("fly");
        stage.Host.RunFor(0.5f);

        Assert.Null(tile.winBehaviour!.GetComponentInChildren<SpriteRenderer>());
    }

    private static WinBehaviourTemplate Template(string tag) => WinBehaviourTemplate.Of(tag, () => new SymbolWinReplace());

    private static Transform Point(ReelStage stage, Vector3 at)
    {
        var point = new SceneObject("Fly point", stage.Host.Scene);
        point.Transform.Position = at;
        return point.Transform;
    }
}
