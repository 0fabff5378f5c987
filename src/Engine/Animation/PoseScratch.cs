namespace Engine.Animation;

/// <summary>Poses lent for one sampling pass, returned in reverse order, so a frame allocates none once warmed up.</summary>
internal sealed class PoseScratch
{
    private readonly List<HumanPose> poses = [];
    private int used;

    public HumanPose Rent()
    {
        if (used == poses.Count)
            poses.Add(new HumanPose());
        return poses[used++];
    }

    public void Return() => used--;
}
