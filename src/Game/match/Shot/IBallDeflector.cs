namespace FootbalSystem.MatchEngine;

/// <summary>An object a shot ball can hit: keepers and training passers.</summary>
public interface IBallDeflector
{
    void OnBallHit(ShotBall shootable, Vector3 hitNormal);

    Vector3 GetContactPoint(ShotBall shootable);
}
