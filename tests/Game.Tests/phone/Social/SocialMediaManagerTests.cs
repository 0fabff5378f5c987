/*
 * Runs a social media manager over small settings of its own and drives it by hand: Tick sets the
 * game clock and passes the same time to OnTimeChanged. Start first stops the career's manager and
 * empties the saved container, then loads the new manager and starts its feed. Settings supplies a
 * Paparazzi topic and, on request, a permanent General one, so that the expected times and amounts
 * follow from numbers in this class. Two tests differ: one checks the loaded content and its
 * translations, the other saves and reloads a career.
 */
using System.Numerics;
using Engine.UI;
using FootballSystem;
using Game.Tests.TimeSave;
using Game.Tests.World;
using League.Finance;
using PlayerSystem;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using Quarn.Utilities.Reward;
using TimeSystem;

namespace Game.Tests.Phone.Social;

/// <summary>The social feed on the game clock: topics by their times, seeded comments, posts and follower growth.</summary>
public sealed class SocialMediaManagerTests
{
    /// <summary>
    /// Starting at 08:00 puts the first hourly tick at 09:00, the hour at which the follower test
    /// makes its daily post.
    /// </summary>
    private static readonly DateTime start = new(2026, 3, 2, 8, 0, 0);

    [Fact]
    public void TopicsOpenForPostsUntilDueThenFeedCommentsThroughTheirGraceAndPermanentOnesStay()
    {
        using var town = TownCareer.StartInHome();
        var social = Start(town, Settings(permanent: true));
        // Paparazzi lives two days and then has six hours of grace: opened now, it is due on the
        // third calendar day at 08:00 and gone at 14:00. Adding it again a day later must not move
        // these times.
        social.AddTopic(SocialTopicType.Paparazzi);
        social.AddTopic(SocialTopicType.Vomit); // no content: ignored
        Tick(town, social, start.AddDays(1).AddMinutes(59));
        social.AddTopic(SocialTopicType.Paparazzi); // again: keeps its first due time
        // General comes first although Settings lists it after Paparazzi, so the order of the
        // topics is not that of the settings.
        Assert.Equal([SocialTopicType.General, SocialTopicType.Paparazzi], social.GetTopics(true));

        // The due time itself counts as over: at exactly two days the topic has left the list of
        // open topics, asked for with true, and is still in the wider one, asked for with false.
        Tick(town, social, start.AddDays(2));
        Assert.Equal([SocialTopicType.General], social.GetTopics(true));
        Assert.Contains(SocialTopicType.Paparazzi, social.GetTopics(false)); // still talked about
        // An empty reward list is how Post tells that it refused.
        Assert.Empty(social.Post(SocialTopicType.Paparazzi, social.GetPostOptions(SocialTopicType.Paparazzi)[0])); // but closed for posts

        // One minute before the grace ends the topic is still there, and at six hours exactly it
        // is gone.
        Tick(town, social, start.AddDays(2).AddHours(5).AddMinutes(59));
        Assert.Contains(SocialTopicType.Paparazzi, social.GetTopics(false));
        Tick(town, social, start.AddDays(2).AddHours(6));
        Assert.Equal([SocialTopicType.General], social.GetTopics(false));

        Tick(town, social, start.AddYears(1));
        Assert.Equal([SocialTopicType.General], social.GetTopics(true));
    }

    [Fact]
    public void CommentsComeFromTheTopicsTemplatesByTownspeopleOfTheLeaguesCountryAndRepeatWithTheSeed()
    {
        using var town = TownCareer.StartInHome();
        var country = LeagueCountry();
        var other = country == CountryCode.DE ? CountryCode.FR : CountryCode.DE;
        List<string> Feed(int seed)
        {
            var settings = Settings(permanent: true);
            // The other country stands first, so a manager that simply took the first list would
            // bring in Elsewhere and fail the author check.
            settings.nameLists = [new() { country = other, names = ["Elsewhere"] }, new() { country = country, names = ["Ada", "Bo", "Cem"] }];
            var social = Start(town, settings, seed);
            for (int hour = 1; hour <= 5; hour++)
                Tick(town, social, start.AddHours(hour));
            var feed = social.GetFeed();
            Assert.Equal(settings.feedSize, feed.Count); // trimmed as new ones come
            Assert.All(feed, c => Assert.Contains(c.author, (string[])["Ada", "Bo", "Cem"]));
            Assert.All(feed, c => Assert.Matches(@"^System/SocialMedia/General/(Chat/[12]|Club/1)$", c.textKey));
            Assert.Equal(start.AddHours(5), feed[0].time); // newest first
            return [.. feed.Select(c => $"{c.author} {c.textKey} {c.likes}")];
        }

        Assert.Equal(Feed(7), Feed(7));
        Assert.NotEqual(Feed(7), Feed(8));
    }

    [Fact]
    public void NoTopicActiveGivesNoComment()
    {
        using var town = TownCareer.StartInHome();
        // Without a permanent topic there is nothing to talk about, neither at the start nor after
        // three hours. Once Paparazzi is added, a tick two hours later gives one comment, not one
        // for each hour.
        var social = Start(town, Settings(permanent: false));
        Assert.Empty(social.GetFeed());
        Tick(town, social, start.AddHours(3));
        Assert.Empty(social.GetFeed());

        social.AddTopic(SocialTopicType.Paparazzi);
        Tick(town, social, start.AddHours(5));
        Assert.Equal("System/SocialMedia/Paparazzi/Gossip/1", Assert.Single(social.GetFeed()).textKey);
    }

    /// <summary>
    /// Low and high are offsets from the player's charisma, so the bracket can be laid around
    /// whatever value the career starts with. With daily posts, 30 days of 24 hours make 720 / 6 =
    /// 120 gains; after a single post the three-day window allows 72 / 6 = 12. The offsets 0.5 to
    /// 10 put the bracket just above the player, who then gains nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, true, 120)] // charisma on both ends of its bracket, posting daily: a gain every 6 hours all month
    [InlineData(-5f, 0f, 3f, true, 120)] // on the bracket's top end
    [InlineData(-5f, 0f, 3f, false, 12)] // one post only: gains for its 3 active days
    [InlineData(0.5f, 10f, 1f, true, 0)] // in no bracket: nothing
    public void FollowersGrowByTheCharismaBracketWhileThePlayerKeepsPosting(float low, float high, float multiplier, bool postDaily, int gains)
    {
        using var town = TownCareer.StartInHome();
        // Charisma and fame are read once before the run. The General post rewards only the fan
        // relationship, so the expected sum uses one fame value for the whole month.
        var charisma = town.Stats.GetStat<CharismaStat>()!.BaseValue;
        var fame = town.Stats.GetStat<FameStat>()!.ModifiedValue;
        var settings = Settings(permanent: true);
        settings.followerGrowth.brackets = [new() { charismaRange = new Vector2(charisma + low, charisma + high), multipliers = [multiplier] }];
        var social = Start(town, settings);
        for (int hour = 1; hour <= 30 * 24; hour++)
        {
            var now = start.AddHours(hour);
            Tick(town, social, now);
            // Hour 1 is 09:00 as well, so the daily poster makes one post there, not two, and
            // stays within the limit of 3.
            if (hour == 1 || (postDaily && now.Hour == 9))
                Assert.NotEmpty(social.Post(SocialTopicType.General, social.GetPostOptions(SocialTopicType.General)[0]));
        }

        // Each gain is cut to a whole number before it is added, so the cast stands inside the
        // product; cutting the sum instead could give a higher count when fame times multiplier
        // has a fraction.
        Assert.Equal(gains * (int)(fame * multiplier), social.FollowerCount);
    }

    [Fact]
    public void AnAnsweredTopicIsMarkedAndClosedAndItsPostsRewardsAreGranted()
    {
        using var town = TownCareer.StartInHome();
        var fame = town.Stats.GetStat<FameStat>()!;
        float famous = fame.BaseValue;
        var finance = ServiceLocator.Require<IFinanceManager>();
        var social = Start(town, Settings(permanent: true));
        social.AddTopic(SocialTopicType.Paparazzi);
        float money = finance.GetBalance();

        var post = Assert.Single(social.GetPostOptions(SocialTopicType.Paparazzi));
        var rewards = social.Post(SocialTopicType.Paparazzi, post);

        Assert.Equal(2, rewards.Count);
        Assert.True(social.IsAnswered(SocialTopicType.Paparazzi));
        Assert.DoesNotContain(SocialTopicType.Paparazzi, social.GetTopics(true));
        Assert.Equal(famous + 5f, fame.BaseValue);
        Assert.Equal(money + 250f, finance.GetBalance());
        Assert.Equal("System/SocialMedia/Paparazzi/Laugh/Smile", Assert.Single(social.GetPlayerPosts()).textKey);

        // The second try must leave fame at +5 and the balance at +250, not double them.
        Assert.Empty(social.Post(SocialTopicType.Paparazzi, post)); // answered once only
        Assert.Equal(famous + 5f, fame.BaseValue);
        Assert.Equal(money + 250f, finance.GetBalance());
    }

    [Fact]
    public void ThePlayerPostsWithinHisDailyLimitAndIsToldTheLimitWhenItIsUsedUp()
    {
        using var town = TownCareer.StartInHome();
        var social = Start(town, Settings(permanent: true));
        var post = social.GetPostOptions(SocialTopicType.General)[0];
        // The settings allow three posts a day, so the fourth returns an empty list. General stays
        // open after being posted on, which is why the same post can be used again.
        for (int i = 0; i < 3; i++)
            Assert.NotEmpty(social.Post(SocialTopicType.General, post));
        Assert.False(social.CanPost());
        Assert.Empty(social.Post(SocialTopicType.General, post));
        Assert.Contains("3", social.GetCanNotPostText(), StringComparison.Ordinal);
        Assert.DoesNotContain("{0}", social.GetCanNotPostText(), StringComparison.Ordinal);

        Tick(town, social, start.AddDays(1).AddMinutes(1)); // a day after the window's first post
        Assert.NotEmpty(social.Post(SocialTopicType.General, post));
        Assert.Equal(4, social.GetPlayerPosts().Count);
    }

    [Fact]
    public void TheContentHasSixTopicsOnePermanentAndEveryTextInBothLanguages()
    {
        using var town = TownCareer.StartInHome();
        var settings = SocialMediaSettings.Load();
        // At least six are asked for, not exactly six, so topics can be added without a change
        // here.
        Assert.True(settings.topics.Count >= 6);
        Assert.Single(settings.topics, t => t.IsPermanent);
        Assert.NotEmpty(settings.nameLists);
        // Gathers the fixed keys and those built from the content: the topic, each comment variant
        // and each post. Variants are numbered from 1, so a template with a variantCount of 2
        // needs texts ending in /1 and /2.
        var keys = new List<string> { SocialMediaManager.CanNotPostKey, SocialTexts.Followers, SocialTexts.FootballPlayer, MoneyReward.LabelKey };
        foreach (var topic in settings.topics)
        {
            keys.Add($"System/SocialMedia/{topic.topicKey}");
            keys.AddRange(topic.commentTemplates.SelectMany(t => Enumerable.Range(1, t.variantCount).Select(n => $"System/SocialMedia/{topic.topicKey}/{t.key}/{n}")));
            keys.AddRange(topic.responseGroups.SelectMany(g => g.posts.Select(p => $"System/SocialMedia/{topic.topicKey}/{g.key}/{p.key}")));
            Assert.All(topic.responseGroups.SelectMany(g => g.posts), p => Assert.NotEmpty(p.rewards));
        }

        // The language is static state, so it is put back even when a missing text makes the
        // assert throw; otherwise later tests would run in the wrong language.
        try
        {
            foreach (var language in (string[])["en", "de"])
            {
                Localization.Language = language;
                Assert.All(keys, k => Assert.True(Localization.TryTranslate(k, out _), $"{language} has no text for {k}"));
            }
        }
        finally
        {
            Localization.Language = Localization.DefaultLanguage;
        }
    }

    [Fact]
    public void TheAccountComesBackWithTheCareerAndItsTopicsKeepTheirTimes()
    {
        // Uses Load and not Start, because Start empties the saved container, which is the very
        // state that has to survive the reload here.
        using var world = new CareerWorld(money: 100f);
        world.Clock.SetTime(start);
        var social = Load(Settings(permanent: true));
        social.AddTopic(SocialTopicType.Paparazzi);
        social.StartFeed();
        var general = social.GetPostOptions(SocialTopicType.General)[0];
        social.Post(SocialTopicType.Paparazzi, social.GetPostOptions(SocialTopicType.Paparazzi)[0]);
        social.Post(SocialTopicType.General, general);
        Assert.Equal(350f, world.Money.BaseValue); // the sponsored post paid through the finance service

        world.SaveAndReload();
        world.Clock.SetTime(start.AddHours(1));
        social = Load(Settings(permanent: true));
        social.StartFeed();
        Assert.True(social.IsAnswered(SocialTopicType.Paparazzi));
        Assert.Equal(["System/SocialMedia/Paparazzi/Laugh/Smile", "System/SocialMedia/General/Plain/Coffee"], social.GetPlayerPosts().Select(p => p.textKey));
        // Two posts were made before the save, so this third one reaches the limit of 3. Had the
        // count been lost, CanPost would still be true after it.
        Assert.NotEmpty(social.Post(SocialTopicType.General, general));
        Assert.False(social.CanPost()); // the window's count came back too

        // An answered topic stays in the wider list until it is due, then leaves at once, without
        // the six hours of grace that an unanswered one gets.
        social.OnTimeChanged(start.AddHours(1));
        Assert.Contains(SocialTopicType.Paparazzi, social.GetTopics(false));
        world.Clock.SetTime(start.AddDays(2));
        social.OnTimeChanged(start.AddDays(2));
        Assert.Equal([SocialTopicType.General], social.GetTopics(false)); // answered: gone at its due time
    }

    private static SocialMediaManager Load(SocialMediaSettings settings)
    {
        var social = new SocialMediaManager(settings, 1);
        social.LoadAsync().GetAwaiter().GetResult();
        return social;
    }

    // A manager of its own over the fixture's settings, in place of the career's, which stops and leaves no saved state.
    private static SocialMediaManager Start(TownCareer town, SocialMediaSettings settings, int seed = 1)
    {
        ((IInGameManager)ServiceLocator.Require<ISocialMediaManager>()).ResetForMenu();
        ServiceLocator.Require<IDataContainerManager>().UpdateGenericContainer(new GenericDataContainer { Name = SocialMediaManager.ContainerName });
        // Set before the load and the feed, so that the times the manager takes from the clock
        // count from start.
        town.Clock.SetTime(start);
        var social = new SocialMediaManager(settings, seed);
        social.LoadAsync().GetAwaiter().GetResult();
        social.StartFeed();
        return social;
    }

    private static void Tick(TownCareer town, SocialMediaManager social, DateTime now)
    {
        // The clock goes first: AddTopic and Post are given no time, so the clock has to agree
        // with the time passed to OnTimeChanged.
        town.Clock.SetTime(now);
        social.OnTimeChanged(now);
    }

    private static StatReward FameReward(float amount)
    {
        var reward = new StatReward { amount = amount };
        reward.statType.SetType(typeof(FameStat));
        return reward;
    }

    private static CountryCode LeagueCountry()
    {
        // The league stat holds the id under which the database finds the league, and the league
        // gives the country whose names the comments must use.
        var league = ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry.GetStat<LeagueStat>()!.BaseValue;
        return ServiceLocator.Require<IFootballManager>().Database!.Leagues.GetLeague(league)!.Country;
    }

    // A permanent chat topic (or none) and a one-day paparazzi topic with a six-hour grace, answered by one post.
    private static SocialMediaSettings Settings(bool permanent)
    {
        var settings = new SocialMediaSettings
        {
            feedSize = 4,
            maxPostsPerDay = 3,
            avatars = [new(1, 2, 3)],
            likesRange = new Vector2(0, 100),
            nameLists = [.. Enum.GetValues<CountryCode>().Select(c => new CountryNameList { country = c, names = ["Ada", "Bo", "Cem"] })],
            followerGrowth = new FollowerGrowthSettings
            {
                gainIntervalUnit = TimeChangeTypes.Hour,
                gainInterval = 6,
                activeWindowUnit = TimeChangeTypes.Day,
                activeWindow = 3,
                brackets =
                [
                    new() { charismaRange = new Vector2(0, 30), multipliers = [1f] },
                    new() { charismaRange = new Vector2(60, 100), multipliers = [3f] },
                ],
            },
            topics =
            [
                new()
                {
                    topic = SocialTopicType.Paparazzi, topicKey = "Paparazzi", lifeTimeUnit = TimeChangeTypes.Day, lifeTime = 2, graceUnit = TimeChangeTypes.Hour, graceTime = 6,
                    commentTemplates = [new() { key = "Gossip", variantCount = 1 }],
                    responseGroups =
                    [
                        new()
                        {
                            tone = SocialTone.Positive, key = "Laugh",
                            posts = [new() { key = "Smile", rewards = [FameReward(5), new MoneyReward { amount = 250 }] }],
                        },
                    ],
                },
            ],
        };
        if (permanent)
        {
            settings.topics.Add(new()
            {
                topic = SocialTopicType.General, topicKey = "General", lifeTime = -1,
                commentTemplates = [new() { key = "Chat", variantCount = 2 }, new() { key = "Club", variantCount = 1 }],
                responseGroups = [new() { tone = SocialTone.Notr, key = "Plain", posts = [new() { key = "Coffee", rewards = [new RelationshipReward { kind = RelationshipKind.Fan, amount = 1 }] }] }],
            });
        }

        return settings;
    }
}
