using Managers;
using UI.Animation;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// Shows the player's figure on a preview stage, on the "Preview" layer, looping one clip at a time; a follower of the
/// preview set keeps to the figure's hips on the ground plane. Hiding gives the figure its own layers and root motion
/// back, removes it, and returns the follower to where it stood.
/// </summary>
public sealed class CharacterPreview : Component
{
    /// <summary>The cross-fade into each play of a clip, in seconds.</summary>
    public const float FadeDuration = 0.25f;

    /// <summary>The hips of the primitive figures (the pelvis bone is named after <see cref="HumanBone.Hips"/>).</summary>
    public const string HipsName = nameof(HumanBone.Hips);

    public Transform? stage;
    public Transform? follower;
    public AnimationClip? defaultClip;
    public Vector3 followOffset;

    private readonly List<(SceneObject Part, int Layer)> ownLayers = [];
    private SceneObject? model;
    private Animator? animator;
    private Transform? hips;
    private AnimationActionPlayer? animationPlayer;
    private bool addedPlayer;
    private bool rootMotion;
    private Vector3 followerLocalPosition;

    public SceneObject? Model => model;

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Makes the player's figure and shows it playing <see cref="defaultClip"/>; nothing (logged) when no figure can be made.</summary>
    public void Show()
    {
        if (model != null)
            Hide();
        ObjectParent parent = stage ?? Transform;
        if (ServiceLocator.Get<IPlayerManager>()?.GetModelFactory()?.CreatePlayerModel(parent) is not { } figure)
            return;
        Show(figure);
    }

    /// <summary>Shows <paramref name="figure"/> on the stage as <see cref="Show()"/> does with the player's.</summary>
    public void Show(SceneObject figure)
    {
        if (model != null)
            Hide();
        model = figure;
        // A figure made without an animator still keeps the clip's time, fades and loop; it has no bones to pose.
        animator = figure.GetComponentInChildren<Animator>() ?? figure.AddComponent(new Animator());
        rootMotion = animator.ApplyRootMotion;
        RememberLayers(figure);
        hips = figure.Transform.FindRecursive(HipsName) ?? figure.Transform;
        animationPlayer = figure.GetComponentInChildren<AnimationActionPlayer>();
        addedPlayer = animationPlayer is null;
        animationPlayer ??= figure.AddComponent(new AnimationActionPlayer());
        animationPlayer.animator = animator;
        animationPlayer.Initialize();
        if (stage != null)
        {
            figure.Transform.SetParent(stage, keepWorldPlacement: false);
            figure.Transform.LocalPosition = Vector3.Zero;
            figure.Transform.LocalRotation = Quaternion.Identity;
        }

        PreviewLayer.Apply(figure);
        animator.ApplyRootMotion = false;
        PlayClip(defaultClip);
    }

    public void PlayClip(AnimationClip? clip)
    {
        CurrentClip = clip;
        Replay();
    }

    /// <summary>Plays the current clip from its start with the cross-fade; its end plays it again, so it loops.</summary>
    public void Replay()
    {
        if (animationPlayer?.BaseLayer is not { } layer || CurrentClip is not { } clip)
            return;
        var state = layer.Play(clip, FadeDuration);
        state.Time = 0f;
        state.Events.OnEnd ??= Replay;
    }

    public void Hide()
    {
        if (model is null)
            return;
        if (animator != null)
            animator.ApplyRootMotion = rootMotion;
        foreach (var (part, layer) in ownLayers)
            part.Layer = layer;
        ownLayers.Clear();
        if (animationPlayer != null)
        {
            animationPlayer.BaseLayer?.Stop();
            animationPlayer.Enabled = !addedPlayer;
        }

        // The figures are made for each showing, so going away means being destroyed.
        SceneObject.Destroy(model);
        model = null;
        animator = null;
        animationPlayer = null;
        hips = null;
        if (follower != null)
            follower.LocalPosition = followerLocalPosition;
    }

    protected override void OnEnable()
    {
        if (follower != null)
            followerLocalPosition = follower.LocalPosition;
    }

    protected override void LateUpdate()
    {
        if (model is null || hips is null || follower is null)
            return;
        var at = hips.Position;
        follower.Position = new Vector3(at.X + followOffset.X, follower.Position.Y, at.Z + followOffset.Z);
    }

    private void RememberLayers(SceneObject part)
    {
        ownLayers.Add((part, part.Layer));
        foreach (var child in part.Transform.Children)
            RememberLayers(child.SceneObject);
    }
}
