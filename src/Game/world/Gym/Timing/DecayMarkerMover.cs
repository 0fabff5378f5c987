namespace GymSystem;

/// <summary>Sinks at <see cref="rate"/> per second down to <see cref="floor"/>.</summary>
public sealed class DecayMarkerMover : TimingMarkerMover
{
    public float rate = 0.2f;
    public float floor;

    public override void StartMoving()
    {
    }

    public override void Reset()
    {
    }

    public override float Next(float current, float deltaTime) => current <= floor ? floor : current - (rate * deltaTime);
}
