/*
 * Runs LampsController on a headless host and judges its flash modes by which lamp objects are
 * active after some frames or seconds. The Lamps helper builds the lamps and the controller with a
 * seeded Random, so a run repeats. A test then sets flashMode or calls LightLamp and lets the host
 * run before it looks at the lamps, because the modes do their work over frames. The timed checks
 * depend on the order and length of those runs.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Controls;

public sealed class LampsControllerTests
{
    private static readonly Sprite lampSprite = Sprite.Generate("lamp", 4, 4, (_, _) => Colour.White);

    [Fact]
    public void RandomLightsEveryLampTheLastOneIncludedAndNeverMoreThanFiveAtOnce()
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, 4, new Random(7));
        // Collects every index seen lit. A draw that left out the upper end would never add 3.
        // flashMode is not set, so this is the mode a new controller starts in.
        var seen = new HashSet<int>();
        int mostLit = 0;

        for (int frame = 0; frame < 500; frame++)
        {
            host.Step();
            for (int i = 0; i < lamps.lamps.Count; i++)
            {
                if (lamps.lamps[i].SceneObject.ActiveSelf)
                    seen.Add(i);
            }

            mostLit = Math.Max(mostLit, lamps.lamps.Count(l => l.SceneObject.ActiveSelf));
        }

        Assert.Equal([0, 1, 2, 3], seen.Order());
        Assert.InRange(mostLit, 1, 5);
        Assert.All(lamps.lamps, l => Assert.Equal("LampsOn", l.SceneObject.Name));
    }

    [Fact]
    public void AllEndsTheLitLampsThenLightsThemTogetherEveryOneAndAHalfSeconds()
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, 3, new Random(1));
        host.RunFor(0.5f);
        int ended = 0;
        lamps.LightLamp(0, 10f, () => ended++); // a long light the mode change must end
        lamps.flashMode = LampsFlashMode.All;
        host.Step(2);

        // Ten seconds cannot run out in two steps, so the callback must not wait for the light's
        // own time, and it must come just once.
        Assert.Equal(1, ended);
        host.RunFor(0.2f);
        Assert.All(lamps.lamps, l => Assert.True(l.SceneObject.ActiveSelf));
        Assert.All(lamps.lamps, l => Assert.Equal(255, l.Colour.A)); // past the fade-in: fully lit

        // Brings the time since the change to about 1.4 s, in the dark gap between 1.2 and 1.5.
        // Another 0.3 s reaches 1.7, about 0.2 s into the next flash.
        host.RunFor(1.2f);
        Assert.All(lamps.lamps, l => Assert.False(l.SceneObject.ActiveSelf)); // 1.2 s of light, then dark
        host.RunFor(0.3f);
        Assert.All(lamps.lamps, l => Assert.True(l.SceneObject.ActiveSelf));
        Assert.Equal(LampsFlashMode.All, lamps.LastMode);
    }

    [Fact]
    public void SequenceLightsTheLampsInOrderAndFinishesItsPassBeforeAChange()
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, 5, new Random(3));
        lamps.flashMode = LampsFlashMode.Sequence;
        host.Step(3);
        // Holds the first recorded frame in which a lamp was lit; -1 means not yet.
        var firstLit = new int[5];
        Array.Fill(firstLit, -1);
        for (int frame = 0; frame < 20; frame++)
        {
            host.Step();
            // Were the pass cut short here, later lamps could stay at -1 or light out of order.
            if (frame == 4)
                lamps.flashMode = LampsFlashMode.Random; // mid-pass
            for (int i = 0; i < 5; i++)
            {
                if (firstLit[i] < 0 && lamps.lamps[i].SceneObject.ActiveSelf)
                    firstLit[i] = frame;
            }
        }

        Assert.All(firstLit, f => Assert.True(f >= 0));
        Assert.Equal(firstLit.Order(), firstLit);
        // The sorted check lets equal frames through, so lamps lit together would pass it; this
        // asks for a real delay between first and last.
        Assert.True(firstLit[4] > firstLit[0]);
        Assert.Equal(LampsFlashMode.Random, lamps.LastMode);
    }

    [Fact]
    public void NoneEnabledTurnsEveryLampOnOnceAndNoneDisabledTurnsThemOff()
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, 3, new Random(2));
        lamps.flashMode = LampsFlashMode.NoneEnabled;
        host.RunFor(0.2f);
        Assert.All(lamps.lamps, l => Assert.True(l.SceneObject.ActiveSelf && l.Colour.A == 255));
        host.RunFor(3f);
        Assert.All(lamps.lamps, l => Assert.True(l.SceneObject.ActiveSelf)); // no tween ends them

        lamps.flashMode = LampsFlashMode.NoneDisabled;
        host.RunFor(0.2f);
        Assert.All(lamps.lamps, l => Assert.False(l.SceneObject.ActiveSelf));
        // A second look a second later: the lamps must stay dark, not just be between two flashes.
        host.RunFor(1f);
        Assert.All(lamps.lamps, l => Assert.False(l.SceneObject.ActiveSelf));
    }

    [Fact]
    public void ALampLitAgainCallsOnlyItsNewCallBackWhenItsLightEnds()
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, 2, new Random(5));
        // Keeps the controller from lighting lamps by itself, so the calls recorded below come
        // from this test's own lights.
        lamps.flashMode = LampsFlashMode.NoneDisabled;
        host.RunFor(0.2f);
        var calls = new List<string>();
        lamps.LightLamp(1, 0.1f, () => calls.Add("first"));
        lamps.LightLamp(1, 0.1f, () => calls.Add("while lit")); // refused: only calls back
        host.RunFor(0.3f);
        lamps.LightLamp(1, 0.1f, () => calls.Add("second"));
        host.RunFor(0.3f);

        // The refused call answers at once, so it comes before "first", whose light must end
        // first. "first" appears once, so the second light did not call the old callback again.
        Assert.Equal(["while lit", "first", "second"], calls);
        Assert.False(lamps.lamps[1].SceneObject.ActiveSelf);
        Assert.Equal(0, lamps.LitCount);
    }

    /// <summary>
    /// With five lamps, 5 is one past the last index and -1 one before the first. No frame runs
    /// after the call, so the callback must come within it.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void ALampOutsideTheListOnlyCallsBack(int index)
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, 5, new Random(4));
        lamps.flashMode = LampsFlashMode.NoneDisabled;
        host.RunFor(0.2f);
        int calls = 0;
        lamps.LightLamp(index, 1f, () => calls++);
        Assert.Equal(1, calls);
        Assert.Equal(0, lamps.LitCount);
    }

    /// <summary>
    /// The lamps must stand under the root before the step, in which the controller collects them.
    /// The order rises from 3 to 4, which puts a lit lamp above sprites left at 3.
    /// </summary>
    private static LampsController Lamps(HeadlessHost host, int count, Random random)
    {
        var root = new SceneObject("Lamps", host.Scene);
        for (int i = 0; i < count; i++)
            new SceneObject("Lamp " + i, root).AddComponent(new SpriteRenderer { Sprite = lampSprite, SortingOrder = 3 });
        var lamps = root.AddComponent(new LampsController { lampOnSprite = Sprite.Generate("lamp on", 4, 4, (_, _) => Colour.White), random = random });
        host.Step();
        Assert.Equal(count, lamps.lamps.Count);
        Assert.All(lamps.lamps, l => Assert.Equal(4, l.SortingOrder));
        return lamps;
    }
}
