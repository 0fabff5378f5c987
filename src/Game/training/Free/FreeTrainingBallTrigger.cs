using FootbalSystem.MatchEngine;

namespace TrainingSystem;

/// <summary>A sphere around the player that reports a ball coming into reach (the ball) or leaving it (none) while armed.</summary>
public sealed class FreeTrainingBallTrigger : Component, ITriggerListener
{
    public float Radius = 2f;

    private SphereCollider? sphere;

    public event Action<ScenarioBall?>? BallInRange;

    public bool Armed { get; private set; }

    public void Init()
    {
        sphere = GetComponent<SphereCollider>();
        if (sphere != null)
        {
            sphere.IsTrigger = true;
            sphere.Radius = Radius;
        }

        Armed = true;
    }

    public void SetArmed(bool activate) => Armed = activate;

    public void OnTriggerEnter(Collider other)
    {
        if (Armed && other.GetComponent<ScenarioBall>() is { } ball)
            BallInRange?.Invoke(ball);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Armed && other.GetComponent<ScenarioBall>() is not null)
            BallInRange?.Invoke(null);
    }
}
