namespace Managers;

/// <summary>A state that drives an animator.</summary>
public interface IAnimatingState
{
    int HashCode { get; }

    /// <summary>The animation component the state drives.</summary>
    Component? Animator { get; }

    void PlayAnimation();

    void StopAnimation();
}
