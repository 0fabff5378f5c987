namespace FootbalSystem.MatchEngine;

/// <summary>Places its object along a spline at a normalised position while active.</summary>
public sealed class ScenarioSplineFollower : Component
{
    public SplineContainer? spline;
    public float position;

    public bool IsActive { get; private set; }

    public void SetActive(bool isActive) => IsActive = isActive;

    protected override void LateUpdate()
    {
        if (IsActive && spline != null)
            Transform.Position = spline.EvaluatePosition(Math.Clamp(position, 0f, 1f));
    }
}
