using System.Runtime.CompilerServices;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Reels;

/// <summary>A headless loop with one reel of 30 tiles over a small strip, three window rows, the painted icons.</summary>
internal sealed class ReelStage : IDisposable
{
    public const int TileCount = 30;

    // Twenty entries, every icon once or twice, no two neighbours alike: a window names its strip position.
    public static readonly int[] Strip = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 0, 2, 4, 6, 8, 10, 1, 3];

    public ReelStage(bool spinDown = true, bool curved = false, SlotIcon[]? icons = null, int[]? strip = null)
    {
        Host = HeadlessHost.Create();
        Icons = icons ?? [.. SlotIconArt.Names.Select(n => SlotIconArt.Icon(n))];
        Reel = new SceneObject("Reel 1", Host.Scene).AddComponent(new SlotReel { symbOrder = [.. strip ?? Strip], spinDown = spinDown, Random = new Random(7) });
        ReelTiles.AddProbes(Reel, 3, TileCount);
        Reel.CreateTiles(Icons, TileCount, ReelTiles.Template(Reel.tileSize, curved));
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public SlotIcon[] Icons { get; }

    public SlotReel Reel { get; }

    /// <summary>The icon ids under the probes, bottom row first; -1 for a row without a tile.</summary>
    public int[] Window() => [.. Reel.raycasters.Select(r => r.GetSymbol()?.IconID ?? -1)];

    /// <summary>The strip's ids from <paramref name="position"/> upward, one per row.</summary>
    public int[] StripAt(int position) => [.. Enumerable.Range(0, 3).Select(r => Reel.symbOrder[Reel.Repeat(position + r)])];

    /// <summary>Starts a spin of about half a second toward <paramref name="target"/>; the returned box turns true when it settled.</summary>
    public StrongBox<bool> Spin(int target)
    {
        var done = new StrongBox<bool>();
        Reel.Spin(EaseKind.EaseLinear, EaseKind.EaseLinear, EaseKind.EaseLinear, 0.5f, 0f, 0.1f, 0.1f, 5f, 5f, target, () => done.Value = true);
        return done;
    }

    public void Settle(StrongBox<bool> done) => Host.RunUntil(() => done.Value, 10f, "the reel settles");

    public void Dispose() => Host.Dispose();
}
