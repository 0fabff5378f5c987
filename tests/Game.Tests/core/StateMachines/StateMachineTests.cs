/*
 * Pins down how StateMachine changes, finds and leaves its states, and how an owner passes pauses
 * on to them. Build makes a machine with Aim as the default state beside Power and Kick, and each
 * test adds the transitions it needs through Probe.To. The probe states write every hook call to
 * one shared journal, so comparing the journal checks both which hooks ran and in what order.
 */
using Engine.Scenes;
using Engine.Testing;
using Managers;

namespace Game.Tests.Core.StateMachines;

public sealed class StateMachineTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the journal starts empty.
    /// </summary>
    private readonly List<string> journal = [];

    // A state that writes its hooks to the journal.
    private class Probe(StateMachine machine, List<string> journal) : StateBase(machine)
    {
        /// <summary>
        /// GetType gives the concrete state, so an Aim writes "Aim.Enter" although the method is
        /// declared here.
        /// </summary>
        public override void Enter() => journal.Add($"{GetType().Name}.Enter");

        public override void Exit() => journal.Add($"{GetType().Name}.Exit");

        public override void Cancel() => journal.Add($"{GetType().Name}.Cancel");

        public override void OnPause() => journal.Add($"{GetType().Name}.OnPause");

        public override void OnUnpause() => journal.Add($"{GetType().Name}.OnUnpause");

        /// <summary>
        /// With the defaults the transition is allowed and the state is left by Exit. A cancel
        /// condition that returns true makes it leave by Cancel instead.
        /// </summary>
        public void To<T>(Func<bool>? condition = null, Func<bool>? cancel = null) =>
            TransitioningState.AddTransition(typeof(T), condition ?? (() => true), cancel ?? (() => false));
    }

    /// <summary>
    /// The states differ only in their type, which is what the machine uses to tell them apart.
    /// </summary>
    private sealed class Aim(StateMachine m, List<string> j) : Probe(m, j);

    private sealed class Power(StateMachine m, List<string> j) : Probe(m, j);

    private sealed class Kick(StateMachine m, List<string> j) : Probe(m, j);

    private class Result(StateMachine m, List<string> j) : Probe(m, j);

    /// <summary>
    /// Derives from Result so that a look-up by base type can be told from one by exact type.
    /// </summary>
    private sealed class LateResult(StateMachine m, List<string> j) : Result(m, j);

    /// <summary>
    /// Initialize has to come before AddState, which throws on a machine that is not initialised.
    /// No transitions are added here, so a bare machine refuses every change.
    /// </summary>
    private (StateMachine Machine, Aim Aim, Power Power, Kick Kick) Build()
    {
        var machine = new StateMachine();
        machine.Initialize();
        var aim = new Aim(machine, journal);
        var power = new Power(machine, journal);
        var kick = new Kick(machine, journal);
        machine.AddState(aim, isDefault: true);
        machine.AddState(power);
        machine.AddState(kick);
        return (machine, aim, power, kick);
    }

    [Theory]
    [InlineData(false, "Aim.Exit")]  // an ordinary change exits the default state, which was never entered
    [InlineData(true, "Aim.Cancel")] // the override condition cancels it instead
    public void TheDefaultStateIsLeftByExitOrCancelWithoutHavingBeenEntered(bool cancel, string leave)
    {
        var (machine, aim, power, _) = Build();
        aim.To<Power>(cancel: () => cancel);
        Assert.Empty(journal); // the default state is current without Enter

        machine.ChangeState<Power>();

        Assert.Same(power, machine.CurrentState);
        Assert.Equal([leave, "Power.Enter"], journal);
    }

    [Fact]
    public void OneUpdateFollowsEveryTransitionOfTheStateItStartedIn()
    {
        var (machine, aim, power, kick) = Build();
        aim.To<Power>();
        // Gives the update a second target to try. By then Power is current, so it is Power's own
        // transition to Kick that lets the change through.
        aim.To<Kick>();
        power.To<Kick>();

        machine.Update(); // A→B, then the key C is tried against B

        Assert.Same(kick, machine.CurrentState);
        Assert.Equal(["Aim.Exit", "Power.Enter", "Power.Exit", "Kick.Enter"], journal);
    }

    [Fact]
    public void RefusedChangesAskNoConditionAndChangeNothing()
    {
        var (machine, aim, _, _) = Build();
        // Each counting condition raises this number and returns true, so a condition asked by
        // mistake would show up in the count.
        int asked = 0;
        aim.To<Aim>(() => ++asked > 0); // a transition to its own type
        aim.To<Result>(() => ++asked > 0); // to a type the machine holds no state of
        aim.To<Power>(() => false, () => ++asked > 0); // its condition fails, so the override is not asked

        machine.ChangeState<Aim>();
        // No Result was added to the machine, so the existing transition leads nowhere and the
        // call leaves the machine as it was without throwing.
        machine.ChangeState<Result>();
        machine.ChangeState<Kick>(); // no transition to it
        machine.ChangeState<Power>();

        Assert.Same(aim, machine.CurrentState);
        Assert.Equal(0, asked);
        Assert.Empty(journal);
    }

    [Fact]
    public void StatesAreFoundByTheirExactType()
    {
        var machine = new StateMachine();
        // The machine has not been initialised yet, so adding a state is an error.
        Assert.Throws<InvalidOperationException>(() => machine.AddState(new Aim(machine, journal)));
        machine.Initialize();
        var late = new LateResult(machine, journal);
        machine.AddState(late);
        machine.AddState(late); // the same object twice is kept once

        // The held state is a Result by inheritance, yet asking for Result finds nothing.
        Assert.Null(machine.GetState(typeof(Result)));
        Assert.Same(late, machine.GetState<LateResult>());
        // One removal is enough after two adds, which confirms that the state was held once.
        machine.RemoveState(typeof(LateResult));
        Assert.Null(machine.GetState<LateResult>());
    }

    [Fact]
    public void TransitionsAreUniquePerTargetAndAskingForAMissingOneIsAUsageError()
    {
        var (_, aim, _, _) = Build();
        aim.To<Power>();
        ITransitioningState state = aim;

        // A second transition to the same target is refused with an exception and does not replace
        // the first.
        Assert.Throws<ArgumentException>(() => aim.To<Power>());
        Assert.Throws<KeyNotFoundException>(() => state.GetTransition(typeof(Kick)));
        Assert.Equal(typeof(Power), state.GetTransition(typeof(Power)).To);
        state.RemoveTransition(typeof(Power));
        // TryGetTransition answers false for a missing target where GetTransition throws, so it
        // suits callers that do not know whether the transition exists.
        Assert.False(state.TryGetTransition(typeof(Power), out _));
        Assert.Throws<ArgumentNullException>(() => new Transition(typeof(Kick), () => true, null!));
    }

    // The owner of a machine forwards the pause service's changes to the current state.
    private sealed class Owner : Component, IPausable
    {
        public StateMachine Machine { get; } = new();

        public bool IsPaused { get; set; }

        public void OnPause()
        {
            IsPaused = true;
            // A machine may have no current state, for instance before its first state is added,
            // and then nothing is forwarded.
            Machine.CurrentState?.OnPause();
        }

        public void OnUnpause()
        {
            IsPaused = false;
            Machine.CurrentState?.OnUnpause();
        }

        public void RegisterPausable() => PauseService.Register(this);

        public void UnregisterPausable() => PauseService.Unregister(this);

        /// <summary>
        /// Registration follows the component's enabled state, so a disabled owner gets no pause
        /// calls.
        /// </summary>
        protected override void OnEnable() => RegisterPausable();

        protected override void OnDisable() => UnregisterPausable();
    }

    [Fact]
    public void AnOwnerForwardsPauseAndResumeToTheCurrentState()
    {
        using var host = HeadlessHost.Create();
        // Adding the component to an active object enables it, which registers it with the pause
        // service before the first pause below.
        var owner = new SceneObject("kicker", host.Scene).AddComponent(new Owner());
        owner.Machine.Initialize();
        var aim = new Aim(owner.Machine, journal);
        aim.To<Power>();
        owner.Machine.AddState(aim, isDefault: true);
        owner.Machine.AddState(new Power(owner.Machine, journal));

        // The test instance stands for whoever asked for the pause, and Resume is given the same
        // object to lift it.
        PauseService.Pause(this);
        PauseService.Resume(this);
        // Changing state between the two pauses shows that the owner looks up the current state on
        // each call: the last pause reaches Power, not Aim.
        owner.Machine.ChangeState<Power>();
        PauseService.Pause(this);

        // Each change of the pause service reaches the state current at that moment.
        Assert.Equal(["Aim.OnPause", "Aim.OnUnpause", "Aim.Exit", "Power.Enter", "Power.OnPause"], journal);
    }
}
