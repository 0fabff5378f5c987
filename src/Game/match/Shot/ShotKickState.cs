using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>The kick: the trajectory is kept, the ball launched and the shot announced. It stays here until the shot ends.</summary>
public sealed class ShotKickState : ShotState
{
    public ShotKickState(StateMachine stateMachine, ShotKicker kicker)
        : base(stateMachine, kicker)
    {
        AddTransition<ShotIdleState>();
    }

    public override void Enter() => Kicker.Kick();
}
