/*
 * Counts how often a trigger raises its event over 500 calls.
 */
using Engine.Scenes;
using Engine.Testing;
using UI.Util;

namespace Game.Tests.UI.Util;

public sealed class ChanceEventTriggerTests
{
    /// <summary>
    /// At 0.5 the mean is 250 with a standard deviation near 11, so 75 either way leaves ample room
    /// for luck.
    /// </summary>
    [Theory]
    [InlineData(1f, 500, 500)]
    [InlineData(-0.01f, 0, 0)]
    [InlineData(0.5f, 175, 325)]
    public void RaisesAsOftenAsItsChanceSays(float chance, int fewest, int most)
    {
        using var host = HeadlessHost.Create();
        var trigger = new SceneObject("Trigger", host.Scene).AddComponent(new ChanceEventTrigger { Chance = chance });
        int raised = 0;
        trigger.Triggered += () => raised++;

        for (int i = 0; i < 500; i++)
            trigger.Trigger();

        Assert.InRange(raised, fewest, most);
    }
}
