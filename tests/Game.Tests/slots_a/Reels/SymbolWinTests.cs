/*
 * Checks the animations a winning tile plays: which template its tag selects, how long a scale
 * pulse lasts, and where a bouncing copy flies. Each test builds a ShowStage, takes the symbol
 * under a raycaster of the first reel and calls ShowWinBehaviour, then steps the host. Templates
 * come from the tile's icon or from the stage's win controller, and the running animation hangs on
 * the tile's winBehaviour until it is stopped.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Tests.SlotsA.Wins;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Reels;

public sealed class SymbolWinTests
{
    [Theory]
    [InlineData("seq", nameof(SymbolWinSpriteSwap), false)]   // the icon's own, found by part of its tag
    [InlineData("spritescale", nameof(SymbolWinMove), true)]  // the machine's, since the icon has none
    [InlineData("bounce", null, true)]                        // neither: no animation, the image stays
    public void ATileStartsTheWinAnimationOfItsTagAndDropsItOnStop(string tag, string? kind, bool imageShown)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), [0, 0, 0, 0, 0]);
        var tile = stage.Controller.reels[0].raycasters[1].GetSymbol()!;
        // The icon's only template is tagged "spriteseq", so "seq" matches it as a substring,
        // while "spritescale" does not and has to be found among the machine's templates.
        tile.Icon!.iconWinBehaviours = [SymbolWinTemplate.Of("spriteseq", () => new SymbolWinSpriteSwap())];

        tile.ShowWinBehaviour(tag);
        host.Step();

        // Kept in a local because StopWinBehaviour clears the tile's field, and the destroyed
        // object is still needed for the check below.
        var shown = tile.winBehaviour;
        Assert.Equal(kind, shown?.GetComponent<SymbolWinBehaviour>()?.GetType().Name);
        Assert.Equal(imageShown, tile.spriteRenderer!.Enabled);
        // With no animation the fallback is the tile itself, so the "bounce" case passes here and
        // is judged by the null kind above.
        Assert.Same(tile, shown?.GetComponent<SymbolWinBehaviour>()?.Symbol ?? tile);
        tile.StopWinBehaviour();
        host.Step();
        Assert.True(shown?.IsDestroyed ?? true);
        Assert.Null(tile.winBehaviour);
        Assert.True(tile.spriteRenderer.Enabled);
    }

    /// <summary>
    /// One pulse takes 0.3 s, so three take 0.9 s; a count of 0 still plays one.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(3, 0.9f)]
    public void AScalePulseRunsItsPulsesAndACutOneLeavesTheTileAtItsScale(int pulses, float lasts)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), [0, 0, 0, 0, 0]);
        stage.Wins.winBehaviourTemplates = [SymbolWinTemplate.Of("spritescale", () => new SymbolWinMove { pulses = pulses })];
        var tile = stage.Controller.reels[0].raycasters[1].GetSymbol()!;
        var scale = tile.Transform.LocalScale;
        var seen = new List<float>();

        tile.ShowWinBehaviour("spritescale");
        double start = ShowStage.Now;
        host.Step();
        // The condition doubles as a sampler: each evaluation records the scale before testing the
        // time. Running to 2 s, well past the longest case, also records the rest after the last
        // pulse.
        host.RunUntil(() => { seen.Add(tile.Transform.LocalScale.X); return ShowStage.Now - start >= 2f; }, 3f, "the pulses end");
        int lastGrown = seen.FindLastIndex(x => x > scale.X + 0.001f);

        Assert.InRange(seen.Max(), scale.X * 1.09f, scale.X * 1.1001f);
        // The index of the last enlarged sample plus one, times the frame time, gives the
        // duration. For 0.3 s the accepted range is 0.24 to 0.32 s, because the scale is already
        // back near its start in the last frames.
        Assert.InRange((lastGrown + 1) * Engine.Testing.HeadlessHost.FrameTime, lasts - 0.06f, lasts + 0.02f);
        Assert.Equal(scale, tile.Transform.LocalScale);

        tile.ShowWinBehaviour("spritescale");
        host.RunFor(0.1f);
        // 0.1 s lies inside the first 0.3 s pulse, so the stop below cuts a pulse that is still
        // running. The comparison after it is exact, so the starting scale has to be restored, not
        // approached.
        Assert.NotEqual(scale, tile.Transform.LocalScale);
        tile.StopWinBehaviour();
        host.Step();
        Assert.Equal(scale, tile.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABouncingCopyFliesToTheMachinesTargetPointsAndIsGoneWithoutThem(bool targets)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var stage = new ShowStage(host, Machine(), [0, 0, 0, 0, 0]);
        stage.Wins.winBehaviourTemplates = [SymbolWinTemplate.Of("bounce", () => new SymbolWinBounce())];
        if (targets)
        {
            stage.Wins.winSymbolTarget1 = new SceneObject("Target 1", host.Scene).Transform;
            stage.Wins.winSymbolTarget1.Position = new Vector3(0f, 6f, 0f);
            stage.Wins.winSymbolTarget2 = new SceneObject("Target 2", host.Scene).Transform;
        }

        var tile = stage.Controller.reels[0].raycasters[1].GetSymbol()!;
        tile.ShowWinBehaviour("bounce");
        host.RunFor(0.7f);
        // The copy is recognised as the child of the animation object that carries a
        // SpriteRenderer; without target points there is none and the test ends early.
        var copy = tile.winBehaviour!.Transform.Children.Select(c => c.SceneObject).FirstOrDefault(o => o.GetComponent<SpriteRenderer>() is not null);

        Assert.Equal(targets, copy is not null);
        if (copy is null)
            return;
        Assert.Same(tile.GetSprite(), copy.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.InRange(copy.Transform.Position.Y, 5.8f, 6.01f); // landed on the first point
        Assert.Equal(2f, copy.Transform.LocalScale.X, 0.01f);
        host.RunFor(1f);
        Assert.True(copy.IsDestroyed);
    }
}
