namespace FootbalSystem.MatchEngine;

/// <summary>A scenario actor that follows the scenario's ball (a team footballer's look-at); handed the ball when a scenario starts.</summary>
public interface IScenarioBallReceiver
{
    void SetBall(ScenarioBall? ball);
}
