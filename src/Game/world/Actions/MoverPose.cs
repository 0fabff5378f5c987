namespace WorldInteractionSystem;

/// <summary>One pose of a <see cref="TwoPoseMover"/>: a local position and local Euler angles in degrees.</summary>
public sealed class MoverPose
{
    public Vector3 localPosition;
    public Vector3 localEulerAngles;

    public MoverPose()
    {
    }

    public MoverPose(Vector3 localPosition, Vector3 localEulerAngles)
    {
        this.localPosition = localPosition;
        this.localEulerAngles = localEulerAngles;
    }
}
