namespace FootbalSystem.MatchEngine;

/// <summary>A shot: its flight speed and the three points of the quadratic Bezier the ball flies.</summary>
public struct ShotTrajectory
{
    public float speed;
    public Vector3 start;
    public Vector3 control;
    public Vector3 end;
}
