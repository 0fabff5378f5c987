/*
 * Runs the lamps controller over host frames and checks its random sparkle and its two steady
 * modes. The Lamps helper places the lamp objects, adds the controller above them with a seeded
 * random source and steps once. The sparkle test leaves the mode as it comes, while the other test
 * switches the mode on a running controller.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class LampsControllerTests
{
    private static readonly Sprite lampSprite = Sprite.Generate("lamp", 4, 4, (_, _) => Colour.White);

    [Theory]
    [InlineData(1)] // a single lamp is drawn every time
    [InlineData(2)] // the last of two is drawn too
    [InlineData(8)]
    public void TheRandomSparkleReachesEveryLampTheLastOneIncluded(int count)
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, count);
        var seen = new HashSet<int>();
        int mostLit = 0;

        // Lit lamps are gathered over 800 frames, since one frame shows only some of them. The
        // peak per frame is kept too: even with eight lamps no more than five may be lit together.
        for (int frame = 0; frame < 800; frame++)
        {
            host.Step();
            var lit = Enumerable.Range(0, count).Where(i => lamps.lamps[i].SceneObject.ActiveSelf).ToList();
            seen.UnionWith(lit);
            mostLit = Math.Max(mostLit, lit.Count);
        }

        Assert.Equal(Enumerable.Range(0, count), seen.Order());
        Assert.InRange(mostLit, 1, 5);
    }

    [Fact]
    public void NoneEnabledShowsEveryLampSteadilyAndNoneDisabledTurnsThemAllOff()
    {
        using var host = HeadlessHost.Create();
        var lamps = Lamps(host, 6);
        lamps.mode = LampsMode.NoneEnabled;
        host.RunFor(3f);
        Assert.All(lamps.lamps, l => Assert.Equal((true, (byte)255), (l.SceneObject.ActiveSelf, l.Colour.A)));
        Assert.Equal(LampsMode.NoneEnabled, lamps.LastLampsMode);

        lamps.mode = LampsMode.NoneDisabled;
        host.Step(3);

        Assert.All(lamps.lamps, l => Assert.False(l.SceneObject.ActiveSelf));
        // Six lamps have indexes 0 to 5, so 6 is the first one out of range.
        Assert.False(lamps.IsValidLamp(6));
    }

    private static LampsController Lamps(HeadlessHost host, int count)
    {
        var root = new SceneObject("Lamps", host.Scene);
        // The lamps are placed before the controller is added, so they are already its children
        // when it joins the scene.
        for (int i = 0; i < count; i++)
            new SceneObject("Lamp " + i, root).AddComponent(new SpriteRenderer { Sprite = lampSprite });
        var lamps = root.AddComponent(new LampsController { onSprite = lampSprite, random = new Random(11) });
        host.Step();
        return lamps;
    }
}
