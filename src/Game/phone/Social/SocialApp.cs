/*
 * Draws the phone's social feed, the player's profile and the panel for writing a post, with its
 * data taken from the social-media service. Initialize builds the widgets into Parts and starts
 * the feed; opening subscribes to the service's events and closing unsubscribes. A post is made in
 * steps: OnPostClicked lists topics, OnTopicClicked lists posts for one, OnOptionClicked picks a
 * row and OnConfirmClicked hands topic and post to the service. The two picks live in fields that
 * HidePanel clears. Rows of the lists are pooled and rebound by Fill.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSystem;
using UI;

namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's social app: the feed of the social-media service with its post panel (topic, then one of its posts,
/// then share), and the player's profile with his followers and own posts.
/// </summary>
public sealed class SocialApp : PhoneApp
{
    public const string AppId = "socialApp";

    public SocialAppParts Parts = new();

    /// <summary>
    /// Row pools: Fill only adds to them, so a list can hold more rows than are on screen, the
    /// surplus being inactive.
    /// </summary>
    private readonly List<SocialCommentView> feedViews = [];
    private readonly List<SocialCommentView> postViews = [];
    private readonly List<SocialTopicButton> topicButtons = [];
    private readonly List<SocialPostListItem> options = [];
    private ISocialMediaManager? service;
    /// <summary>
    /// A pooled row, not a post: its MediaPost is read only on confirm, so the pick must be cleared
    /// before the rows are bound to other posts.
    /// </summary>
    private SocialPostListItem? selected;
    private SocialTopicType? pickedTopic;

    public bool IsProfileShown { get; private set; }

    public bool IsPostPanelShown => Parts.PostPanel?.ActiveSelf == true;

    public IReadOnlyList<SocialCommentView> FeedViews => feedViews;

    public IReadOnlyList<SocialTopicButton> TopicButtons => topicButtons;

    public IReadOnlyList<SocialPostListItem> Options => options;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        // Must precede HidePanel, which works through Parts: until the screen is built there is no
        // panel to hide.
        SocialAppTemplate.Build(this);
        service = ServiceLocator.Get<ISocialMediaManager>();
        service?.StartFeed();
        HidePanel();
    }

    protected override void OnOpened()
    {
        if (service != null)
        {
            // The feed may not be running by now although Initialize started it. Starting it
            // before subscribing avoids a needless redraw, as SelectTab below draws the result.
            if (!service.IsStarted)
                service.StartFeed();
            service.FeedChanged += RefreshFeed;
            service.TextsRelocalized += OnTextsRelocalized;
        }

        SelectTab(false);
    }

    protected override void OnClosed()
    {
        if (service != null)
        {
            // Pairs with OnOpened: a handler left behind would redraw the closed app and run twice
            // per event after the next opening.
            service.FeedChanged -= RefreshFeed;
            service.TextsRelocalized -= OnTextsRelocalized;
        }

        HidePanel();
    }

    public void SelectTab(bool profile)
    {
        IsProfileShown = profile;
        if (Parts.FeedTab != null && Parts.ProfileTab != null)
        {
            (profile ? Parts.ProfileTab : Parts.FeedTab).Normal = SocialAppTemplate.ShownTab;
            (profile ? Parts.FeedTab : Parts.ProfileTab).Normal = Parts.TabColour;
        }

        Parts.FeedPage?.SetActive(!profile);
        Parts.ProfilePage?.SetActive(profile);
        // Switching tabs drops a half-made post, with its picked topic and row.
        HidePanel();
        if (profile)
            RefreshProfile();
        else
            RefreshFeed();
    }

    /// <summary>Opens the post panel on the open topics, or tells the player he has used up the day's posts.</summary>
    public void OnPostClicked()
    {
        if (service is null)
            return;
        if (!service.CanPost())
        {
            ShowToast(service.GetCanNotPostText());
            return;
        }

        Parts.PostPanel?.SetActive(true);
        ShowTopics();
    }

    public void OnTopicClicked(SocialTopicType topic)
    {
        pickedTopic = topic;
        // The row picked before may be about to show another post, so the pick is dropped and
        // confirm stays disabled until a row is clicked.
        selected = null;
        SetConfirmable(false);
        Parts.TopicList?.SetActive(false);
        Parts.OptionList?.SetActive(true);
        SetPanelTitle(SocialTexts.PickPost);
        // Held in a local because the service draws anew on each call; asking again per row could
        // mix different draws.
        var posts = service?.GetPostOptions(topic) ?? [];
        Fill(options, posts.Count, Parts.OptionList, Parts.OptionTemplate, (item, i) => item.Bind(posts[i], OnOptionClicked));
    }

    public void OnOptionClicked(SocialPostListItem item)
    {
        // Resetting the rows first leaves only the clicked one highlighted, whichever was picked
        // before.
        foreach (var option in options)
            option.SetNormalColour();
        item.SetSelectedColour();
        selected = item;
        SetConfirmable(true);
    }

    /// <summary>Shares the picked post; shows what it earned.</summary>
    public void OnConfirmClicked()
    {
        // Copies the picked post and topic into locals, and leaves without posting if either pick
        // or the service is missing.
        if (service is null || selected?.MediaPost is not { } post || pickedTopic is not { } topic)
            return;
        var rewards = service.Post(topic, post);
        ShowToast(RewardLine(rewards));
        HidePanel();
        RefreshFeed();
    }

    public void HidePanel()
    {
        selected = null;
        pickedTopic = null;
        SetConfirmable(false);
        Parts.PostPanel?.SetActive(false);
    }

    /// <summary>Each reward as "label: amount", the amounts in yellow; "Posted!" for a post that earns nothing.</summary>
    public static string RewardLine(IReadOnlyList<IReward> rewards) =>
        rewards.Count == 0
            ? Localization.Translate(SocialTexts.Posted)
            : string.Concat(rewards.Select(r => r.GetLabel() + ": <color=yellow>" + r.GetAmountText() + "</color>  ")).TrimEnd();

    private void OnTextsRelocalized()
    {
        if (IsProfileShown)
            RefreshProfile();
        else
            RefreshFeed();
    }

    private void ShowTopics()
    {
        Parts.TopicList?.SetActive(true);
        Parts.OptionList?.SetActive(false);
        SetPanelTitle(SocialTexts.PickTopic);
        var topics = service?.GetTopics(true) ?? [];
        Fill(topicButtons, topics.Count, Parts.TopicList, Parts.TopicTemplate, (button, i) => button.Bind(topics[i], OnTopicClicked));
    }

    private void RefreshFeed()
    {
        // Without a service the empty list makes Fill hide the existing rows.
        var feed = service?.GetFeed() ?? [];
        var now = Now();
        Fill(feedViews, feed.Count, Parts.FeedList, Parts.CommentTemplate, (view, i) => view.Bind(feed[i], now));
    }

    private void RefreshProfile()
    {
        if (Parts.ProfileAvatar != null && service != null)
            Parts.ProfileAvatar.Colour = service.GetPlayerAvatar();
        string name = SocialMediaManager.PlayerName();
        if (Parts.NameText != null)
            Parts.NameText.Text = name;
        if (Parts.ClubText != null)
            Parts.ClubText.Text = ClubLine();
        if (Parts.FollowersText != null)
            Parts.FollowersText.Text = $"{service?.FollowerCount ?? 0} {Localization.Translate(SocialTexts.Followers)}";
        var posts = service?.GetPlayerPosts() ?? [];
        // The service returns a copy, oldest first, so it can be reversed in place to put the
        // newest post on top.
        posts.Reverse();
        var now = Now();
        var avatar = service?.GetPlayerAvatar() ?? default;
        // Each post is wrapped as a comment by the player, so one view and template serve both
        // pages; its date becomes the time from which the view works out the age.
        Fill(postViews, posts.Count, Parts.PostList, Parts.CommentTemplate, (view, i) =>
            view.Bind(new SocialMediaComment { textKey = posts[i].textKey, author = name, avatar = avatar, time = posts[i].date, likes = posts[i].likes }, now));
        Parts.NoPostsHint?.SetActive(posts.Count == 0);
    }

    /// <summary>
    /// Trim drops the leading space when no club name is found: "" + " " + "Footballer" gives
    /// "Footballer". A missing manager, stat or team ends the same way.
    /// </summary>
    private static string ClubLine()
    {
        // A player without a club (before his first contract) is just a footballer.
        var teamId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue;
        var club = string.IsNullOrEmpty(teamId) ? null : ServiceLocator.Get<IFootballManager>()?.Database?.Teams.GetTeam(teamId)?.Name;
        return ((club ?? "") + " " + Localization.Translate(SocialTexts.FootballPlayer)).Trim();
    }

    /// <summary>
    /// Without a time manager this is the earliest date, so ages come out negative and AgeText
    /// shows them as "1m".
    /// </summary>
    private static DateTime Now() => ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? DateTime.MinValue;

    private static void ShowToast(string text)
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(text);
    }

    // Shows the first count views of the list, binding each and making more from the template when short; hides the rest.
    private static void Fill<T>(List<T> views, int count, SceneObject? container, Func<SceneObject, T>? template, Action<T, int> bind) where T : Component
    {
        // Makes only the shortfall: with 5 rows, a count of 3 hides the last two, and a later
        // count of 6 reuses all five and makes one.
        while (views.Count < count && container != null && template != null)
            views.Add(template(container));
        for (int i = 0; i < views.Count; i++)
        {
            views[i].SceneObject.SetActive(i < count);
            // Only indexes below count reach bind, so callers can index their data with i.
            if (i < count)
                bind(views[i], i);
        }
    }

    private void SetConfirmable(bool on)
    {
        if (Parts.ConfirmButton != null)
            Parts.ConfirmButton.Interactable = on;
    }

    private void SetPanelTitle(string key)
    {
        if (Parts.PanelTitle != null)
            Parts.PanelTitle.Text = Localization.Translate(key);
    }
}
