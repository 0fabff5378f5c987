/*
 * Checks the parts around the reels by running time and reading what is drawn. The tips and pay
 * lines are tested on a machine that Quiet assembles in a career world without its daily reward.
 * The sound meter and the daily spin run at a casino cabinet, where the first day's reward must be
 * accepted before anything else is pressed. The last test builds a wheel alone and forces its
 * result, so it knows beforehand which sector will change.
 */
using System.Numerics;
using Casino;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Game.Tests.Casino.World;
using Game.Tests.Core;
using Game.Tests.TimeSave;
using Varlo;
using VarloFW;

namespace Game.Tests.SlotsA;

/// <summary>What kit A's machine shows beside its reels: the tips, the sound meter, its pay lines and its wheels' results.</summary>
public sealed class MachineAFaceTests
{
    [Fact]
    public void EachTipStaysItsTimeWithTheBarFillingThenTheNextComes()
    {
        using var world = new CareerWorld(10_000f);
        var machine = Quiet(world);
        var tips = machine.Tips;
        var slides = tips.Show.slides;

        world.Host.RunFor((SlotMachineA.TipSeconds / 2f) + 0.2f);
        Assert.Same(slides[0], tips.Show.currentSlide);
        Assert.Equal(0.5f, tips.Bar.Amount, 2);
        Assert.True(slides[0].naviMark!.ActiveSelf);

        // Being current is not enough: the slide must also have stopped moving before its mark and
        // bar are read.
        world.Host.RunUntil(() => tips.Show.currentSlide == slides[1] && !tips.Show.IsMoving, SlotMachineA.TipSeconds, "the second tip");
        Assert.InRange(tips.Bar.Amount, 0f, 0.1f); // its own time starts from nothing
        Assert.Equal([false, true], slides.Take(2).Select(s => s.naviMark!.ActiveSelf));
    }

    [Fact]
    public void BackAndNextTurnTheTipsAtOnceAndGiveTheTipShownItsWholeTime()
    {
        using var world = new CareerWorld(10_000f);
        var machine = Quiet(world);
        var (show, slides) = (machine.Tips.Show, machine.Tips.Show.slides);
        // Leaves the first tip 2 seconds of its time. Waiting 3 seconds after the turn would bring
        // on the third tip if the second had inherited that remainder.
        world.Host.RunFor(SlotMachineA.TipSeconds - 2f);

        PointerPress.Press(world.Host, "Tip next");
        world.Host.RunUntil(() => !show.IsMoving, 2f, "the turn to the next tip");
        Assert.Same(slides[1], show.currentSlide);
        world.Host.RunFor(3f); // past the time the first tip had left
        Assert.Same(slides[1], show.currentSlide);

        PointerPress.Press(world.Host, "Tip previous");
        world.Host.RunUntil(() => !show.IsMoving, 2f, "the turn back");
        // The first press went back from the second tip to the first, so this one goes back past
        // the beginning and must land on the last slide.
        PointerPress.Press(world.Host, "Tip previous");
        world.Host.RunUntil(() => !show.IsMoving, 2f, "the turn round the ring");
        Assert.Same(slides[^1], show.currentSlide);
        Assert.InRange(machine.Tips.Bar.Amount, 0f, 0.2f);
    }

    [Fact]
    public void EveryPayLineRunsOnPastItsEndReelsByHalfAReel()
    {
        using var world = new CareerWorld(10_000f);
        var machine = Quiet(world);

        Assert.NotEmpty(machine.Lines.Lines);
        foreach (var line in machine.Lines.Lines)
        {
            // The probes sit on the reels the line crosses, so their positions are the reference
            // for the drawn line.
            var probes = line.raycasters.Select(r => r!.Transform.Position).ToList();
            var drawer = line.SceneObject.GetComponentInChildren<LineRendererLine>()!;
            // With n probes the line has n + 2 points, joined by n + 1 segments. For five probes
            // that is 7 points and 6 segments, so skipping 6 pieces leaves the 7 caps.
            var caps = drawer.mainLine!.pieces.Skip(probes.Count + 1).Select(p => p.Transform.Position).ToList(); // the segments first, then a cap on every point
            Assert.Equal(probes.Count + 2, caps.Count);
            // At either end the neighbour is the next probe inwards, which gives both the distance
            // between reels and the outward direction.
            Beyond(caps[0], probes[0], probes[1]);
            Beyond(caps[^1], probes[^1], probes[^2]);
        }

        // The end point lies level with the end probe, half a reel further out from its neighbour.
        static void Beyond(Vector3 end, Vector3 probe, Vector3 neighbour)
        {
            float half = MathF.Abs(probe.X - neighbour.X) / 2f;
            Assert.Equal(probe.Y, end.Y, 3);
            Assert.Equal(half, MathF.Abs(end.X - probe.X), 3);
            // A point half a reel inwards would pass the two checks above; being further from the
            // neighbour than the probe is rules it out.
            Assert.True(MathF.Abs(end.X - neighbour.X) > MathF.Abs(probe.X - neighbour.X));
        }
    }

    [Fact]
    public void TheSoundMeterFollowsTheVolumeStepsOfTheSoundWindow()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.GoldSpinCabinet);
        Assert.DoesNotContain(casino.Host.LogLines.Lines, l => l.Message.StartsWith("Prefab not found", StringComparison.Ordinal)); // the pay table's template is added, not missed
        casino.Press("Yes"); // the first day's reward
        casino.Host.RunFor(0.5f);
        // Full volume gives the meter a known start with its ten segments lit.
        SoundMaster.Live!.SetVolume(1f);
        var meter = casino.Machine.GetComponentInChildren<SegmentProgressBar>()!;
        casino.Host.Step(2);
        Assert.Equal(10, meter.segments.Count(s => s.Enabled));

        casino.Tap<Engine.Physics.BoxCollider2D>("Sound");
        casino.Host.RunFor(0.5f);
        // Each press takes one step of a tenth, so two bring ten segments down to eight, in the
        // window and on the meter alike.
        casino.Press("Down");
        casino.Press("Down");
        casino.Host.Step(2);

        var window = casino.Host.Scenes.FindFirst<VolumeWindow>()!;
        int shown = window.volumeImages!.Count(i => i.SceneObject.ActiveSelf);
        Assert.Equal(8, shown);
        Assert.Equal(shown, meter.segments.Count(s => s.Enabled));
    }

    // The daily wheel spun with the pointer: the result's prize turns to the win glyphs and pulses, and coins burst out
    // from the wheel and are gone once their animation has run.
    [Fact]
    public void ADailySpinWritesTheResultsPrizeInTheWinFaceAndThrowsCoinsThatGoWhenTheirAnimationEnds()
    {
        // The key is set before the machine comes out, so that the daily spin is ready when its
        // button is tapped.
        using var casino = CasinoCabinet.Open(SlotMachineStations.GoldSpinCabinet, before: () => Prefs.Current.SetInt(DailySpinController.ReadyKey, 1));
        casino.Press("Yes");
        casino.Host.RunFor(0.5f);
        var window = casino.Machine.GetComponentsInChildren<WheelWindow>().Single(w => w.SceneObject.Name == "Daily spin window");
        casino.Tap(casino.Machine.GetComponentsInChildren<SpriteButton>().Single(b => b.SceneObject.Name == "Daily spin").Transform.Position);
        // Tapping the spin button earlier would do nothing, as the wheel refuses spins until its
        // window has opened.
        casino.Host.RunUntil(() => window.Wheel is { IsDestroyed: false, IsSpinBlocked: false }, 3f, "the daily wheel to open");
        var wheel = window.Wheel!;
        // The pictures before the spin are kept, so that the won sector can be shown to change and
        // the others to stay as they were.
        var drawn = wheel.Sectors.ToDictionary(s => s, s => s.GetComponent<SpriteRenderer>()!.Sprite);

        casino.Tap(wheel.spinButton!.Transform.Position);
        casino.Host.RunUntil(() => wheel.WinSector is not null, 10f, "the daily wheel's result");
        casino.Host.Step(2);
        var won = wheel.WinSector!;
        var prize = won.GetComponent<SpriteRenderer>()!;
        Assert.NotSame(drawn[won], prize.Sprite);
        Assert.All(wheel.Sectors.Where(s => s != won), s => Assert.Same(drawn[s], s.GetComponent<SpriteRenderer>()!.Sprite));
        casino.Host.RunFor(0.4f);
        Assert.True(prize.Colour.A < 255, "the prize pulses");
        // The relay marks the coin burst: one is expected now, and none once its animation has
        // ended.
        var burst = Assert.Single(casino.Host.Scenes.FindAll<AnimationEndRelay>());
        Assert.Equal(wheel.SceneObject, burst.Transform.Parent!.SceneObject);

        casino.Host.RunFor(1f);
        Assert.Empty(casino.Host.Scenes.FindAll<AnimationEndRelay>());
    }

    [Fact]
    public void TheNextSpinGivesTheLastResultsPrizeItsOwnGlyphsBack()
    {
        using var host = HeadlessHost.Create();
        // Simulating sector 2 fixes the result, so the prize to watch can be picked before the
        // wheel turns, and 0.3 seconds keeps the spin short.
        var wheel = WheelArt.Build(new SceneObject("Window", host.Scene), [10, 20, 30, 40], 10);
        (wheel.simulate, wheel.simulatedSector, wheel.spinTime) = (true, 2, 0.3f);
        host.Step();
        var prize = wheel.Sectors[2].GetComponent<SpriteRenderer>()!;
        var own = prize.Sprite;

        wheel.StartSpin();
        host.RunUntil(() => wheel.WinSector is not null, 5f, "the first result");
        // Gives the pulse time to change the prize, so the next spin has both a picture and a
        // transparency to restore.
        host.RunFor(0.3f);
        Assert.NotSame(own, prize.Sprite);

        wheel.StartSpin();
        host.Step(2);
        Assert.Same(own, prize.Sprite);
        // Being opaque again shows that the pulse was stopped and not left at a half-faded value.
        Assert.Equal(255, prize.Colour.A);
    }

    private static SlotMachineA.Parts Quiet(CareerWorld world)
    {
        var machine = SlotMachineA.Assemble(world.Host.Scene);
        // Must come before the first step: otherwise the reward would be offered at start-up and
        // stand in front of the machine under test.
        machine.Daily.Reward.rewardAtFirstStart = false;
        world.Host.Step(3);
        return machine;
    }
}
