/*
 * Runs in two steps around the layer's own time advance. BeforeAdvance enters the default state if
 * nothing plays, applies the one pending request and reads speeds; AfterAdvance then moves a fade
 * along, updates behaviours and tests transitions. The fields current and next index the states
 * array, with -1 for none, and next is set only while a fade runs. Transitions and requests end up
 * in StartFade or Play, which start the state on the layer, change the indices and then run the
 * enter and exit hooks.
 */
namespace Engine.Animation;

/// <summary>
/// Runs one controller layer on an animator: the current state, the cross-fade to the next, the transitions taken
/// from the parameters and exit times, the requested plays and cross-fades, and the state behaviours' hooks.
/// </summary>
internal sealed class LayerMachine
{
    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    private readonly MachineState[] states;
    private readonly CompiledTransition[] anyState;
    private readonly int defaultIndex;
    private int current = -1;
    private int next = -1;
    private float elapsed;
    private float duration;
    /// <summary>
    /// Normalized time read at the end of BeforeAdvance; ExitTimeReached uses it to tell whether
    /// this pass crossed an exit time.
    /// </summary>
    private float timeBefore;
    /// <summary>
    /// A single slot: a later request in the same pass replaces an earlier one.
    /// </summary>
    private Request? pending;

    public LayerMachine(Animator animator, AnimatorLayer layer, AnimatorController controller, ControllerLayer definition, ParameterSet parameters)
    {
        this.animator = animator;
        this.layer = layer;
        Definition = definition;
        string where = $"Controller '{controller.Name}', layer '{definition.Name}'";
        // Maps each name to its position in the states array, so the order must match; a duplicate
        // state name throws here.
        var names = definition.States.Select((s, i) => (s.Name, i)).ToDictionary(p => p.Name, p => p.i);
        states = [.. definition.States.Select(s => new MachineState(s, definition.Name, names, parameters, where))];
        anyState = [.. definition.AnyStateTransitions.Select(t => CompiledTransition.Of(t, "any state", names, parameters, where))];
        defaultIndex = definition.DefaultState is { } d ? names.GetValueOrDefault(d.Name, 0) : 0;
    }

    public ControllerLayer Definition { get; }

    public bool InTransition => next >= 0;

    public bool HasStates => states.Length > 0;

    /// <summary>The state with the name or full-path hash <paramref name="hash"/>, or -1.</summary>
    /// <remarks>A loop, not a search with a predicate: every play by name asks, and a predicate on the hash is an object each time.</remarks>
    public int Find(int hash)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].ShortNameHash == hash || states[i].FullPathHash == hash)
                return i;
        }

        return -1;
    }

    public AnimatorStateInfo CurrentInfo => current >= 0 ? states[current].Info : default;

    public AnimatorStateInfo NextInfo => next >= 0 ? states[next].Info : default;

    /// <summary>
    /// A NaN time means no time was asked for: a state already playing keeps its time, another
    /// starts at 0.
    /// </summary>
    public void RequestPlay(int index, float normalizedTime) => pending = new Request(false, index, normalizedTime, 0f);

    public void RequestCrossFade(int index, float seconds, float normalizedOffset) => pending = new Request(true, index, normalizedOffset, seconds);

    /// <summary>The length a normalized duration is measured in: the destination's.</summary>
    public float LengthOf(int index) => states[index].State.Length;

    /// <summary>Back to the default state, entered at the next pass.</summary>
    public void Reset()
    {
        // No exit hooks run here, and a waiting request is dropped.
        current = next = -1;
        pending = null;
        layer.Stop();
    }

    /// <summary>Before the layer's time moves: requests apply, the default state is entered on the first pass, speeds are read.</summary>
    public void BeforeAdvance()
    {
        if (states.Length == 0)
            return;
        // Comes before the request, so a first-pass request still finds a current state to leave,
        // and the default state gets its enter hook.
        if (current < 0)
            EnterDefault();
        if (pending is { } request)
        {
            // Cleared before the request is applied, so one made by a hook meanwhile stays for the
            // next pass.
            pending = null;
            if (request.CrossFade)
                CrossFade(request.Index, request.Seconds, request.Time);
            else
                Play(request.Index, request.Time);
        }

        foreach (int index in (ReadOnlySpan<int>)[current, next])
        {
            if (index >= 0)
                states[index].ReadSpeed(animator);
        }

        // Read after the request, so a jump in time made by it does not count as time crossed.
        timeBefore = states[current].State.NormalizedTime;
    }

    /// <summary>After the layer's time moved: a cross-fade may end, behaviours are updated, transitions are tested.</summary>
    public void AfterAdvance(float deltaTime)
    {
        if (current < 0)
            return;
        if (next >= 0)
        {
            elapsed += deltaTime;
            if (elapsed >= duration)
                Complete();
        }

        // When the fade has just completed, current is already the new state, and its transitions
        // are tested in this same pass.
        Hook(current, BehaviourHook.Update);
        if (next >= 0)
            Hook(next, BehaviourHook.Update);
        else
            TryTransitions();
    }

    private void TryTransitions()
    {
        // Any-state transitions go before the state's own; in each list the first that passes
        // wins.
        foreach (var t in anyState)
        {
            if (t.Destination == current && !t.Definition.CanTransitionToSelf)
                continue;
            if (Passes(t))
            {
                Take(t);
                return;
            }
        }

        foreach (var t in states[current].Transitions)
        {
            if (Passes(t))
            {
                Take(t);
                return;
            }
        }
    }

    private bool Passes(CompiledTransition t)
    {
        if (t.Definition.HasExitTime && !ExitTimeReached(t.Definition.ExitTime))
            return false;
        foreach (var c in t.Conditions)
        {
            if (!animator.Holds(c.Parameter, c.Mode, c.Threshold))
                return false;
        }

        return true;
    }

    // Below 1 on a looping state the exit time comes round in every cycle; otherwise it holds from then on.
    private bool ExitTimeReached(float exitTime)
    {
        var state = states[current].State;
        float now = state.NormalizedTime;
        if (!state.IsLooping || exitTime >= 1f)
            return now + StateEvents.Hair >= exitTime;
        // k is the latest cycle whose exit point has been reached, negative before the first.
        // Leaving Hair aside, with exit time 0.75, moving from 1.70 to 1.80 gives k = 1 and 1.75 >
        // 1.70, so it passes; moving on from 1.80 to 1.90 fails, as 1.75 was already behind.
        float k = MathF.Floor(now + StateEvents.Hair - exitTime);
        return k >= 0f && exitTime + k > timeBefore + StateEvents.Hair;
    }

    private void Take(CompiledTransition t)
    {
        // Triggers are consumed only once a transition is taken, so one that fails on another
        // condition leaves them set.
        foreach (var c in t.Conditions)
            animator.ConsumeTrigger(c.Parameter);
        var def = t.Definition;
        if (t.Destination == current)
        {
            // A transition into the playing state restarts it.
            Hook(current, BehaviourHook.Exit);
            states[current].State.NormalizedTime = def.Offset;
            Hook(current, BehaviourHook.Enter);
            return;
        }

        // A normalized duration counts in lengths of the state being left: 0.25 of a 2 second
        // state fades for 0.5 seconds.
        float seconds = def.HasFixedDuration ? def.Duration : def.Duration * states[current].State.Length;
        StartFade(t.Destination, seconds, def.Offset);
    }

    private void CrossFade(int index, float seconds, float offset)
    {
        // Asking again for a state already playing or fading in does not restart the fade; only a
        // given offset moves its time.
        if (index == current || index == next)
        {
            if (!float.IsNaN(offset))
                states[index].State.NormalizedTime = offset;
            return;
        }

        StartFade(index, seconds, float.IsNaN(offset) ? 0f : offset);
    }

    private void StartFade(int index, float seconds, float offset)
    {
        // Only two states are tracked, so a running fade is closed first: its destination becomes
        // current and the old state exits.
        if (next >= 0)
            Complete();
        var state = states[index].State;
        layer.Play(state, seconds, ownsWeight: false);
        state.NormalizedTime = offset;
        // With no duration there is no fade to track, so the switch, enter and exit all happen
        // now.
        if (seconds <= 0f)
        {
            int previous = current;
            current = index;
            Hook(current, BehaviourHook.Enter);
            Hook(previous, BehaviourHook.Exit);
            return;
        }

        next = index;
        elapsed = 0f;
        duration = seconds;
        Hook(next, BehaviourHook.Enter);
    }

    private void Complete()
    {
        int previous = current;
        current = next;
        next = -1;
        // Only the exit hook is due; the new state's enter hook ran when the fade began.
        Hook(previous, BehaviourHook.Exit);
    }

    private void Play(int index, float normalizedTime)
    {
        if (index == current && next < 0)
        {
            if (!float.IsNaN(normalizedTime))
                states[index].State.NormalizedTime = normalizedTime;
            return;
        }

        // The indices change before any hook runs. During a fade from 0 to 1, playing 1 only exits
        // 0, since 1 was already entered, while playing 2 exits both and then enters 2.
        int oldCurrent = current, oldNext = next;
        current = index;
        next = -1;
        PlayAtOnce(index, float.IsNaN(normalizedTime) ? 0f : normalizedTime);
        if (oldCurrent != index)
            Hook(oldCurrent, BehaviourHook.Exit);
        if (oldNext >= 0 && oldNext != index)
            Hook(oldNext, BehaviourHook.Exit);
        if (index != oldNext && index != oldCurrent)
            Hook(index, BehaviourHook.Enter);
    }

    private void EnterDefault()
    {
        current = defaultIndex;
        PlayAtOnce(current, 0f);
        Hook(current, BehaviourHook.Enter);
    }

    private void PlayAtOnce(int index, float normalizedTime)
    {
        var state = states[index].State;
        layer.Play(state, 0f, ownsWeight: false);
        state.NormalizedTime = normalizedTime;
    }

    private void Hook(int index, BehaviourHook hook)
    {
        if (index < 0)
            return;
        var state = states[index];
        var info = state.Info;
        foreach (var behaviour in state.Behaviours)
            animator.RunBehaviour(behaviour, hook, info, layer.Index);
    }

    /// <summary>
    /// Time is normalized and may be NaN; Seconds is the fade's length and stays 0 for a plain
    /// play.
    /// </summary>
    private readonly record struct Request(bool CrossFade, int Index, float Time, float Seconds);
}
