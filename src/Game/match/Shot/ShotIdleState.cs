using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>No shot: the aim interface, the power meter and the crossing marker are hidden.</summary>
public sealed class ShotIdleState : ShotState
{
    public ShotIdleState(StateMachine stateMachine, ShotKicker kicker)
        : base(stateMachine, kicker)
    {
        AddTransition<ShotTargetingState>();
        AddTransition<ShotKickState>();
    }

    public override void Enter()
    {
        Kicker.controller?.SetActive(false);
        Kicker.controller?.SetPowerMeterActive(false);
        if (Kicker.crossingMarker is { } marker)
        {
            marker.SceneObject.SetActive(false);
            marker.LocalPosition = Vector3.Zero;
        }
    }
}
