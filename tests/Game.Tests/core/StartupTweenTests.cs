/*
 * Checks that the tween capacities are already reserved when start-up builds its first service. A
 * single probe row replaces the usual services, and its factory notes the capacities at the moment
 * it is called.
 */
using Engine.Testing;
using Engine.Tweening;
using Managers;

namespace Game.Tests.Core;

public sealed class StartupTweenTests
{
    private interface IProbe : IManager;

    [Fact]
    public void TheTweenCapacityIsReservedBeforeTheFirstServiceIsBuilt()
    {
        using var host = HeadlessHost.Create();
        (int, int)? seen = null;
        // The factory runs only when its service is built, so it reads the capacities of that
        // moment and not those of the test's set-up.
        var rows = new[] { new ServiceRow("Probe", typeof(IProbe), () =>
        {
            seen = (Tweens.TweenCapacity, Tweens.SequenceCapacity);
            return null;
        }) };

        // The services are built once the splash is drawn, within the start delay.
        _ = Bootstrapper.RunStartup(new ServicesBootstrapper(rows));
        host.RunUntil(() => seen is not null, 5f, "the first service");

        Assert.Equal((1024, 512), seen);
    }
}
