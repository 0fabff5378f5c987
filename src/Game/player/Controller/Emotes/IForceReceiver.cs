namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A body that a thrown ball pushes, such as an NPC's: it takes the ball's velocity before the impact.</summary>
public interface IForceReceiver
{
    void ReceiveForce(Vector3 velocity);
}
