/*
 * Tests one `SlotSymbol` at a time, flat or curved, without spinning a reel. `Tile` builds it
 * under an object that has a `SlotReel` and runs one frame, and each test then changes its icon,
 * blur, particles or active state directly. Where something is to be destroyed, a further step
 * comes before the check.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Reels;

public sealed class SlotSymbolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewIconKeepsTheBlurStateAndEveryBlurChangeIsHeard(bool curved)
    {
        using var host = HeadlessHost.Create();
        var tile = Tile(host, curved);
        // Two is the expected count: blur on and blur off. Both icon changes happen with the
        // handler attached and must not raise the event.
        int heard = 0;
        tile.BlurChanged += () => heard++;
        var cherry = SlotIconArt.Icon("Cherry");
        var seven = SlotIconArt.Icon("Seven");
        tile.SetIcon(cherry, 0);

        tile.SetBlur(true);
        tile.SetIcon(seven, 8);

        Assert.True(tile.blurred);
        // The second icon arrives while the tile is blurred, so its blur image must show at once,
        // with no further `SetBlur` call.
        Assert.Same(seven.iconBlur, Shown(tile));
        Assert.Equal("0 : Seven", tile.SceneObject.Name);
        tile.SetBlur(false);
        Assert.Same(seven.iconSprite, Shown(tile));
        Assert.Equal(2, heard);
    }

    [Fact]
    public void ParticlesAreAttachedOnceAndGoWhenSwitchedOff()
    {
        using var host = HeadlessHost.Create();
        var holder = new SceneObject("Holder", host.Scene);
        var tile = Tile(host, false, holder);
        // A scale other than one shows that the particles copy the tile's scale; they hang beside
        // the tile under its parent and would not inherit it.
        tile.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        int made = 0;
        var sparks = new ObjectTemplate("Sparks", parent => { made++; return new SceneObject("Sparks", parent); });

        tile.SetParticles(true, sparks);
        var first = tile.particles;
        // Switching on twice must neither build a second object nor replace the first, which
        // `made` and the reference check confirm.
        tile.SetParticles(true, sparks);

        Assert.Equal(1, made);
        Assert.Same(first, tile.particles);
        Assert.Same(holder.Transform, first!.Transform.Parent);
        Assert.Equal(tile.Transform.LocalScale, first.Transform.LocalScale);

        // Switching off needs no template. It also forgets the old object, so the next switch-on
        // builds a second one.
        tile.SetParticles(false, null);
        host.Step();
        Assert.True(first.IsDestroyed);
        tile.SetParticles(true, sparks);
        Assert.Equal(2, made);
    }

    [Fact]
    public void StoppingAWinAnimationShowsTheImageAgainAndDropsIt()
    {
        using var host = HeadlessHost.Create();
        var tile = Tile(host, false);
        // Sets up the state during a win: the image is hidden and a win object hangs under the
        // tile.
        tile.HideRenderer();
        var shown = new SceneObject("Win", tile.SceneObject);
        tile.winBehaviour = shown;

        // Deactivating the tile is what ends the animation here: the reference is cleared, the win
        // object destroyed and the renderer enabled again.
        tile.SceneObject.SetActive(false);
        host.Step();

        Assert.Null(tile.winBehaviour);
        Assert.True(shown.IsDestroyed);
        Assert.True(tile.spriteRenderer!.Enabled);
    }

    [Fact]
    public void DrawingOrderComesFromTheRendererOrTheMeshOrTheDefaults()
    {
        using var host = HeadlessHost.Create();
        var flat = Tile(host, false);
        flat.spriteRenderer!.SortingOrder = 4;
        var curved = Tile(host, true);
        // With neither renderer nor mesh the tile falls back on its own default order and layer,
        // here 7 and 2.
        var bare = new SceneObject("Bare", host.Scene).AddComponent(new SlotSymbol { defaultSortingOrder = 7, defaultSortingLayerID = 2 });
        host.Step();

        Assert.Equal(4, flat.GetSortingOrder());
        Assert.Equal(ReelTiles.TileSortingOrder, curved.GetSortingOrder());
        Assert.Equal((7, 2), (bare.GetSortingOrder(), bare.GetSortingLayerID()));
    }

    // A tile under a reel, so a blur mesh finds its drum; started by one frame.
    private static SlotSymbol Tile(HeadlessHost host, bool curved, SceneObject? parent = null)
    {
        var reel = parent ?? new SceneObject("Reel", host.Scene);
        // A holder passed in by a test may lack a reel, so one is added; a second on the same
        // object is avoided.
        if (reel.GetComponent<SlotReel>() is null)
            reel.AddComponent(new SlotReel());
        var tile = ReelTiles.Template(3f, curved).Build(reel).GetComponent<SlotSymbol>()!;
        // The frame must pass before the tile is handed out, so that its components have started
        // when a test uses them.
        host.Step();
        return tile;
    }

    private static Sprite? Shown(SlotSymbol tile) =>
        tile.spriteRenderer is { IsDestroyed: false } r ? r.Sprite : tile.meshBuilder!.texture;
}
