/*
 * Plays whole spins on a five-reel machine with `RespinFeature` attached and follows the scatters
 * on strip position 6 as they turn wild and back. A first spin lands the scatters, the awarded
 * respins are played over the wilds, and a paid spin then restores the strips. Handlers on the
 * slot controller collect captions, endings and bottom rows while the host runs, and the asserts
 * between spins read them.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Tests.SlotsA.Wins;
using Game.Tests.TimeSave;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Reels;

/// <summary>
/// Needs the scene pieces in order: player and popup controller first, then the stage, then the
/// feature wired to its controllers, and one step before anything is pressed.
/// </summary>
public sealed class RespinFeatureTests
{
    [Theory]
    [InlineData(3, 3)] // three reels with a scatter: three respins, played as free spins
    [InlineData(2, 0)] // two are too few, but the scatters still turn wild until the next spin
    public void ScatterReelsAwardRespinsAndTurnWildUntilASpinWithoutRespinsRestoresTheStrips(int scatterReels, int respins)
    {
        using var world = new CareerWorld(2000f);
        var host = world.Host;
        new SceneObject("SlotPlayer", host.Scene).AddComponent(new SlotPlayer());
        var gui = UIBuild.Canvas(host.Scene, "Popups").AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        // Stop 6 puts the scatter on a reel's bottom row.
        int[] stops = [.. Enumerable.Range(0, 5).Select(i => i < scatterReels ? 6 : 0)];
        var stage = new ShowStage(host, Machine(), stops);
        var markers = Enumerable.Range(0, 5).Select(i => new SceneObject("Marker " + i, host.Scene)).ToList();
        var respin = new SceneObject("Respin", host.Scene).AddComponent(new RespinFeature
        {
            slotController = stage.Controller,
            winController = stage.Wins,
            reelMarkers = markers,
            respinPopup = KitPopUps.MessageWindow(),
        });
        host.Step();
        var reels = stage.Controller.reels;
        int wild = stage.Machine.WildId, scatter = stage.Machine.ScatterId;
        var captions = new List<string>();
        int ended = 0;
        // Popups are read at the moment the win show ends, while the respin message is open. Three
        // respins give the single caption "3", and none gives an empty list.
        stage.Controller.WinShowEnded += () => captions.AddRange(gui.GetOpenPopUps().OfType<MessageWindow>().Select(m => m.Caption));
        // A spin finishes either through its win cycle or as a loss, so both handlers raise the
        // same counter and the waits below need not know which came.
        stage.Controller.WinCycleEnded += () => ended++;
        stage.Controller.SpinLost += () => ended++;
        var bottomRows = new List<string>(); // the scatter reels' bottom tiles as each spin stops
        // The tile under the lowest probe is recorded as the reels stop, because the strip is
        // changed afterwards and would no longer tell what the spin showed.
        stage.Controller.ReelsStopped += () => bottomRows.Add(string.Join(",", reels.Take(scatterReels).Select(r => r.raycasters[0].GetSymbol()!.IconID)));
        string Row(int id) => string.Join(",", Enumerable.Repeat(id, scatterReels));
        Assert.All(markers, m => Assert.False(m.ActiveSelf));

        stage.Controller.SpinPress();
        host.RunUntil(() => ended == 1, 30f, "the scatter spin ends");

        Assert.Equal((respins, respins, respins), (respin.RespinsAwarded, respin.RespinsLeft, stage.Controls.FreeSpins));
        Assert.Equal(respins > 0 ? [respins.ToString(System.Globalization.CultureInfo.InvariantCulture)] : [], captions);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => respins > 0 && i < scatterReels), markers.Select(m => m.ActiveSelf));
        host.RunFor(1.5f);
        // Only the reels that landed a scatter have position 6 rewritten; on the others it still
        // holds the scatter.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < scatterReels ? wild : scatter), reels.Select(r => r.symbOrder[6]));

        for (int spin = 1; spin <= respins; spin++)
        {
            stage.Controller.SpinPress(); // over the wilds
            host.RunUntil(() => ended == spin + 1, 30f, "a respin ends");
        }

        Assert.Equal((0, 0, false), (respin.RespinsLeft, stage.Controls.FreeSpins, respin.RespinsActive));
        Assert.All(markers, m => Assert.False(m.ActiveSelf));
        stage.Controller.SpinPress(); // paid: no respin is left, so the strips are put back
        // One scatter spin, the respins and this paid spin make `respins + 2` rows: five with
        // three respins, two with none.
        host.RunUntil(() => bottomRows.Count == respins + 2, 30f, "the paid spin stops");
        Assert.All(reels, r => Assert.Equal(scatter, r.symbOrder[6]));
        // The last row is scatter again, so the strips are restored before the paid spin's tiles
        // are shown and not after it.
        Assert.Equal([Row(scatter), .. Enumerable.Repeat(Row(wild), respins), Row(scatter)], bottomRows);
    }
}
