using AchievementSystem;
using Managers;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem;

/// <summary>
/// A fan's open request for the player's autograph, taken once: the fan's brain switches to "Sign Me", the player
/// stands at <see cref="standPoint"/> and plays the signing animation, then the fan turns to "After Sign" and the
/// player is set down on the floor under him.
/// </summary>
public sealed class NPCAutographRequest : Component, INpcAutographSource
{
    public const string SignMe = "Sign Me";
    public const string AfterSign = "After Sign";

    /// <summary>How far above and below the player the floor is looked for, in metres.</summary>
    private const float FloorProbe = 1.5f;

    public Transform? standPoint;
    public string playerAnimation = "SignAutograph";
    public bool pending = true;
    public float decalDelay = 3f;
    public float decalFadeDuration = 2f;
    public string decalBoneName = "";
    public Transform? pen;

    private IPlayerController? signer;
    private Action? exit;

    public NpcController? Npc { get; private set; }

    public bool IsActive => pending;

    public bool IsPending => pending;

    public void Bind(NpcController controller) => Init(controller);

    public void Init(NpcController npc) => Npc = npc;

    public void Activate()
    {
    }

    public void Deactivate()
    {
    }

    /// <summary>
    /// The signing scene, taken when the player picks it: options are built whenever the player looks at the fan, so
    /// the request stays open and the fan waits in its own state until the scene runs.
    /// </summary>
    public IInteractionAction CreatePlayerInteraction() => new InteractionExternal(Sign);

    /// <summary>The end of the signing animation: the player is let go and the fan is pleased.</summary>
    public void OnSigned()
    {
        signer?.EndInteraction();
        exit?.Invoke();
        exit = null;
        Npc?.EnterState(AfterSign, AfterSign);
        if (signer?.GetPlayerObject() is { } player)
            player.Transform.Position = OnFloor(player);
        if (Npc?.Record?.dialogProfile.randomProvider.Branches.FirstOrDefault(b => b.id == SignMe) is { } branch)
            branch.SetEnabled(false);
        Npc?.Record?.RaiseChanged();
        if (pen is not null)
        {
            pen.SetParent(Transform, false);
            pen.SceneObject.SetActive(false);
        }

        signer = null;
    }

    /// <summary>
    /// Where the player stands once he is let go: straight down onto the first floor under him (the bar's raised floor,
    /// a stand's step), his own colliders passed through; where nothing is found he stays at his height.
    /// </summary>
    public static Vector3 OnFloor(SceneObject player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var at = player.Transform.Position;
        if (EngineLoop.Current?.Physics is not { } physics)
            return at;
        var from = at + new Vector3(0f, FloorProbe, 0f);
        float left = FloorProbe * 2f;
        for (int i = 0; i < 4 && left > 0f; i++)
        {
            if (!physics.Raycast(new Ray(from, -Vector3.UnitY), out var hit, left))
                return at;
            if (!IsUnder(hit.Transform, player.Transform))
                return at with { Y = hit.Point.Y };
            left -= hit.Distance + 0.01f;
            from = hit.Point - new Vector3(0f, 0.01f, 0f);
        }

        return at;
    }

    private static bool IsUnder(Transform? transform, Transform root)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform == root)
                return true;
        }

        return false;
    }

    private void Sign(IPlayerController player, Action? onExit)
    {
        if (!pending)
        {
            onExit?.Invoke(); // an option kept from before the request was taken
            return;
        }

        Npc?.EnterState(SignMe, SignMe);
        pending = false;
        signer = player;
        exit = onExit;
        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.FirstSign, 1);
        player.BeginInteraction();
        if (standPoint is not null)
        {
            player.GetPlayerObject().Transform.Position = standPoint.Position;
            player.GetPlayerObject().Transform.Rotation = standPoint.Rotation;
        }

        player.SetInteractionCamera();
        if (pen is not null && player.GetHoldSockets()?.rightHand is { } hand)
        {
            pen.SceneObject.SetActive(true);
            pen.SetParent(hand, false);
        }

        if (player.GetAnimationPlayer() is { } animation)
            animation.Play(playerAnimation, OnSigned);
        else
            OnSigned();
    }
}
