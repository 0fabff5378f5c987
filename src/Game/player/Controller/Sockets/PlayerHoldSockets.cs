namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>Where props are parented on the player's body: the hands, a prop socket and a spare one. Nothing is tracked.</summary>
public sealed class PlayerHoldSockets : Component, IPlayerSubsystem
{
    public Transform? leftHand;
    public Transform? rightHand;
    public Transform? prop;
    public Transform? spare;

    private PlayerController? player;

    public PlayerController? Player => player;

    public void Bind(PlayerController player) => this.player = player;

    public void Hold(Transform objectToHold, HoldSocket targetSocket, bool resetPosition = true, bool resetRotation = true) =>
        Attach(objectToHold, SocketOf(targetSocket), resetPosition, resetRotation);

    public void HoldInHand(Transform objectToHold, Hand targetHand, bool resetPosition = true, bool resetRotation = true) =>
        Attach(objectToHold, GetHandSocket(targetHand), resetPosition, resetRotation);

    public void HoldInProp(Transform targetObject, bool resetPosition = true, bool resetRotation = true) =>
        Attach(targetObject, prop, resetPosition, resetRotation);

    /// <summary>Parents <paramref name="targetObject"/> to <paramref name="targetParent"/> (the scene root when null), keeping its world placement unless reset.</summary>
    public static void Attach(Transform targetObject, Transform? targetParent, bool resetPosition = true, bool resetRotation = true)
    {
        ArgumentNullException.ThrowIfNull(targetObject);
        targetObject.SetParent(targetParent, keepWorldPlacement: true);
        if (resetPosition)
            targetObject.LocalPosition = Vector3.Zero;
        if (resetRotation)
            targetObject.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The left hand for <see cref="Hand.Left"/>, the right one for any other value.</summary>
    public Transform? GetHandSocket(Hand targetHand) => targetHand == Hand.Left ? leftHand : rightHand;

    public List<Transform> ReleaseSocket(HoldSocket targetSocket, Transform? targetParent, bool resetPosition = false, bool resetRotation = false) =>
        Release(SocketOf(targetSocket), targetParent, resetPosition, resetRotation);

    public List<Transform> ReleaseHand(Hand targetHand, Transform? targetParent, bool resetPosition = false, bool resetRotation = false) =>
        Release(GetHandSocket(targetHand), targetParent, resetPosition, resetRotation);

    public List<Transform> ReleaseProp(Transform? targetParent, bool resetPosition = false, bool resetRotation = false) =>
        Release(prop, targetParent, resetPosition, resetRotation);

    private Transform? SocketOf(HoldSocket socket) => socket switch
    {
        HoldSocket.LeftHand => leftHand,
        HoldSocket.RightHand => rightHand,
        HoldSocket.Prop => prop,
        HoldSocket.Spare => spare,
        _ => null,
    };

    // Moves the socket's children last first and returns them in child order.
    private static List<Transform> Release(Transform? socket, Transform? targetParent, bool resetPosition, bool resetRotation)
    {
        var moved = socket is null ? [] : socket.Children.ToList();
        for (int i = moved.Count - 1; i >= 0; i--)
            Attach(moved[i], targetParent, resetPosition, resetRotation);
        return moved;
    }
}
