using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using UI.Animation;
using UI.Cameras;
using UI.Audio;

namespace util.NPCSystem;

/// <summary>
/// The root of an NPC's body: plays its animations through the action player, holds objects in its hands, looks at
/// the camera through the head's look IK, and falls as a ragdoll when hit hard enough.
/// </summary>
public sealed class NpcAnimationController : Component, ITimelineAnimationTarget
{
    public const string HitSignalGroup = "NPC";
    public const string HitSignal = "Hit";

    public Animator? animationPlayer;
    public AnimationActionPlayer? actionPlayer;
    public Transform? lookTarget;
    public NpcWorldActor? worldActor;
    public RagdollController? ragdoll;
    public SmoothIkController? lookIk;
    public NpcGender gender;
    public Transform? headAnchor;
    public Transform? leftHand;
    public Transform? rightHand;
    public float lookBlendIn = 2f;
    public float lookBlendOut = 1f;
    public string hitSoundPrefix = "HitReaction";
    public float hitForceThreshold = 10f;
    public List<NPCForceReceiver> hitReceivers = [];
    public NPCBehaviorSystem.Utilities.NPCLookAtUtility? lookAtUtility;

    private float lookSecondsLeft;
    private bool lookFollowing;
    private ICameraManager? cameras;
    private IAudioManager? audio;

    public NpcController? Controller { get; private set; }

    public void Bind(NpcController controller)
    {
        Controller = controller;
        animationPlayer ??= GetComponent<Animator>();
        actionPlayer?.Initialize();
        foreach (var receiver in hitReceivers)
            receiver.SetAgent(this);
        cameras = ServiceLocator.Get<ICameraManager>();
        audio = ServiceLocator.Get<IAudioManager>();
    }

    /// <summary>Stands the body up and dresses it for the world it was placed in.</summary>
    public void Activate()
    {
        ragdoll?.DisableRagdoll();
        lookAtUtility?.Apply(Controller?.Generator?.CurrentWorld ?? "");
    }

    public void Deactivate()
    {
    }

    /// <summary>Called as the controller enters its ragdoll state; the hit has switched the ragdoll on already.</summary>
    public void OnRagdoll()
    {
    }

    public void OnDefault()
    {
    }

    /// <summary>A partial-body entry plays as an action over the body; a whole-body one (a station's idle) on the base layer.</summary>
    public void PlayAction(string animId, Action? callback)
    {
        if (actionPlayer is not { IsInitialized: true } player)
            return;
        if (player.FindAnimation(animId) is { partialBody: false })
            player.Play(animId, callback);
        else
            player.PlayAction(animId, callback);
    }

    /// <summary>Makes the animation states <paramref name="animId"/> plays in ahead of its first play.</summary>
    public void PrepareAnimation(string animId) => actionPlayer?.MakeReady(animId);

    public void PlayFromStart(string animId, Action? callback)
    {
        if (actionPlayer is { IsInitialized: true } player)
            player.PlayFromStart(animId, callback);
    }

    public void PlayFromEnd(string animId, Action? callback)
    {
        if (actionPlayer is { IsInitialized: true } player)
            player.PlayFromEnd(animId, callback);
    }

    public void StopAll() => actionPlayer?.StopAllLayers();

    /// <summary>A timeline's body track plays its clip's animation as the station's states do.</summary>
    public void PlayTimelineAnimation(string animationId) => PlayAction(animationId, null);

    /// <summary>After the timeline's clip the body goes back to the station's idle.</summary>
    public void StopTimelineAnimation() => Controller?.stationAnimator?.PlayDefault();

    public void SetAnimatorEnabled(bool active)
    {
        if (animationPlayer is not null)
            animationPlayer.Enabled = active;
        if (actionPlayer is not null)
            actionPlayer.Enabled = active;
    }

    public void EnableAnimator() => SetAnimatorEnabled(true);

    public void DisableAnimator() => SetAnimatorEnabled(false);

    public void SetRagdollActive(bool active) => ragdoll?.SetRagdollActive(active);

    public void EnableRagdoll() => SetRagdollActive(true);

    public void DisableRagdoll() => SetRagdollActive(false);

    public Transform? GetHand(HandSide targetHand) => targetHand == HandSide.Left ? leftHand : rightHand;

    public void AttachHand(SceneObject targetObject, HandSide targetHand)
    {
        if (GetHand(targetHand) is { } hand)
            AttachTo(targetObject, hand);
    }

    public static void AttachTo(SceneObject targetObject, Transform targetParent)
    {
        ArgumentNullException.ThrowIfNull(targetObject);
        targetObject.Transform.SetParent(targetParent, false);
        targetObject.Transform.LocalPosition = Vector3.Zero;
        targetObject.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Lets go of everything the hand holds, the last taken first.</summary>
    public void ReleaseHand(HandSide targetHand)
    {
        if (GetHand(targetHand) is not { } hand)
            return;
        for (int i = hand.Children.Count - 1; i >= 0; i--)
        {
            var held = hand.Children[i];
            held.SetParent(null, false);
            held.Position = Vector3.Zero;
            held.Rotation = Quaternion.Identity;
        }
    }

    public void ReleaseBothHands()
    {
        ReleaseHand(HandSide.Left);
        ReleaseHand(HandSide.Right);
    }

    public void LookAtCamera()
    {
        if (lookIk is null || lookTarget is null)
            return;
        FollowCamera();
        if (lookIk.LookAtPart is { } look)
            look.target = lookTarget;
        lookIk.BlendIn(lookBlendIn);
    }

    /// <summary>Looks at the camera, following it, for <paramref name="duration"/> seconds.</summary>
    public void LookAtCamera(float duration)
    {
        LookAtCamera();
        lookSecondsLeft = duration;
        lookFollowing = lookIk is not null;
    }

    public void StopLookAt()
    {
        if (lookIk is null)
            return;
        lookIk.BlendOut(lookBlendOut);
        lookFollowing = false;
    }

    /// <summary>A blow of at least the threshold raises the hit signal, plays the hit sound and drops the NPC as a ragdoll.</summary>
    public void ApplyHit(NPCForceReceiver? receiver, Vector3 force)
    {
        if (force.Length() < hitForceThreshold)
            return;
        QuestSignals.Raise(HitSignalGroup, HitSignal, Controller?.Record?.id ?? "");
        audio?.PlayOneShot(hitSoundPrefix + gender, headAnchor ?? Transform);
        DisableAnimator();
        // The standing colliders would hold up the falling limbs.
        foreach (var standing in hitReceivers)
            standing.SceneObject.SetActive(false);
        worldActor?.interactObject?.SceneObject.SetActive(false);
        EnableRagdoll();
        Controller?.EnterRagdoll();
        receiver?.body?.AddImpulse(force);
    }

    protected override void Update()
    {
        if (!lookFollowing)
            return;
        FollowCamera();
        lookSecondsLeft -= Time.Delta;
        if (lookSecondsLeft <= 0f)
            StopLookAt();
    }

    private void FollowCamera()
    {
        if (lookTarget is not null && cameras?.MainCamera is { } camera)
            lookTarget.Position = camera.Transform.Position;
    }
}
