namespace GymSystem;

/// <summary>A sine of <see cref="amplitude"/> at <see cref="frequency"/> cycles per second; the current value is ignored.</summary>
public sealed class OscillatingMarkerMover : TimingMarkerMover
{
    public float frequency = 0.1f;
    public float amplitude = 0.1f;
    public float time;

    public override void StartMoving() => time = 0f;

    public override void Reset() => time = 0f;

    public override float Next(float current, float deltaTime)
    {
        time += deltaTime;
        return amplitude * MathF.Sin(frequency * time * 2f * MathF.PI);
    }
}
