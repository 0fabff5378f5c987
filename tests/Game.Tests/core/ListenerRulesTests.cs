/*
 * Runs two scenarios against four static services: pause, slow motion, lock and highlight. A row's
 * string goes to Register, Unregister and Raise, which pick the matching service call, so the
 * scenarios name no service themselves. Ear listens to all four and writes its name to a journal
 * shared by the test's ears, which the assertions then read.
 */
using Engine.Scenes;
using Engine.Testing;
using Managers;
using UI.Highlight;

namespace Game.Tests.Core;

/// <summary>The services that tell listeners share one set of rules; each row drives one service through them.</summary>
public sealed class ListenerRulesTests
{
    /// <summary>
    /// A new row needs a case in Register, Unregister and Raise; a name without one falls to their
    /// default, the highlight service.
    /// </summary>
    public static TheoryData<string> Services => ["pause", "slow motion", "lock", "highlight"];

    [Theory]
    [MemberData(nameof(Services))]
    public void AListenerDestroyedWithoutUnregisteringIsNotToldAgain(string service)
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var gone = new SceneObject("gone", host.Scene).AddComponent(new Ear("gone", journal));
        var kept = new SceneObject("kept", host.Scene).AddComponent(new Ear("kept", journal));
        Register(service, gone);
        Register(service, kept);
        // Drops whatever registering itself caused, so the journal holds only what is heard from
        // here on.
        journal.Clear();
        SceneObject.Destroy(gone.SceneObject);
        // Nothing unregisters the destroyed ear, so its absence from the journal must come from
        // the service leaving it out.
        host.Step();

        Raise(service);

        Assert.Equal(["kept"], journal);
    }

    [Theory]
    [MemberData(nameof(Services))]
    public void AListenerUnregisteredDuringARaiseIsNotToldAfterwardsAndOneRegisteredWaits(string service)
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var first = new SceneObject("first", host.Scene).AddComponent(new Ear("first", journal));
        var second = new SceneObject("second", host.Scene).AddComponent(new Ear("second", journal));
        var late = new SceneObject("late", host.Scene).AddComponent(new Ear("late", journal));
        Register(service, first);
        Register(service, second);
        journal.Clear();
        // Runs inside the first ear's own call, while the raise is still under way. The second ear
        // is registered after it and must not have been told yet, or its name would already be in
        // the journal.
        first.Heard = () =>
        {
            // Cleared first, so another call to this ear cannot repeat the unregistering and
            // registering.
            first.Heard = null;
            Unregister(service, second);
            Register(service, late);
        };

        Raise(service);

        // The late ear is counted apart because its number depends on the service. For a lock it
        // is 1, heard on registering; 2 would mean the running raise had reached it as well.
        Assert.Equal(["first"], journal.Where(n => n != "late"));
        // Slow motion tells nobody on registering; the others bring a newcomer into the state in force at once, but only once.
        Assert.Equal(service == "slow motion" ? 0 : 1, journal.Count(n => n == "late"));
    }

    private static void Register(string service, Ear ear)
    {
        switch (service)
        {
            case "pause": PauseService.Register(ear); break;
            case "slow motion": SlowMotionService.Register(ear); break;
            case "lock": LockService.RegisterAgent(ear); break;
            default: HighlightController.Register(ear); break;
        }
    }

    private static void Unregister(string service, Ear ear)
    {
        switch (service)
        {
            case "pause": PauseService.Unregister(ear); break;
            case "slow motion": SlowMotionService.Unregister(ear); break;
            case "lock": LockService.UnregisterAgent(ear); break;
            default: HighlightController.Unregister(ear); break;
        }
    }

    private static void Raise(string service)
    {
        switch (service)
        {
            case "pause": PauseService.Pause(new object()); break;
            case "slow motion": SlowMotionService.Begin(); break;
            case "lock": LockService.LockAll(); break;
            default: HighlightController.AddAgent(Ear.Agent); break;
        }
    }

    // One listener of every kind; each call it hears goes to the journal under its name.
    private sealed class Ear(string name, List<string> journal) : Component, IPausable, ISlowMotionListener, ILockAgent, IHighlightable
    {
        /// <summary>
        /// Both the ears' AgentName and Raise use this constant, so the name being highlighted is
        /// one the ears answer to.
        /// </summary>
        public const string Agent = "door";

        public Action? Heard { get; set; }

        public bool IsPaused { get; set; }

        public string AgentName => Agent;

        public void OnPause() => Hear();

        public void OnUnpause() => Hear();

        public void RegisterPausable() => PauseService.Register(this);

        public void UnregisterPausable() => PauseService.Unregister(this);

        public void RegisterSlowMotion() => SlowMotionService.Register(this);

        public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

        public void OnSlowMotionBegin(float timeScale) => Hear();

        public void OnSlowMotionEnd() => Hear();

        public string GetSystemName() => name;

        public string GetTag() => "";

        public void Lock() => Hear();

        public void Unlock() => Hear();

        public void Register() => LockService.RegisterAgent(this);

        public void Unregister() => LockService.UnregisterAgent(this);

        public void Highlight() => Hear();

        public void Unhighlight() => Hear();

        /// <summary>
        /// Begin and end calls both land here, so the journal shows who was told and how often, not
        /// what. The name is written before the callback runs, which keeps calls caused by the
        /// callback after it.
        /// </summary>
        private void Hear()
        {
            journal.Add(name);
            Heard?.Invoke();
        }
    }
}
