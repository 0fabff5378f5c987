namespace UI.Animation;

/// <summary>An IK effect whose weights move towards a target weight at a fixed rate per second, so it blends in and out without a snap.</summary>
public interface ISmoothIkPart
{
    /// <summary>Whether the current weights have reached their targets; cleared by every blend call.</summary>
    bool IsSettled { get; }

    /// <summary>Targets the maximum weights, at <paramref name="changeSpeed"/> weight units a second from now on.</summary>
    void BlendIn(float changeSpeed);

    /// <summary>Targets the maximum weights.</summary>
    void BlendIn();

    /// <summary>Targets 0, at <paramref name="changeSpeed"/> weight units a second from now on.</summary>
    void BlendOut(float changeSpeed);

    /// <summary>Targets 0.</summary>
    void BlendOut();

    /// <summary>Moves the weights one frame on (when not settled) and hands them to the animator's IK pass.</summary>
    void Apply(Animator animator);
}
