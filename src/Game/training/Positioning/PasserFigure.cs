using Managers;

namespace TrainingSystem;

/// <summary>The team-mate's model who plays balls in: a pass or a receive trigger on its animator, frozen while paused.</summary>
public sealed class PasserFigure : PausableComponent
{
    public static readonly int PassTrigger = Engine.Animation.Animator.StringToHash("Pass");
    public static readonly int ReceiveTrigger = Engine.Animation.Animator.StringToHash("Recieve");

    /// <summary>The model moved back to its origin on <see cref="Reset"/>.</summary>
    public Transform? Model;

    private Animator? animator;
    private bool searched;

    /// <summary>The last trigger set, for a figure without an animator to show.</summary>
    public int LastTrigger { get; private set; }

    public void PlayPass() => Trigger(PassTrigger);

    public void PlayReceive() => Trigger(ReceiveTrigger);

    /// <summary>The animator rebound at its first frame, the model back at the figure's origin.</summary>
    public void Reset()
    {
        LastTrigger = 0;
        if (FindAnimator() is { } found)
        {
            found.Rebind();
            found.Evaluate(0f);
        }

        if (Model != null)
        {
            Model.LocalPosition = Vector3.Zero;
            Model.LocalRotation = Quaternion.Identity;
        }
    }

    public override void OnPause()
    {
        IsPaused = true;
        if (FindAnimator() is { } found)
            found.Speed = 0f;
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        if (FindAnimator() is { } found)
            found.Speed = 1f;
    }

    protected override void Awake() => RegisterPausable();

    protected override void OnDestroy() => UnregisterPausable();

    private void Trigger(int id)
    {
        LastTrigger = id;
        FindAnimator()?.SetTrigger(id);
    }

    private Animator? FindAnimator()
    {
        if (!searched)
        {
            animator = SceneObject.GetComponentInChildren<Animator>();
            searched = true;
        }

        return animator;
    }
}
