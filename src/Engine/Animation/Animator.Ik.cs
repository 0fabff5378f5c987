using Engine.Animation.Ik;

namespace Engine.Animation;

// The IK pass: listeners set limb goals, look-at and the body's placement each pass; the solver then bends the rig.
// Goals start every pass at weight 0, so a listener that stops setting them lets the animated pose show at once.
public sealed partial class Animator
{
    private readonly List<IAnimatorIkListener> ikListeners = [];
    private readonly List<Rig> rigs = [];
    private readonly IkGoalState[] goals = new IkGoalState[4];
    private LookAtState lookAt;
    private Vector3 bodyPosition;
    private Quaternion bodyRotation = Quaternion.Identity;
    private bool bodySet;

    /// <summary>The body's (hips') world position; set in the IK pass to move the body there.</summary>
    public Vector3 BodyPosition
    {
        get => bodyPosition;
        set
        {
            bodyPosition = value;
            bodySet = true;
        }
    }

    /// <summary>The body's (hips') world rotation; set in the IK pass to turn the body so.</summary>
    public Quaternion BodyRotation
    {
        get => bodyRotation;
        set
        {
            bodyRotation = value;
            bodySet = true;
        }
    }

    /// <summary>The look-at of this pass.</summary>
    public LookAtState LookAt => lookAt;

    /// <summary>Adds a listener to the IK pass (a listener added twice is called once).</summary>
    public void AddIkListener(IAnimatorIkListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!ikListeners.Contains(listener))
            ikListeners.Add(listener);
    }

    /// <summary>Removes a listener from the IK pass.</summary>
    public void RemoveIkListener(IAnimatorIkListener listener) => ikListeners.Remove(listener);

    /// <summary>The goal of <paramref name="goal"/> in this pass.</summary>
    public IkGoalState GetIkGoal(AvatarIkGoal goal) => goals[(int)goal];

    /// <summary>Sets where the limb end reaches for.</summary>
    public void SetIkPosition(AvatarIkGoal goal, Vector3 position) => goals[(int)goal] = goals[(int)goal] with { Position = position };

    /// <summary>Sets how the limb end turns.</summary>
    public void SetIkRotation(AvatarIkGoal goal, Quaternion rotation) => goals[(int)goal] = goals[(int)goal] with { Rotation = rotation };

    /// <summary>Sets how far the limb reaches for its position, 0..1.</summary>
    public void SetIkPositionWeight(AvatarIkGoal goal, float weight) => goals[(int)goal] = goals[(int)goal] with { PositionWeight = Math.Clamp(weight, 0f, 1f) };

    /// <summary>Sets how far the limb end turns to its rotation, 0..1.</summary>
    public void SetIkRotationWeight(AvatarIkGoal goal, float weight) => goals[(int)goal] = goals[(int)goal] with { RotationWeight = Math.Clamp(weight, 0f, 1f) };

    /// <summary>Sets the point looked at.</summary>
    public void SetLookAtPosition(Vector3 position) => lookAt = lookAt with { Position = position };

    /// <summary>Sets the look-at weights (each 0..1).</summary>
    public void SetLookAtWeight(float weight, float bodyWeight = 0f, float headWeight = 1f, float eyesWeight = 0f, float clampWeight = 0.5f) =>
        lookAt = lookAt with
        {
            Weight = Math.Clamp(weight, 0f, 1f),
            BodyWeight = Math.Clamp(bodyWeight, 0f, 1f),
            HeadWeight = Math.Clamp(headWeight, 0f, 1f),
            EyesWeight = Math.Clamp(eyesWeight, 0f, 1f),
            ClampWeight = Math.Clamp(clampWeight, 0f, 1f),
        };

    /// <summary>Adds a rig evaluated after the IK pass, in the order added (a rig does this when enabled).</summary>
    public void AddRig(Rig rig)
    {
        ArgumentNullException.ThrowIfNull(rig);
        if (!rigs.Contains(rig))
            rigs.Add(rig);
    }

    /// <summary>Removes a rig.</summary>
    public void RemoveRig(Rig rig) => rigs.Remove(rig);

    private void RunIkPass()
    {
        bool any = false;
        foreach (var layer in layers)
        {
            if (!layer.IkPass)
                continue;
            if (!any)
                ResetIk();
            any = true;
            for (int i = 0; i < ikListeners.Count; i++)
            {
                var listener = ikListeners[i];
                try
                {
                    listener.OnAnimatorIk(this, layer.Index);
                }
                catch (Exception e)
                {
                    Report(e, $"the IK listener {listener.GetType().Name}");
                }
            }
        }

        if (any && Rig is { } rig)
            HumanIkSolver.Solve(rig, goals, lookAt, bodySet ? (bodyPosition, bodyRotation) : null);
    }

    // Each pass starts from the animated pose: goals at the limb ends with no weight, the body where the hips are.
    private void ResetIk()
    {
        for (int i = 0; i < goals.Length; i++)
        {
            var end = Rig?.Bone(HumanIkSolver.EndBone((AvatarIkGoal)i));
            goals[i] = new IkGoalState(end?.Position ?? Vector3.Zero, end?.Rotation ?? Quaternion.Identity, 0f, 0f);
        }

        var hips = Rig?.Bone(HumanBone.Hips);
        lookAt = new LookAtState(lookAt.Position, 0f, 0f, 0f, 0f, 0.5f);
        bodyPosition = hips?.Position ?? Vector3.Zero;
        bodyRotation = hips?.Rotation ?? Quaternion.Identity;
        bodySet = false;
    }

    private void ApplyRigs()
    {
        for (int i = 0; i < rigs.Count; i++)
            rigs[i].Evaluate();
    }
}
