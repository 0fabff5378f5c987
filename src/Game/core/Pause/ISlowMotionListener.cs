namespace Managers;

/// <summary>Gameplay that slows itself while slow motion is on (an animator speed, a tween).</summary>
public interface ISlowMotionListener
{
    /// <summary>Register with <see cref="SlowMotionService.Register"/>.</summary>
    void RegisterSlowMotion();

    /// <summary>Unregister with <see cref="SlowMotionService.Unregister"/>.</summary>
    void UnregisterSlowMotion();

    /// <summary>Apply <paramref name="timeScale"/> (an actor sets its animator speed to it).</summary>
    void OnSlowMotionBegin(float timeScale);

    /// <summary>Return to normal speed.</summary>
    void OnSlowMotionEnd();
}
