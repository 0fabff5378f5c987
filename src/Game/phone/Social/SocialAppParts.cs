namespace Quarn.PhoneSystem;

/// <summary>The pieces of the social app's screen that its logic fills, made by <see cref="SocialAppTemplate"/>.</summary>
public sealed class SocialAppParts
{
    public SceneObject? FeedPage;
    public SceneObject? ProfilePage;
    public SceneObject? FeedList;
    public SceneObject? PostList;
    public SceneObject? NoPostsHint;
    public SceneObject? PostPanel;
    public SceneObject? TopicList;
    public SceneObject? OptionList;
    public UIText? PanelTitle;
    public UIButton? FeedTab;
    public UIButton? ProfileTab;

    /// <summary>The tint of a tab not shown.</summary>
    public Colour TabColour;

    public UIButton? PostButton;
    public UIButton? ConfirmButton;
    public UIButton? CancelButton;
    public UIImage? ProfileAvatar;
    public UIText? NameText;
    public UIText? ClubText;
    public UIText? FollowersText;
    public Func<SceneObject, SocialCommentView>? CommentTemplate;
    public Func<SceneObject, SocialTopicButton>? TopicTemplate;
    public Func<SceneObject, SocialPostListItem>? OptionTemplate;
}
