/*
 * Checks the order in which the static SlowMotionService reports the start and end of slow motion:
 * first the registered listeners, then the subscribers of its Began and Ended events. Scale and
 * duration are set before Begin, which passes the scale on to each listener. Listeners and event
 * handlers write into one journal, so a single list shows the whole sequence.
 */
using Engine.Testing;
using Managers;

namespace Game.Tests.Core.Pause;

public sealed class SlowMotionServiceTests
{
    private sealed class Listener(List<string> journal, string name) : ISlowMotionListener
    {
        public void RegisterSlowMotion() => SlowMotionService.Register(this);

        public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

        /// <summary>
        /// The invariant culture keeps the text at "0.2" on machines that write decimals with a
        /// comma.
        /// </summary>
        public void OnSlowMotionBegin(float timeScale) => journal.Add(FormattableString.Invariant($"{name}:begin {timeScale}"));

        public void OnSlowMotionEnd() => journal.Add($"{name}:end");
    }

    /// <summary>
    /// Listener b is created first but registered second, so the expected "a, b" order can only
    /// come from registration. Its double registration must not lead to double calls.
    /// </summary>
    [Fact]
    public void BeginAndEndTellListenersInRegistrationOrderThenTheOverlay()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var second = new Listener(journal, "b");
        new Listener(journal, "a").RegisterSlowMotion();
        second.RegisterSlowMotion();
        second.RegisterSlowMotion(); // already registered: no second call
        SlowMotionService.Began += () => journal.Add("overlay:open");
        SlowMotionService.Ended += () => journal.Add("overlay:close");

        SlowMotionService.SetScale(0.2f);
        SlowMotionService.SetDuration(3f);
        SlowMotionService.Begin();
        Assert.True(SlowMotionService.IsActive);
        Assert.Equal(3f, SlowMotionService.Duration);
        SlowMotionService.End();

        Assert.False(SlowMotionService.IsActive);
        Assert.Equal(["a:begin 0.2", "b:begin 0.2", "overlay:open", "a:end", "b:end", "overlay:close"], journal);
        // With b removed, the End that follows must reach a alone.
        second.UnregisterSlowMotion();
        journal.Clear();
        // IsActive is already false, yet End still runs through the listeners and raises Ended, so
        // both must accept an end that had no begin.
        SlowMotionService.End(); // not active: still tells the listeners, silently
        Assert.Equal(["a:end", "overlay:close"], journal);
    }
}
