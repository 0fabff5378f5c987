namespace Engine.Animation;

/// <summary>Takes an animator's root motion of one pass in place of the animator moving its object.</summary>
/// <param name="animator">The animator.</param>
/// <param name="deltaPosition">How far the clips carried the figure this pass, in world space.</param>
public delegate void RootMotionHandler(Animator animator, Vector3 deltaPosition);
