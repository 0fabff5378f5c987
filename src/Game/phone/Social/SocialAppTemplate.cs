/*
 * Creates the social app's widgets in code and stores those the app later fills or toggles in its
 * Parts. Build lays out the tabs, then the feed page, the profile page and the post panel, and
 * wires their buttons to the app's methods. List rows are not made here: Build hands over three
 * factory methods, which the app calls with a container whenever a list runs short of rows.
 * Positions are measured to a widget's centre from its anchor, with y growing downwards.
 */
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>Builds the social app's screen: the feed and profile tabs, the post panel over them, and the row templates.</summary>
public static class SocialAppTemplate
{
    /// <summary>
    /// The space kept for the tabs above both pages: the buttons are 40 high and centred at 22, so
    /// they end at 42 and leave a gap of 12.
    /// </summary>
    private const float TabsHeight = 54f;
    private const float CommentHeight = 124f;

    private static readonly Colour rowTint = new(30, 44, 62);
    /// <summary>The tint of the tab shown.</summary>
    public static readonly Colour ShownTab = new(52, 104, 150, 245);

    private static readonly Colour panelTint = new(16, 24, 36);

    public static void Build(SocialApp app)
    {
        var parts = app.Parts;
        var body = PhoneAppTemplates.Screen(app.SceneObject, SocialTexts.Title);
        parts.FeedTab = UIBuild.Button(body, "FeedTab", "", 22).Localize(SocialTexts.Feed).Place(new Vector2(0.5f, 0f), new Vector2(-100, 22), new Vector2(190, 40));
        parts.ProfileTab = UIBuild.Button(body, "ProfileTab", "", 22).Localize(SocialTexts.Profile).Place(new Vector2(0.5f, 0f), new Vector2(100, 22), new Vector2(190, 40));
        // Read before SelectTab first recolours a tab; taken later, it could be the shown tab's
        // tint, and a tab left could not return to its plain look.
        parts.TabColour = parts.FeedTab.Normal;
        parts.FeedTab.Clicked += () => app.SelectTab(false);
        parts.ProfileTab.Clicked += () => app.SelectTab(true);
        BuildFeedPage(app, body);
        BuildProfilePage(app, body);
        // Added after both pages, since the panel covers them.
        BuildPostPanel(app, body);
        // Factories rather than finished rows: each call makes a new row under the container it is
        // given, and the app's Fill binds it.
        parts.CommentTemplate = BuildComment;
        parts.TopicTemplate = BuildTopicButton;
        parts.OptionTemplate = BuildOption;
    }

    private static void BuildFeedPage(SocialApp app, SceneObject body)
    {
        var page = Page(body, "Feed");
        app.Parts.FeedPage = page;
        // The bottom inset of 64 keeps rows clear of the Post button, which is 48 high, centred 30
        // above the page's edge, and so reaches up to 54.
        app.Parts.FeedList = List(page, "List", 0f, 64f);
        app.Parts.PostButton = UIBuild.Button(page, "Post", "", 24).Localize(SocialTexts.Post).Place(new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(220, 48));
        app.Parts.PostButton.Clicked += app.OnPostClicked;
    }

    private static void BuildProfilePage(SocialApp app, SceneObject body)
    {
        var parts = app.Parts;
        var page = Page(body, "Profile");
        parts.ProfilePage = page;
        var avatar = UIBuild.Panel(page, "Avatar", UIPalette.Muted, out var image, 1f);
        avatar.Rect().Place(Vector2.Zero, new Vector2(52, 48), new Vector2(76, 76));
        parts.ProfileAvatar = image;
        // 104 is the text's left edge and 140 half its width of 280. The avatar ends at 52 + 38 =
        // 90, which leaves a gap of 14; the two labels below line up the same way.
        parts.NameText = UIBuild.Label(page, "Name", "", 28, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(104 + 140, 20), new Vector2(280, 34));
        parts.ClubText = UIBuild.Label(page, "Club", "", 20, UIPalette.Muted, TextAlign.Left).Place(Vector2.Zero, new Vector2(104 + 140, 50), new Vector2(280, 28));
        parts.FollowersText = UIBuild.Label(page, "Followers", "", 22, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(104 + 140, 78), new Vector2(280, 28));
        // Starts below the header, whose lowest label ends at 78 + 14 = 92.
        parts.PostList = List(page, "Posts", 104f, 0f);
        var hint = UIBuild.Label(page, "NoPosts", "", 22, UIPalette.Muted).Localize(SocialTexts.NoPosts).Place(new Vector2(0.5f), new Vector2(0, 40), new Vector2(340, 80));
        hint.Wrap = true;
        // Only the object is kept, because the app just shows or hides the hint by whether there
        // are posts; Localize supplies its text.
        parts.NoPostsHint = hint.SceneObject;
    }

    private static void BuildPostPanel(SocialApp app, SceneObject body)
    {
        var parts = app.Parts;
        var panel = UIBuild.Panel(body, "PostPanel", panelTint, 0.06f);
        // Stretches over the whole body rather than a page, so the panel also lies over the tabs.
        panel.Rect().Stretch(6f);
        parts.PostPanel = panel;
        parts.PanelTitle = UIBuild.Label(panel, "Heading", "", 24, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(380, 36));
        // Both columns fill the same area, so only one may be active at a time; ShowTopics and
        // OnTopicClicked switch between them.
        parts.TopicList = Column(panel, "Topics");
        parts.OptionList = Column(panel, "Options");
        parts.CancelButton = UIBuild.Button(panel, "Cancel", "", 22).Localize(SocialTexts.Cancel).Place(new Vector2(0.5f, 1f), new Vector2(-95, -34), new Vector2(170, 46));
        parts.ConfirmButton = UIBuild.Button(panel, "Confirm", "", 22).Localize(SocialTexts.Confirm).Place(new Vector2(0.5f, 1f), new Vector2(95, -34), new Vector2(170, 46));
        // Cancel shares the app's general reset, so the picks are cleared along with hiding the
        // panel.
        parts.CancelButton.Clicked += app.HidePanel;
        parts.ConfirmButton.Clicked += app.OnConfirmClicked;
    }

    private static SceneObject Page(SceneObject body, string name)
    {
        var page = new SceneObject(name, body.Transform);
        page.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(0, TabsHeight), Vector2.Zero);
        return page;
    }

    // A scroll view over the page between top and bottom insets; returns the content its rows go in.
    private static SceneObject List(SceneObject page, string name, float top, float bottom)
    {
        var scroll = UIWidgets.ScrollView(page, name);
        scroll.SceneObject.Rect().Stretch().SetOffsets(new Vector2(8, top), new Vector2(-8, -bottom));
        // Returns the content column, not the scroll view, because rows placed beside the content
        // would not scroll with it.
        return PhoneAppTemplates.Column(scroll, 8f, 8f);
    }

    private static SceneObject Column(SceneObject panel, string name)
    {
        var column = new SceneObject(name, panel.Transform);
        // The insets leave room for the heading, which ends at 48, and for the buttons, which
        // reach 57 up from the bottom edge.
        column.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(14, 60), new Vector2(-14, -70));
        column.AddComponent(new UIVerticalLayout { Spacing = 10f, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        return column;
    }

    private static SocialCommentView BuildComment(SceneObject parent)
    {
        var root = new SceneObject("Comment", parent.Transform);
        root.AddComponent(new UIRect());
        // The list's layout takes the row height from this element; the visible panel inside just
        // stretches to fill it.
        root.AddComponent(new UILayoutElement { PreferredHeight = CommentHeight });
        var row = UIBuild.Panel(root, "Row", rowTint, out _, 0.15f);
        row.Rect().Stretch();
        var circle = UIBuild.Panel(row, "Avatar", UIPalette.Muted, out var avatar, 1f);
        circle.Rect().Place(Vector2.Zero, new Vector2(32, 32), new Vector2(44, 44));
        var initial = UIBuild.Label(circle, "Initial", "", 22, UIPalette.Night);
        initial.SceneObject.Rect().Stretch();
        // The labels start empty; the view receives them here so that its Bind can fill them,
        // again and again as the row is reused.
        return root.AddComponent(new SocialCommentView
        {
            Avatar = avatar,
            Initial = initial,
            Author = UIBuild.Label(row, "Author", "", 20, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(64 + 110, 20), new Vector2(220, 26)),
            Age = UIBuild.Label(row, "Age", "", 18, UIPalette.Muted, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-40, 20), new Vector2(60, 24)),
            Body = Wrapped(UIBuild.Label(row, "Text", "", 18, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(64 + 146, 68), new Vector2(292, 68))),
            Likes = UIBuild.Label(row, "Likes", "", 15, UIPalette.Muted, TextAlign.Right).Place(new Vector2(1f, 1f), new Vector2(-62, -12), new Vector2(110, 20)),
        });
    }

    private static SocialTopicButton BuildTopicButton(SceneObject parent)
    {
        var button = UIBuild.Button(parent, "Topic", "", out _, out var label, 22);
        button.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = 54f });
        // No click handler is added here: the app passes OnTopicClicked through Bind, together
        // with the topic.
        return button.SceneObject.AddComponent(new SocialTopicButton { Button = button, Label = label });
    }

    private static SocialPostListItem BuildOption(SceneObject parent)
    {
        var button = UIBuild.Button(parent, "Option", "", out _, out var label, 19);
        button.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = 78f });
        // With an inset of 10 on each side, the 78 high button leaves 58 for the wrapped text of a
        // post.
        label.SceneObject.Rect().Stretch(10f);
        label.Wrap = true;
        return button.SceneObject.AddComponent(new SocialPostListItem { Button = button, Label = label });
    }

    /// <summary>
    /// Top alignment makes a short text start right under the author instead of floating in the
    /// middle of its box.
    /// </summary>
    private static UIText Wrapped(UIText text)
    {
        text.Wrap = true;
        text.VerticalAlign = TextVerticalAlign.Top;
        return text;
    }
}
