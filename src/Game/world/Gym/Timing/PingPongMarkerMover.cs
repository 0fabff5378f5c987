namespace GymSystem;

/// <summary>Runs between <see cref="min"/> and <see cref="max"/> at <see cref="speed"/> per second, turning at each end.</summary>
public sealed class PingPongMarkerMover : TimingMarkerMover
{
    public int direction = 1;
    public float max = 1f;
    public float min;
    public float speed = 0.2f;

    public override void StartMoving() => direction = 1;

    public override void Reset() => direction = 1;

    public void Flip() => direction = -direction;

    public override float Next(float current, float deltaTime)
    {
        float next = current + (speed * deltaTime * direction);
        if (next > max && direction > 0)
        {
            Flip();
            return max;
        }

        if (next <= max && direction < 0 && next < min)
        {
            Flip();
            return min;
        }

        return next;
    }
}
