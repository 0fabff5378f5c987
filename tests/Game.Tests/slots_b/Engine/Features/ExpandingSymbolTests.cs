/*
 * Checks the feature that covers a whole reel when the special symbol lands in its window. The
 * cycle follows the machine: the reels turn to given stops, Machine.Stop makes the handler find
 * and cover the reels, and the next Machine.Start gives the tiles their icons back and shrinks the
 * overlays away. Handler must be called before Turn, so that the feature is in place for the spin.
 * Turn leaves the stop to the test.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Tests.SlotsB.Reels;
using Varlone;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Game.Tests.SlotsB.Features;

public sealed class ExpandingSymbolTests
{
    private const int Star = 8;

    // On the stage's strip the Star stands at 8 and 15: stops 7 and 15 show it, stop 0 does not.
    private static readonly int[] stops = [7, 15, 0];

    [Fact]
    public void AStarOnTwoReelsExpandsBothUntilTheNextSpinStarts()
    {
        using var stage = new ReelStage(reels: 3);
        var handler = Handler(stage);
        Turn(stage, stops);
        // Taken from the strips before the stop, because covering a reel rewrites the icon ids its
        // window shows.
        var originals = stage.Reels.Select((r, i) => ReelStage.StripAt(r, stops[i])).ToArray();
        stage.Machine.Stop();
        stage.Machine.Stop(); // heard twice: still one cover per reel

        Assert.Equal([stage.Reels[0], stage.Reels[1]], handler.FoundReels);
        Assert.Equal(2, handler.FoundSymbols.Count);
        Assert.Equal([Star, Star, Star], ReelStage.Window(stage.Reels[0]));
        Assert.Equal([Star, Star, Star], ReelStage.Window(stage.Reels[1]));
        Assert.Equal(originals[2], ReelStage.Window(stage.Reels[2]));
        Assert.Equal(2, handler.Overlays.Count);
        Assert.Equal(stage.Reels[0].Transform, handler.Overlays[0].Transform.Parent);
        Assert.Equal(stage.Reels[1].Transform, handler.Overlays[1].Transform.Parent);

        // The tiles are hidden only after this delay, by which time the overlay has grown to full
        // size over them.
        stage.Host.RunFor(ExpandingSymbolHandler.HideTilesDelay + 0.1f);
        Assert.All(handler.Replaced.Keys, tile => Assert.False(tile.SceneObject.ActiveSelf));
        Assert.All(handler.Overlays, o => Assert.Equal(Vector3.One, o.Transform.LocalScale));

        // Copied because the next start empties Replaced, while the checks below still need the
        // tiles and the overlays.
        var covered = handler.Replaced.ToArray();
        var overlays = handler.Overlays.ToArray();
        stage.Machine.Start();
        // The tiles are back as soon as Start returns, without a step; only the overlays take time
        // to go.
        Assert.All(covered, pair =>
        {
            Assert.True(pair.Key.SceneObject.ActiveSelf);
            Assert.Equal(pair.Value, pair.Key.iconId);
            Assert.Same(stage.Icons[pair.Value], pair.Key.icon);
        });
        // Sequences are compared, so the order counts too: the three old ids of the first reel,
        // then those of the second.
        Assert.Equal(originals[0].Concat(originals[1]), covered.Select(p => p.Value));
        Assert.Empty(handler.Replaced);
        stage.Host.RunFor(ExpandingSymbolOverlay.ShrinkTime + 0.1f);
        Assert.All(overlays, o => Assert.True(o.IsDestroyed));
    }

    [Fact]
    public void AWinShownOnACoveredTileShowsTheOverlaysEffectInPlaceOfItsPicture()
    {
        using var stage = new ReelStage(reels: 3);
        var handler = Handler(stage);
        Turn(stage, stops);
        stage.Machine.Stop();
        stage.Host.Step();
        var overlay = handler.Overlays[0];
        // The middle of the window's three places, on a reel that the stop has just covered.
        var tile = stage.Reels[0].rayCasters[1].symbol!;

        // The covered tile passes its win on to the overlay, which makes the effect and turns its
        // own picture off. StopWinBehaviour must undo both, or the reel would stay without its
        // picture.
        tile.ShowWinBehaviour("win");
        Assert.NotNull(overlay.winEffect);
        Assert.False(overlay.spriteRenderer!.Enabled);

        tile.StopWinBehaviour();
        Assert.Null(overlay.winEffect);
        Assert.True(overlay.spriteRenderer.Enabled);
    }

    [Fact]
    public void WithoutAnOverlayTheStarIsOnlyFound()
    {
        using var stage = new ReelStage(reels: 3);
        var handler = Handler(stage, withOverlay: false);
        Turn(stage, stops);
        stage.Machine.Stop();

        Assert.Equal(2, handler.FoundReels.Count);
        Assert.Empty(handler.Overlays);
        // Without a template nothing is replaced: every window still reads as its strip does at
        // that stop.
        Assert.Equal(stage.Reels.Select((r, i) => ReelStage.StripAt(r, stops[i])), stage.Reels.Select(ReelStage.Window));
    }

    private static ExpandingSymbolHandler Handler(ReelStage stage, bool withOverlay = true)
    {
        // Set before the handler is made and before any turn, so the stop looks for the Star.
        stage.Machine.SpecialSymbolId = Star;
        var overlay = new ObjectTemplate("Overlay", parent =>
        {
            var obj = new SceneObject("Overlay", parent);
            obj.AddComponent(new SpriteRenderer { Sprite = stage.Icons[Star].sprite });
            obj.AddComponent(new ExpandingSymbolOverlay { winEffectTemplate = new ObjectTemplate("Effect", p => new SceneObject("Effect", p)) });
            return obj;
        });
        var handler = new SceneObject("Expanding", stage.Machine.SceneObject).AddComponent(new ExpandingSymbolHandler { overlayTemplate = withOverlay ? overlay : null });
        stage.Host.Step();
        return handler;
    }

    // Turns the reels to the stops; the test raises the stop, after reading what the strips show there.
    private static void Turn(ReelStage stage, int[] to)
    {
        bool done = false;
        stage.Machine.Start();
        // Turns the reels directly and passes no hold feature. The callback only notes that they
        // stand, and RunUntil gives up after 10 s.
        ReelRotation.RotateReels(stage.Reels, to, null, new ReelSpinSettings { mainRotateTime = 0.4f, inRotTime = 0.1f, outRotTime = 0.1f }, stage.Icons, false, () => done = true);
        stage.Host.RunUntil(() => done, 10f, "the reels stand");
        stage.Host.Step();
    }
}
