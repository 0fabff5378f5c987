namespace Engine.Animation;

/// <summary>
/// A state that blends child states by weights computed from a parameter. The children run in step by default: they
/// share the mixer's normalized time, so a walk and a run stay in the same phase of their stride as the blend moves.
/// </summary>
public abstract class MixerState : AnimationState
{
    private const float NegligibleWeight = 1e-4f;

    private readonly List<AnimationState> children = [];
    private float[] weights = [];
    private bool weightsDirty = true;
    private bool allLooping = true;

    /// <summary>A mixer of no children yet.</summary>
    private protected MixerState(Motion? motion, string name)
        : base(motion, name)
    {
    }

    /// <summary>The children, in the order they were added.</summary>
    public IReadOnlyList<AnimationState> Children => children;

    /// <summary>Whether the children share the mixer's normalized time (true), or each runs its own.</summary>
    public bool SynchronizeChildren { get; set; } = true;

    /// <inheritdoc/>
    public override float Length
    {
        get
        {
            EnsureWeights();
            float length = 0f;
            for (int i = 0; i < children.Count; i++)
                length += weights[i] * children[i].Length;
            return length > 0f ? length : (children.Count > 0 ? children[0].Length : 0f);
        }
    }

    /// <inheritdoc/>
    public override bool IsLooping => children.Count > 0 && allLooping;

    /// <inheritdoc/>
    public override Vector3 RootVelocity
    {
        get
        {
            EnsureWeights();
            var velocity = Vector3.Zero;
            for (int i = 0; i < children.Count; i++)
                velocity += weights[i] * children[i].Speed * children[i].RootVelocity;
            return velocity;
        }
    }

    /// <summary>The weight of the child at <paramref name="index"/> for the current parameter (the weights sum to 1).</summary>
    public float ChildWeight(int index)
    {
        EnsureWeights();
        return weights[index];
    }

    /// <summary>Adds <paramref name="child"/>; a state belongs to one mixer or layer only.</summary>
    private protected void AddChild(AnimationState child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (child.Parent != null || child.Layer != null)
            throw new ArgumentException($"The state '{child.Name}' already plays elsewhere; create a new state for this mixer.", nameof(child));
        child.Parent = this;
        child.IsPlaying = true;
        child.Weight = child.TargetWeight = 1f;
        children.Add(child);
        allLooping &= child.IsLooping;
        Array.Resize(ref weights, children.Count);
        MarkWeightsDirty();
    }

    /// <summary>Tells the mixer its parameter changed.</summary>
    private protected void MarkWeightsDirty() => weightsDirty = true;

    /// <summary>Fills <paramref name="into"/> (one entry per child, cleared) with weights summing to 1.</summary>
    private protected abstract void ComputeWeights(Span<float> into);

    internal override void Sample(HumanPose pose, PoseScratch scratch)
    {
        EnsureWeights();
        float total = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            if (weights[i] < NegligibleWeight)
                continue;
            var sample = scratch.Rent();
            children[i].Sample(sample, scratch);
            pose.Accumulate(sample, weights[i], ref total);
            scratch.Return();
        }

        if (total <= 0f)
            pose.Reset();
    }

    internal override void ReadParameters(Animator animator)
    {
        foreach (var child in children)
            child.ReadParameters(animator);
    }

    private protected override void PrepareAdvance() => EnsureWeights();

    private protected override void AdvanceChildren(float deltaTime, List<DueEvent> due)
    {
        foreach (var child in children)
        {
            if (SynchronizeChildren)
                child.FollowTime(NormalizedTime);
            else
                child.Advance(deltaTime, due);
        }
    }

    private protected override void OnTimeSet()
    {
        if (!SynchronizeChildren)
            return;
        foreach (var child in children)
            child.FollowTime(NormalizedTime);
    }

    private void EnsureWeights()
    {
        if (!weightsDirty)
            return;
        weightsDirty = false;
        Array.Clear(weights);
        if (children.Count > 0)
            ComputeWeights(weights);
    }
}
