/*
 * Shows a post's text on a button and hands itself to the callback given to Bind when clicked; the
 * tint changes only when Bind or a caller sets it.
 */
namespace Quarn.PhoneSystem;

/// <summary>One post the player may pick, tinted while picked.</summary>
public sealed class SocialPostListItem : Component
{
    public UIButton? Button;
    public UIText? Label;
    public Colour NormalColour = new(40, 56, 78);
    public Colour SelectedColour = new(52, 120, 170);

    private Action<SocialPostListItem>? onClick;

    public MediaPost? MediaPost { get; private set; }

    /// <summary>
    /// The post's fullKey must already be filled, as GetPostOptions does. Binding again replaces
    /// the callback and clears the tint.
    /// </summary>
    public void Bind(MediaPost post, Action<SocialPostListItem> onClick)
    {
        MediaPost = post;
        this.onClick = onClick;
        if (Label != null)
            Label.Text = Localization.Translate(post.fullKey);
        SetNormalColour();
    }

    public void SetNormalColour()
    {
        if (Button != null)
            Button.Normal = NormalColour;
    }

    public void SetSelectedColour()
    {
        if (Button != null)
            Button.Normal = SelectedColour;
    }

    public void OnClicked() => onClick?.Invoke(this);

    /// <summary>
    /// Paired with OnDisable, so enabling again does not attach a second handler.
    /// </summary>
    protected override void OnEnable()
    {
        if (Button != null)
            Button.Clicked += OnClicked;
    }

    protected override void OnDisable()
    {
        if (Button != null)
            Button.Clicked -= OnClicked;
    }
}
