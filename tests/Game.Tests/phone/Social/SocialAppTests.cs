/*
 * Presses through the social app in a started career and compares what it shows with the social
 * media manager behind it. The first test takes one post the whole way, from topic and option
 * through the confirm button to the feed and the profile. The second uses up the day's posts
 * through the manager and expects a toast from the post button in place of the panel. A theory
 * checks how a comment's age is written.
 */
using Engine.Input;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;
using UI;

namespace Game.Tests.Phone.Social;

/// <summary>The social app: the feed, the post panel from topic to shared post, the daily limit and the profile.</summary>
public sealed class SocialAppTests
{
    [Fact]
    public void ThePlayerPicksATopicAndAPostSharesItAndFindsItOnTopOfTheFeedAndOnHisProfile()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var app = PlayerPhone.App<SocialApp>(phone);
        var social = ServiceLocator.Require<ISocialMediaManager>();
        // Added before the app opens, so that the panel offers two topics, General first and
        // MatchWin second; the index 1 used below relies on that order.
        social.AddTopic(SocialTopicType.MatchWin);
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, SocialApp.AppId);
        Assert.Equal(social.GetFeed(), Shown(app.FeedViews).Select(v => v.Comment));

        PointerPress.Press(town.Host, app.Parts.PostButton!);
        Assert.True(app.IsPostPanelShown);
        Assert.Equal([SocialTopicType.General, SocialTopicType.MatchWin], Shown(app.TopicButtons).Select(b => b.Topic));
        Assert.Equal("Our big win", app.TopicButtons[1].Label!.Text);
        PointerPress.Press(town.Host, app.TopicButtons[1].Button!);
        Assert.Equal(3, Shown(app.Options).Count()); // one per tone
        PointerPress.Press(town.Host, app.Parts.ConfirmButton!); // nothing picked yet
        Assert.Empty(social.GetPlayerPosts());
        Assert.False(app.Parts.ConfirmButton!.Interactable);

        var option = app.Options[0];
        PointerPress.Press(town.Host, option.Button!);
        PointerPress.Press(town.Host, app.Parts.ConfirmButton!);

        Assert.False(app.IsPostPanelShown);
        Assert.True(social.IsAnswered(SocialTopicType.MatchWin));
        Assert.Equal(option.MediaPost!.fullKey, Shown(app.FeedViews).First().Comment!.textKey);
        // The gain from the post is told in a toast. Only the yellow, signed start of the amount
        // is compared, so the label and the number may change with the content.
        var toast = (MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast);
        Assert.Contains(": <color=yellow>+", toast.Message, StringComparison.Ordinal);

        PointerPress.Press(town.Host, app.Parts.ProfileTab!);
        Assert.True(app.IsProfileShown);
        Assert.Equal($"{social.FollowerCount} followers", app.Parts.FollowersText!.Text);
        Assert.False(app.Parts.NoPostsHint!.ActiveSelf);
        var post = Assert.Single(app.Parts.PostList!.Transform.Children, c => c.SceneObject.ActiveSelf).SceneObject.GetComponent<SocialCommentView>()!;
        // The post keeps a text key while the view shows the translation, so the key is translated
        // before the two are compared.
        Assert.Equal(Engine.UI.Localization.Translate(option.MediaPost.fullKey), post.Body!.Text);
    }

    [Fact]
    public void WithTheDaysPostsUsedUpThePostButtonOnlySaysSo()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var app = PlayerPhone.App<SocialApp>(phone);
        var social = ServiceLocator.Require<ISocialMediaManager>();
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, SocialApp.AppId);
        // The manager's own limit ends the loop, so no count is repeated here. The posts are made
        // with the app already open, and the button must still respect them.
        while (social.CanPost())
            social.Post(SocialTopicType.General, social.GetPostOptions(SocialTopicType.General)[0]);

        PointerPress.Press(town.Host, app.Parts.PostButton!);

        Assert.False(app.IsPostPanelShown);
        var toast = (MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast);
        Assert.Equal("You can post only 3 times a day. Try again tomorrow.", toast.Message);
    }

    /// <summary>
    /// The largest whole unit is shown and the rest is dropped: 3599 seconds are almost 60 minutes
    /// and still read 59m.
    /// </summary>
    [Theory]
    [InlineData(59, "1m")] // under a minute still reads as one
    [InlineData(3 * 3600 + 59 * 60, "3h")] // hours are truncated
    [InlineData(86400 + 23 * 3600, "1d")] // so are days
    [InlineData(61, "1m")]
    [InlineData(3599, "59m")]
    public void ACommentsAgeReadsInWholeMinutesHoursOrDays(int seconds, string expected) =>
        Assert.Equal(expected, SocialCommentView.AgeText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The filter is lazy and runs at each enumeration, so the result follows the views that are
    /// active at that moment, not at the call.
    /// </summary>
    private static IEnumerable<T> Shown<T>(IEnumerable<T> views) where T : Engine.Scenes.Component => views.Where(v => v.SceneObject.ActiveSelf);
}
