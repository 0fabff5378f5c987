namespace GymSystem;

/// <summary>Moves a marker's value from frame to frame.</summary>
public abstract class TimingMarkerMover : Component
{
    public abstract void StartMoving();

    public abstract void Reset();

    public abstract float Next(float current, float deltaTime);
}
