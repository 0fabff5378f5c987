namespace GymSystem;

/// <summary>
/// Raises each dumbbell the trainee holds as its arm's gauge fills, from the hand's rest on the thigh to the top of the
/// curl, and keeps the gaze on the bell of the arm at work. The hands reach for the bells and the head follows the gaze
/// through the figure's IK, so the lifts on screen are the player's presses.
/// </summary>
public sealed class DumbbellLift : Component
{
    /// <summary>How fast a bell closes on its gauge's height: the share of the way left covered in a second is 1 - e^-Rate.</summary>
    public const float Rate = 12f;

    public DumbbellMinigame? minigame;
    public Transform? leftBell;
    public Transform? rightBell;
    public Transform? gaze;

    /// <summary>The left hand's rest and top in the figure's space; the right hand's are these mirrored.</summary>
    public Vector3 rest = new(-0.28f, 0.52f, 0.04f);
    public Vector3 top = new(-0.23f, 0.96f, 0.17f);

    /// <summary>Where a bell stands for a gauge filled to <paramref name="fill"/> (0..1) on <paramref name="side"/>.</summary>
    public Vector3 Height(SideDirection side, float fill)
    {
        var at = Vector3.Lerp(rest, top, Math.Clamp(fill, 0f, 1f));
        return side == SideDirection.Left ? at : at with { X = -at.X };
    }

    protected override void Update()
    {
        if (minigame is null)
            return;
        float follow = 1f - MathF.Exp(-Rate * Time.Delta);
        Raise(leftBell, Height(SideDirection.Left, minigame.leftGauge.value), follow);
        Raise(rightBell, Height(SideDirection.Right, minigame.rightGauge.value), follow);
        if (gaze != null && (minigame.activeSide == SideDirection.Left ? leftBell : rightBell) is { } watched)
            gaze.Position = watched.Position;
    }

    private static void Raise(Transform? bell, Vector3 to, float follow)
    {
        if (bell != null)
            bell.LocalPosition = Vector3.Lerp(bell.LocalPosition, to, follow);
    }
}
