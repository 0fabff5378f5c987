/*
 * Holds the account's state and leads it from load to menu. LoadAsync fetches the services, takes
 * the saved container or makes a new one, and opens the permanent topics; StartFeed then fills the
 * feed and subscribes to the clock, and from there OnTimeChanged drives topics, comments and
 * followers. ResetForMenu clears the loaded and started flags, so ticks and language changes do
 * nothing until the next load and start. Changes to data are handed to the container through
 * Store. GetPostOptions has to run before Post, because it fills the fullKey that Post records.
 */
using Managers;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// Runs the player's social-media account on the game clock. Topics live by their times; townspeople comment on the
/// active ones from templates; the player posts within his daily limit, each post marking its topic answered and
/// granting its rewards; followers grow while he keeps posting. The feed lives in memory only, the rest is saved with
/// the career in "SocialMediaData".
/// </summary>
public sealed partial class SocialMediaManager : ISocialMediaManager, IInGameManager, ITimeChangeListener
{
    public const string ContainerName = "SocialMediaData";
    public const string KeyRoot = "System/SocialMedia";
    public const string CanNotPostKey = KeyRoot + "/CanNotPost";

    private readonly SocialMediaSettings? givenSettings;
    /// <summary>
    /// Shared by comments, likes, post options and follower gains, so a seeded run repeats only
    /// when the calls come in the same order.
    /// </summary>
    private readonly Random random;
    private readonly Dictionary<SocialTopicType, RandomTopicData> topics = [];
    /// <summary>
    /// Oldest entry first, so Dequeue drops the oldest; GetFeed turns the order round.
    /// </summary>
    private readonly Queue<SocialMediaComment> feed = new();
    private readonly List<Guid> topicRunners = [];
    private List<string> names = [];
    private SocialMediaSettings settings = new();
    private SocialMediaQueue data = new() { Name = ContainerName };
    private ITimeManager? clock;
    private IDataContainerManager? containers;
    /// <summary>
    /// The minimum makes the first tick after a load due for a comment.
    /// </summary>
    private DateTime nextCommentTime = DateTime.MinValue;
    private bool started;
    /// <summary>
    /// Kept apart from clock, which a load may replace, so StartFeed can leave the old clock before
    /// joining the new one.
    /// </summary>
    private ITimeChangeNotifier? subscribedTo;
    private bool loaded;

    /// <summary>With no settings the content's are read at each load; a seed makes the feed repeatable.</summary>
    public SocialMediaManager(SocialMediaSettings? settings = null, int? seed = null)
    {
        givenSettings = settings;
        random = seed is { } s ? new Random(s) : new Random();
    }

    /// <summary>
    /// A constructor with only optional parameters does not satisfy a new() constraint; this one
    /// does.
    /// </summary>
    public SocialMediaManager()
        : this(null, null)
    {
    }

    public event Action? FeedChanged;

    public event Action? TextsRelocalized;

    public int FollowerCount => data.followers;

    public bool IsStarted => started;

    private DateTime Now => clock?.GetCurrentTime() ?? DateTime.MinValue;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }

    /// <summary>
    /// The order matters: LoadData needs the settings, clock and containers, and AddTopic needs
    /// both the loaded data and the filled topics. A topic already active in the save keeps its
    /// record.
    /// </summary>
    public Task LoadAsync()
    {
        loaded = true;
        settings = givenSettings ?? SocialMediaSettings.Load();
        clock = ServiceLocator.Get<ITimeManager>();
        containers = ServiceLocator.Get<IDataContainerManager>();
        LoadData();
        nextCommentTime = DateTime.MinValue;
        topics.Clear();
        // When the settings list a topic twice, the first entry wins.
        foreach (var topic in settings.topics)
            topics.TryAdd(topic.topic, topic);
        foreach (var topic in topics.Values.Where(t => t.IsPermanent))
            AddTopic(topic.topic);
        StartTopicGraphs();
        // Removing the handler first keeps a repeated load from attaching it twice; removing one
        // that is not attached does nothing.
        Localization.LanguageChanged -= OnLanguageChanged;
        Localization.LanguageChanged += OnLanguageChanged;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The clock subscription stays, and OnTimeChanged returns early while started is false. As
    /// subscribedTo is kept too, the next StartFeed on the same clock does not subscribe again.
    /// </summary>
    public void ResetForMenu()
    {
        started = false;
        loaded = false;
        Localization.LanguageChanged -= OnLanguageChanged;
        StopTopicGraphs();
    }

    /// <summary>The graphs that open their topics (a match won, a ball thrown into the crowd), one runner each.</summary>
    public IReadOnlyList<Guid> TopicRunners => topicRunners;

    private void StartTopicGraphs()
    {
        StopTopicGraphs();
        if (ServiceLocator.Get<FsmRunnerService>() is not { } runners)
            return;
        foreach (var topic in settings.topics.Where(t => !string.IsNullOrWhiteSpace(t.graph)))
        {
            // An empty Guid counts as not started, so only runners that can be stopped later are
            // kept.
            if (Engine.Graphs.GraphAssets.Load(topic.graph) is { } asset && runners.StartFsm(asset) is var guid && guid != Guid.Empty)
                topicRunners.Add(guid);
        }
    }

    private void StopTopicGraphs()
    {
        if (ServiceLocator.Get<FsmRunnerService>() is { } runners)
        {
            foreach (var guid in topicRunners)
                runners.StopRunner(guid);
        }

        topicRunners.Clear();
    }

    // Before a career has loaded there is nothing to show: the app asks again when it opens.
    public void StartFeed()
    {
        if (!loaded)
            return;
        // Names come first, since GenerateComment gives up while the list is empty.
        names = LoadNames();
        RegenerateFeed();
        // Once per clock: a second start regenerates the feed but must not double the ticks.
        if (clock != null && !ReferenceEquals(subscribedTo, clock))
        {
            subscribedTo?.Unsubscribe(this);
            clock.Subscribe(this, settings.commentIntervalUnit, true);
            subscribedTo = clock;
        }

        started = true;
    }

    /// <summary>
    /// Does nothing for a topic without content or one already active, so a repeated call neither
    /// extends dueTime nor clears an answer.
    /// </summary>
    public void AddTopic(SocialTopicType type)
    {
        if (!topics.TryGetValue(type, out var topic) || data.activeTopics.ContainsKey(type))
            return;
        data.activeTopics[type] = new SocialMediaReplyState
        {
            topic = type,
            isPermanent = topic.IsPermanent,
            dueTime = topic.IsPermanent ? DateTime.MaxValue : TimeChangeHelper.Apply(Now, topic.lifeTime, topic.lifeTimeUnit),
            replyStatus = SocialReplyStatus.NotAnswered,
        };
        Store();
    }

    public void RemoveTopic(SocialTopicType type)
    {
        if (data.activeTopics.Remove(type))
            Store();
    }

    public List<SocialMediaComment> GetFeed() => [.. feed.Reverse()];

    // Permanent topics stay open for posts after an answer; any other takes one answer.
    public List<SocialTopicType> GetTopics(bool isInLifeTime) =>
        [.. data.activeTopics.Values
            .Where(r => !isInLifeTime || (!r.isExpiring && (r.isPermanent || r.replyStatus != SocialReplyStatus.Answered)))
            .Select(r => r.topic)];

    public string GetTopicTitle(SocialTopicType type) =>
        topics.TryGetValue(type, out var topic) ? Localization.Translate(KeyRoot + "/" + topic.topicKey) : "";

    public bool IsAnswered(SocialTopicType type) =>
        data.activeTopics.TryGetValue(type, out var record) && record.replyStatus == SocialReplyStatus.Answered;

    /// <summary>
    /// Offers one random post from each group that has any, so two calls may differ. The fullKey is
    /// written onto the settings' own post object, in the form KeyRoot/topic/group/post.
    /// </summary>
    public List<MediaPost> GetPostOptions(SocialTopicType type)
    {
        if (!topics.TryGetValue(type, out var topic))
            return [];
        var options = new List<MediaPost>();
        foreach (var group in topic.GetResponseGroups())
        {
            if (group.posts.Count == 0)
                continue;
            var post = group.posts[random.Next(group.posts.Count)];
            post.fullKey = $"{KeyRoot}/{topic.topicKey}/{group.key}/{post.key}";
            options.Add(post);
        }

        return options;
    }

    public List<SocialMediaPostRecord> GetPlayerPosts() => [.. data.playerPosts];

    public Colour GetPlayerAvatar() => settings.playerAvatar;

    /// <summary>
    /// More than a query: once the window is over it resets the count and stores. With a limit of 3
    /// and a window begun at 10:00, a fourth post is refused up to and including 10:00 the next
    /// day. The start is left alone here, as Post sets it when the count is 0.
    /// </summary>
    public bool CanPost()
    {
        if (data.postsInWindow < settings.maxPostsPerDay)
            return true;
        if (Now <= data.postWindowStart.AddDays(1))
            return false;
        data.postsInWindow = 0;
        Store();
        return true;
    }

    public string GetCanNotPostText()
    {
        string text = Localization.Translate(CanNotPostKey);
        // A translation with broken placeholders makes Format throw; the raw text is then shown
        // rather than nothing.
        try
        {
            return string.Format(Localization.Culture, text, settings.maxPostsPerDay.ToString(CultureInfo.InvariantCulture));
        }
        catch (FormatException)
        {
            Log.Warning($"The text of '{CanNotPostKey}' in '{Localization.Language}' is not a valid pattern for the daily post limit: '{text}'.");
            return text;
        }
    }

    public void OnTimeChanged(DateTime time)
    {
        if (!started)
            return;
        // Ageing comes first, so a topic removed on this tick draws no further comment.
        AgeTopics();
        if (Now >= nextCommentTime)
        {
            if (GenerateComment() && feed.Count > settings.feedSize)
                feed.Dequeue();
            // Counted from the current time, so a jump of eight hours with an hourly interval
            // brings one comment, not eight.
            nextCommentTime = TimeChangeHelper.Apply(Now, settings.commentInterval, settings.commentIntervalUnit);
            FeedChanged?.Invoke();
        }

        if (IsFollowerGainDue())
            GainFollowers();
    }

    private void LoadData()
    {
        if (containers?.GetGenericContainer(ContainerName) is SocialMediaQueue stored)
        {
            // A save may hold nulls here, and the other methods use these collections without
            // checking.
            stored.activeTopics ??= [];
            stored.playerPosts ??= [];
            stored.playerPosts.RemoveAll(p => p is null);
            data = stored;
            return;
        }

        // A new career counts as having just posted and gained, so followers can grow after one
        // gain interval even before the first post. Without a clock, now is DateTime.MinValue, and
        // taking an interval off it would leave the range of DateTime.
        var now = Now;
        data = new SocialMediaQueue
        {
            Name = ContainerName,
            lastPostTime = now,
            lastFollowerGainTime = now,
            postWindowStart = now == DateTime.MinValue ? now : TimeChangeHelper.Apply(now, -settings.commentInterval, settings.commentIntervalUnit),
        };
        Store();
    }

    private void OnLanguageChanged()
    {
        if (!started)
            return;
        RegenerateFeed();
        TextsRelocalized?.Invoke();
    }

    /// <summary>
    /// Does nothing while there is no container manager.
    /// </summary>
    private void Store() => containers?.UpdateGenericContainer(data);
}
