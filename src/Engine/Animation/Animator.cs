namespace Engine.Animation;

/// <summary>
/// Poses a figure from layers of animation states. Layers are played directly (<see cref="GetLayer"/>,
/// <see cref="AnimatorLayer.Play(Motion)"/>) or run by a <see cref="Controller"/> whose parameters, transitions and
/// state behaviours pick the states. Each frame, after the components' updates, the loop's animation pass runs
/// every enabled animator: requests apply, times and fades move, events and behaviours run, the layers are blended
/// into <see cref="Pose"/>, root motion is taken, the pose is written to the <see cref="Rig"/>, then the IK pass and the rigs.
/// </summary>
/// <remarks>Without a rig (a panel's animator, a headless test) everything but the writing to bones runs the same.</remarks>
public sealed partial class Animator : Component
{
    private readonly List<AnimatorLayer> layers = [];
    // Room for a few events is made with the animator, not at the first event it reaches in the middle of play.
    private List<DueEvent> due = new(4);
    // The events a pass reached move here while they run, and the two lists swap back: a pass allocates nothing.
    private List<DueEvent> reachedSpare = new(4);
    private bool runningDue;
    private readonly PoseScratch scratch = new();
    private readonly HumanPose pose = new();
    private AnimatorController? controller;
    private LayerMachine?[] machines = [];

    /// <summary>An animator with a base layer and no controller.</summary>
    public Animator() => layers.Add(new AnimatorLayer(this, 0));

    /// <summary>The bones the pose is written to; found on the same object when not set.</summary>
    public HumanRig? Rig { get; set; }

    /// <summary>Multiplier of the time every layer gets; 0 holds the pose (pausing).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Which clock the animator runs on.</summary>
    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Whether the base layer's clips move the object (or, with <see cref="Moved"/> handled, report the motion).</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Raised each pass with root motion on; while handled, the animator does not move its object itself.</summary>
    public event RootMotionHandler? Moved;

    /// <summary>Raised with the name of a clip event (<see cref="AnimationClip.Events"/>) that a playing state reached.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The layers, base first.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Layer 0.</summary>
    public AnimatorLayer BaseLayer => layers[0];

    /// <summary>The pose of the last pass (before IK).</summary>
    public HumanPose Pose => pose;

    /// <summary>How fast the base layer's clips carry the figure, in the figure's space, at the last pass.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How far root motion carried the figure at the last pass, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>The set-up of parameters and layer state machines; setting it starts every controller layer in its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            BuildController();
        }
    }

    /// <summary>The layer at <paramref name="index"/>, made (with weight 0) along with any before it that are missing.</summary>
    public AnimatorLayer GetLayer(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (layers.Count <= index)
            layers.Add(new AnimatorLayer(this, layers.Count));
        return layers[index];
    }

    /// <summary>Sets the weight of the layer at <paramref name="index"/>.</summary>
    public void SetLayerWeight(int index, float weight) => GetLayer(index).Weight = weight;

    /// <summary>The weight of the layer at <paramref name="index"/> (0 for a layer not made).</summary>
    public float GetLayerWeight(int index) => index < layers.Count ? layers[index].Weight : 0f;

    /// <summary>
    /// Runs one pass of <paramref name="deltaTime"/> seconds (times <see cref="Speed"/>) now, as the animation pass does
    /// each frame; 0 applies requests and writes the pose without moving time.
    /// </summary>
    public void Evaluate(float deltaTime)
    {
        float dt = deltaTime * Speed;
        foreach (var machine in machines)
            machine?.BeforeAdvance();
        foreach (var layer in layers)
            layer.Advance(dt, due);
        foreach (var machine in machines)
            machine?.AfterAdvance(dt);
        RunDueEvents();
        SamplePose();
        TakeRootMotion(dt);
        Rig?.ApplyPose(pose);
        RunIkPass();
        ApplyRigs();
    }

    /// <summary>Starts over: every layer stops and each controller layer goes back to its default state (parameters keep their values).</summary>
    public void Rebind()
    {
        foreach (var layer in layers)
            layer.Stop();
        foreach (var machine in machines)
            machine?.Reset();
        for (int i = 1; i < machines.Length; i++)
            layers[i].Weight = machines[i]?.Definition.DefaultWeight ?? layers[i].Weight;
    }

    /// <inheritdoc/>
    protected override void Awake() => Rig ??= GetComponent<HumanRig>();

    internal override void OnRunningChanged(EngineLoop loop) => loop.Animation.Set(this, IsRunning);

    /// <summary>One frame of the animation pass.</summary>
    internal void Tick(FrameClock clock) =>
        Evaluate(UpdateMode == AnimatorUpdateMode.UnscaledTime ? clock.UnscaledDelta : clock.Delta);

    private void RunDueEvents()
    {
        if (due.Count == 0)
            return;
        // Callbacks may play other states, which queue events of their own: those wait for the next pass. A pass run
        // from within a callback (one that evaluates this animator) takes a copy, the list outside still running.
        List<DueEvent> reached;
        if (runningDue)
        {
            reached = [.. due];
            due.Clear();
        }
        else
        {
            reached = due;
            due = reachedSpare;
            reachedSpare = reached;
        }

        bool outer = !runningDue;
        runningDue = true;
        try
        {
            foreach (var e in reached)
            {
                try
                {
                    if (e.Callback is { } callback)
                        callback();
                    else if (e.Name is { } name)
                        EventRaised?.Invoke(name);
                }
                catch (Exception error)
                {
                    Report(error, e.Name is null ? "an animation event" : $"the animation event '{e.Name}'");
                }
            }
        }
        finally
        {
            if (outer)
            {
                runningDue = false;
                reached.Clear();
            }
        }
    }

    private void SamplePose()
    {
        pose.Reset();
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            float layerWeight = i == 0 ? 1f : layer.Weight;
            if (layerWeight <= 0f)
                continue;
            var sample = scratch.Rent();
            float total = layer.Sample(sample, scratch);
            float weight = layerWeight * MathF.Min(total, 1f);
            if (layer.Blending == LayerBlending.Additive)
                pose.Add(sample, weight, layer.Mask);
            else
                pose.BlendTowards(sample, weight, layer.Mask);
            scratch.Return();
        }
    }

    private void TakeRootMotion(float dt)
    {
        var velocity = Vector3.Zero;
        var states = BaseLayer.StateList;
        for (int i = 0; i < states.Count; i++)
        {
            var state = states[i];
            if (state.IsPlaying && state.Weight > 0f)
                velocity += state.Weight * state.Speed * state.RootVelocity;
        }

        Velocity = velocity * Speed;
        DeltaPosition = IsAttached ? Vector3.Transform(velocity * dt, Transform.Rotation) : velocity * dt;
        if (!ApplyRootMotion || DeltaPosition == Vector3.Zero)
            return;
        if (Moved is null)
        {
            if (IsAttached)
                Transform.Position += DeltaPosition;
            return;
        }

        try
        {
            Moved(this, DeltaPosition);
        }
        catch (Exception e)
        {
            Report(e, "the root-motion handler");
        }
    }

    private void BuildController()
    {
        parameters.Reset(controller?.Parameters ?? []);
        foreach (var layer in layers)
            layer.Stop();
        machines = [];
        if (controller is null)
            return;
        machines = new LayerMachine?[controller.Layers.Count];
        for (int i = 0; i < controller.Layers.Count; i++)
        {
            var definition = controller.Layers[i];
            var layer = GetLayer(i);
            layer.Mask = definition.Mask;
            layer.Blending = definition.Blending;
            layer.IkPass = definition.IkPass;
            layer.Weight = i == 0 ? 1f : definition.DefaultWeight;
            machines[i] = new LayerMachine(this, layer, controller, definition, parameters);
        }
    }

    internal void RunBehaviour(StateMachineBehaviour behaviour, BehaviourHook hook, AnimatorStateInfo info, int layerIndex)
    {
        try
        {
            switch (hook)
            {
                case BehaviourHook.Enter:
                    behaviour.OnStateEnter(this, info, layerIndex);
                    break;
                case BehaviourHook.Update:
                    behaviour.OnStateUpdate(this, info, layerIndex);
                    break;
                default:
                    behaviour.OnStateExit(this, info, layerIndex);
                    break;
            }
        }
        catch (Exception e)
        {
            Report(e, $"{behaviour.GetType().Name}.OnState{hook}");
        }
    }

    // A failing callback is logged with the animator's object (and fails a test host's frame); the pass goes on.
    private void Report(Exception e, string what)
    {
        string message = $"Animator on '{OwnerPath}': {what} failed";
        if (Loop is { } loop)
            loop.ReportFailure(message, e);
        else
            Diagnostics.Log.Exception(message, e);
    }
}
