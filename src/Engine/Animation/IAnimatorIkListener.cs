namespace Engine.Animation;

/// <summary>Sets IK goals, look-at and body placement in an animator's IK pass (register with <see cref="Animator.AddIkListener"/>).</summary>
public interface IAnimatorIkListener
{
    /// <summary>Runs in the animator's IK pass for a layer with <see cref="AnimatorLayer.IkPass"/>, after the pose was written to the bones; goals set here are solved right after.</summary>
    void OnAnimatorIk(Animator animator, int layerIndex);
}
