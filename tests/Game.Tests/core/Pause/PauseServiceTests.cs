/*
 * Exercises the static PauseService, which keeps a list of pause requests, each with its owner,
 * and a set of pausables to notify. The game is paused while at least one request stands, and
 * pausables hear only of the change between running and paused. Each test registers Pausable
 * objects that write their calls into a journal, then compares that journal with the expected
 * order. A fresh HeadlessHost is created before the service is used.
 */
using Engine.Scenes;
using Engine.Testing;
using Managers;

namespace Game.Tests.Core.Pause;

public sealed class PauseServiceTests
{
    /// <summary>
    /// Records each call as "name:pause" or "name:unpause". Several instances share one journal, so
    /// it shows the order between them as well as the number of calls.
    /// </summary>
    private sealed class Pausable(List<string> journal, string name) : IPausable
    {
        public bool IsPaused { get; set; }

        public void OnPause()
        {
            IsPaused = true;
            journal.Add($"{name}:pause");
        }

        public void OnUnpause()
        {
            IsPaused = false;
            journal.Add($"{name}:unpause");
        }

        public void RegisterPausable() => PauseService.Register(this);

        public void UnregisterPausable() => PauseService.Unregister(this);
    }

    // Equal by value, so only an identity comparison tells two owners apart.
    private sealed record Owner(int Id);

    /// <summary>
    /// The second Pause adds a request but no calls. Only the Resume that empties the list tells
    /// the pausables, in the order they registered.
    /// </summary>
    [Fact]
    public void NestedOwnersTellPausablesOnlyOnTheTransitions()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new Pausable(journal, "x").RegisterPausable();
        new Pausable(journal, "y").RegisterPausable();
        object a = new(), b = new();

        PauseService.Pause(a);
        PauseService.Pause(b);
        Assert.Equal(["x:pause", "y:pause"], journal);

        journal.Clear();
        PauseService.Resume(a); // not the top request: removed silently
        Assert.True(PauseService.IsPaused);
        Assert.Empty(journal);

        PauseService.Resume(b);
        Assert.False(PauseService.IsPaused);
        Assert.Equal(["x:unpause", "y:unpause"], journal);
        Assert.Empty(PauseService.Requests);
    }

    /// <summary>
    /// Requests are counted, not merged by owner: two calls to Pause leave two entries, and each
    /// Resume takes away one.
    /// </summary>
    [Fact]
    public void AnOwnerThatPausedTwiceHoldsThePauseUntilItResumesTwice()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new Pausable(journal, "x").RegisterPausable();
        object menu = new();

        PauseService.Pause(menu);
        PauseService.Pause(menu);
        PauseService.Resume(menu);
        Assert.True(PauseService.IsPaused);

        PauseService.Resume(menu);
        Assert.False(PauseService.IsPaused);
        Assert.Equal(["x:pause", "x:unpause"], journal);
    }

    /// <summary>
    /// A Resume from an object that holds no request must change nothing, or one popup could end
    /// another's pause.
    /// </summary>
    [Fact]
    public void ResumeComparesOwnersByIdentityAndIgnoresStrangers()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new Pausable(journal, "x").RegisterPausable();
        var popup = new Owner(1);
        PauseService.Pause(popup);
        PauseService.Pause(new object());

        // The record's own equality would match here and wrongly remove the popup's request.
        PauseService.Resume(new Owner(1)); // equal to the popup, but a different object that never paused
        PauseService.Resume(new object());

        Assert.Equal(2, PauseService.Requests.Count);
        Assert.Same(popup, PauseService.Requests[0].Owner);
        Assert.Equal(["x:pause"], journal);
        PauseService.Resume(popup);
        PauseService.Resume(popup); // no request left for it: silent
        // The request of the unnamed object is left, so the game is still paused.
        Assert.Single(PauseService.Requests);
    }

    /// <summary>
    /// Registering during a pause calls OnPause at once, so a late object does not keep running.
    /// One that unregisters while paused gets no unpause call and stays paused, which is why "late"
    /// is missing from the last entries.
    /// </summary>
    [Fact]
    public void APausableRegisteredWhilePausedIsPausedAtOnceAndOnlyOnce()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var early = new Pausable(journal, "early");
        early.RegisterPausable();
        early.RegisterPausable(); // a set: the second registration changes nothing
        Assert.Empty(journal);

        PauseService.Pause(this);
        var late = new Pausable(journal, "late");
        late.RegisterPausable();

        Assert.Equal(["early:pause", "late:pause"], journal);
        Assert.True(late.IsPaused);
        late.UnregisterPausable();
        PauseService.Resume(this);
        Assert.Equal(["early:pause", "late:pause", "early:unpause"], journal);
    }

    /// <summary>
    /// Clearing calls OnUnpause even with no request standing, so a pausable must bear an unpause
    /// it had no pause for. Two requests cleared together give one call, not two.
    /// </summary>
    [Fact]
    public void ClearPauseRequestsUnpausesEveryoneEvenWhenRunning()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new Pausable(journal, "x").RegisterPausable();

        PauseService.ClearPauseRequests();
        Assert.Equal(["x:unpause"], journal);

        PauseService.Pause(this);
        PauseService.Pause(new object());
        PauseService.ClearPauseRequests();
        Assert.False(PauseService.IsPaused);
        Assert.Equal(["x:unpause", "x:pause", "x:unpause"], journal);
    }

    /// <summary>
    /// A destroyed owner can no longer resume, so its request would hold the pause for good. The
    /// service drops such requests when it is next called: here Resume removes its own and the
    /// popup's, and the game runs again.
    /// </summary>
    [Fact]
    public void TheRequestOfAnOwnerDestroyedWithoutResumingDropsOutAtTheNextCall()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new Pausable(journal, "x").RegisterPausable();
        var popup = new SceneObject("popup", host.Scene);
        PauseService.Pause(popup);
        PauseService.Pause(this);
        SceneObject.Destroy(popup);
        // Lets a frame pass so that the destruction has taken effect.
        host.Step();

        PauseService.Resume(this);

        Assert.False(PauseService.IsPaused);
        Assert.Empty(PauseService.Requests);
        Assert.Equal(["x:pause", "x:unpause"], journal);
        PauseService.Pause(popup); // a request by a destroyed owner never counts
        Assert.False(PauseService.IsPaused);
    }

    /// <summary>
    /// Reset sends no unpause. Had x stayed registered, the Pause after it would have added a
    /// second "x:pause".
    /// </summary>
    [Fact]
    public void ResetForgetsPausablesAndRequestsWithoutTellingThem()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new Pausable(journal, "x").RegisterPausable();
        PauseService.Pause(this);

        PauseService.Reset();
        PauseService.Pause(this);

        Assert.Equal(["x:pause"], journal);
    }
}
