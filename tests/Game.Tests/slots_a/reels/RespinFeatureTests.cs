/*
 * Follows one respin round from start to finish: a paid spin with scatters on three reels, the
 * three respins it awards and the paid spin after them. ShowStage supplies the machine with the
 * same stops for every spin, so a change in the bottom tiles comes from the strips being rewritten
 * and not from the draw. Handlers on the controller collect pop-up captions, ended spins and
 * bottom tiles, and the steps depend on each other in order.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Tests.SlotsA.Wins;
using Game.Tests.TimeSave;
using Varlo;
using static Game.Tests.SlotsA.Wins.WinFixtures;

namespace Game.Tests.SlotsA.Reels;

public sealed class RespinFeatureTests
{
    [Fact]
    public void ThreeScatterReelsAwardRespinsAsFreeSpinsTurnTheScattersWildUntilAPaidSpinRestoresTheStrips()
    {
        using var world = new CareerWorld(2000f);
        var host = world.Host;
        new SceneObject("SlotPlayer", host.Scene).AddComponent(new SlotPlayer());
        var gui = UIBuild.Canvas(host.Scene, "Popups").AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        // Stops 6 put the scatter on the bottom row of the first three reels.
        var stage = new ShowStage(host, Machine(), [6, 6, 6, 0, 0]);
        var markers = Enumerable.Range(0, 5).Select(i => new SceneObject("Marker " + i, host.Scene)).ToList();
        var respin = new SceneObject("Respin", host.Scene).AddComponent(new RespinFeature
        {
            slotController = stage.Controller,
            winController = stage.Wins,
            reelMarkers = markers,
            respinPopup = KitPopUps.MessageWindow(),
        });
        host.Step();
        var captions = new List<string>();
        int ended = 0;
        stage.Controller.WinShowEnded += () => captions.AddRange(gui.GetOpenPopUps().OfType<MessageWindow>().Select(m => m.Caption));
        // A spin ends either here or in SpinLost, so both raise the same count and the waits below
        // work whether a respin wins or loses.
        stage.Controller.WinCycleEnded += () => ended++;
        stage.Controller.SpinLost += () => ended++;
        var bottomRows = new List<string>(); // the first three reels' bottom tiles as each spin stops
        stage.Controller.ReelsStopped += () => bottomRows.Add(string.Join(",", stage.Controller.reels.Take(3).Select(r => r.raycasters[0].GetSymbol()!.IconID)));
        var reels = stage.Controller.reels;
        int wild = stage.Machine.WildId, scatter = stage.Machine.ScatterId;
        // The feature has hidden its markers by the end of the first frame.
        Assert.All(markers, m => Assert.False(m.ActiveSelf));

        stage.Controller.SpinPress();
        host.RunUntil(() => ended == 1, 30f, "the scatter spin ends");

        Assert.Equal((3, 3, 3), (respin.RespinsAwarded, respin.RespinsLeft, stage.Controller.FreeSpins));
        Assert.Equal(["3"], captions);
        Assert.Equal([true, true, true, false, false], markers.Select(m => m.ActiveSelf));
        host.RunFor(1.5f);
        // Only the reels that showed a scatter are rewritten, at strip entry 6; the last two
        // stopped at 0 and keep theirs.
        Assert.Equal([wild, wild, wild, scatter, scatter], reels.Select(r => r.symbOrder[6]));
        Assert.All(reels.Take(3), r => Assert.Equal(wild, r.raycasters[0].GetSymbol()!.IconID));

        for (int spin = 1; spin <= 3; spin++)
        {
            stage.Controller.SpinPress(); // the respins, played as free spins over the wilds
            host.RunUntil(() => ended == spin + 1, 30f, "a respin ends");
            // Still wild after the third respin too: using up the respins does not restore the
            // strips.
            Assert.Equal([wild, wild, wild], reels.Take(3).Select(r => r.symbOrder[6]));
        }

        Assert.Equal((0, 0, false), (respin.RespinsLeft, stage.Controller.FreeSpins, respin.RespinsActive));
        Assert.All(markers, m => Assert.False(m.ActiveSelf));
        stage.Controller.SpinPress();
        host.Step(2);
        // The scatters are back two frames after the press, before the reels stop, so this paid
        // spin already lands on them.
        Assert.All(reels, r => Assert.Equal(scatter, r.symbOrder[6]));
        host.RunUntil(() => bottomRows.Count == 5, 30f, "the paid spin stops");
        // One entry per spin: the scatters, 6, then three respins over the wilds, 5, then the
        // scatters again.
        Assert.Equal(["6,6,6", "5,5,5", "5,5,5", "5,5,5", "6,6,6"], bottomRows);
    }
}
