namespace Managers;

/// <summary>Plays one clip in a loop on the animator of its object, in place of the controller's placeholder clip "clip".</summary>
public sealed class LoopClipPlayer : Component
{
    public const string PlaceholderClip = "clip";
    public const string StateName = "PlayAnimation";

    public AnimationClip? clip;

    protected override void Start()
    {
        if (GetComponent<Animator>() is not { } animator)
        {
            Log.Error($"{SceneObject.Path}: no Animator found on this object.");
            return;
        }

        if (clip is null)
        {
            Log.Error("No animation clip assigned!");
            return;
        }

        // The override: a controller whose one state plays the clip where the placeholder was.
        var controller = new AnimatorController((animator.Controller?.Name ?? PlaceholderClip) + " (override)");
        var layer = controller.AddLayer("Base Layer");
        layer.DefaultState = layer.AddState(StateName, clip.AsLooping());
        animator.Controller = controller;
        animator.Play(StateName, 0, 0f);
    }
}
