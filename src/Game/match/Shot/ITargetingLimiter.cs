namespace FootbalSystem.MatchEngine;

/// <summary>What a shot aims at: its marker transforms, aim point, screen corners, points and plane.</summary>
public interface ITargetingLimiter
{
    Transform[] Targets { get; }

    Vector3 GetAimPoint();

    Vector3[] GetScreenCorners();

    float GetPoints(Vector3 position);

    Plane GetTargetPlane();
}
