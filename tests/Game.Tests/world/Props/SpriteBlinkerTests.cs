/*
 * Steps a blinking lamp frame by frame and compares the frames at which it changes with the ones
 * its off and on times give, then stops it while lit and checks that it is lit a second later.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using WorldInteractionSystem;

namespace Game.Tests.World.Props;

public sealed class SpriteBlinkerTests
{
    [Fact]
    public void ALampGoesOffThenOnByItsTimesAgainAndAgainUntilStoppedLit()
    {
        using var host = HeadlessHost.Create();
        var lamp = new SceneObject("Lamp", host.Scene).AddComponent(new MeshRenderer());
        var blinker = lamp.SceneObject.AddComponent(new SpriteBlinker { spriteRenderer = lamp, offTime = 0.1f, onTime = 0.3f });
        var turns = new List<(int Frame, bool On)>();
        bool last = true;
        for (int frame = 1; frame <= 50; frame++)
        {
            host.Step();
            // Updating last while the entry is built means a change is noted once, on the frame
            // where it happens, and not on the frames that follow.
            if (lamp.Enabled != last)
                turns.Add((frame, last = lamp.Enabled));
        }

        // Off as it starts, then 5 frames off and 15 on (0.02 s a frame), twice and more.
        Assert.Equal([(1, false), (6, true), (21, false), (26, true), (41, false), (46, true)], turns);

        blinker.StopBlinking();
        host.RunFor(1f);
        Assert.True(lamp.Enabled);
    }
}
