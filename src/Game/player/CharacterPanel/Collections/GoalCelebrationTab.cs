/*
 * Joins the celebration list to a live figure of the player. Open fills the list, takes a preview
 * from the pool and shows its camera's texture in the page; a selected row then calls
 * SetGoalCelebration, which plays the clip and writes the name. Close returns the preview to the
 * pool.
 */
using InventorySystem;
using PlayerSystem.CustomizationSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>The goal-celebration page: the list of celebrations beside the player's figure playing the selected one.</summary>
public sealed class GoalCelebrationTab : CharacterPanelTabSubContent
{
    public Func<ObjectParent, CharacterPreview>? previewTemplate;
    public GoalCelebrationList? list;
    public UIRawImage? previewImage;
    public UIText? celebrationName;

    private ViewPool<CharacterPreview>? pool;

    /// <summary>The figure shown between <see cref="Open"/> and <see cref="Close"/>; null otherwise.</summary>
    public CharacterPreview? Preview { get; private set; }

    public override void Open()
    {
        base.Open();
        list?.SetOwner(this);
        list?.Open();
        // A preview already on show is kept as it is, and without a template the page works as a
        // plain list.
        if (Preview != null || previewTemplate is null)
            return;
        // The figure is parented to the scene and not to the page, so it stays outside the page's
        // layout.
        pool ??= new ViewPool<CharacterPreview>(() => previewTemplate(SceneObject.Scene));
        Preview = pool.Take();
        Preview.Show();
        if (previewImage != null)
            previewImage.RenderTexture = Preview.SceneObject.GetComponentInChildren<Camera>()?.TargetTexture;
        if (celebrationName != null)
            celebrationName.Text = "";
    }

    public override void Close()
    {
        list?.Close();
        base.Close();
        if (Preview is null)
            return;
        Preview.Hide();
        pool?.Release(Preview);
        Preview = null;
    }

    public void SetGoalCelebration(ItemData goalCelebration)
    {
        ArgumentNullException.ThrowIfNull(goalCelebration);
        Log.Info($"Setting goal celebration: {goalCelebration.Definition}");
        // The cast gives null for any other kind of definition, which CelebrationClips.For
        // accepts.
        Preview?.PlayClip(CelebrationClips.For(goalCelebration.Definition as GoalCelebrationItemDefinition));
        if (celebrationName != null)
            celebrationName.Text = goalCelebration.GetLocalizedDisplayName();
    }
}
